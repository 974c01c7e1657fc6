/*
 * Assembles the start-up scene as one object tree: sky, island, orthographic camera and a canvas
 * with the game's name. Build keeps nothing in static state, so each call puts together a new
 * root, and whoever receives it holds the only handle to the scene that this class gives out.
 */
using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content;

/// <summary>What is shown while the game starts: its name over a half-dug cottage on a floating island.</summary>
public static class TitleScreen
{
    public static SceneObject Build()
    {
        var screen = new SceneObject("TitleScreen");
        screen.Add(new Sky());
        screen.AddChild(TitleIsland.Build().ToObject("Island", fixedView: true));

        var camera = screen.AddChild("Camera").Add(new Camera { OrthographicSize = 17 });
        camera.Transform.Rotation = GameView.Rotation;
        // The projection is orthographic, so the distance of 60 does not change how large the
        // island looks; OrthographicSize does.
        camera.Transform.Position = GameView.ToCamera * 60 + GameView.Up * 3;

        var canvas = AnchoredRect.Create("Title", screen.Transform);
        canvas.Owner.Add(new Canvas());
        AnchoredRect
            .Create("Name", canvas)
            .Place(Anchors.Center, new Vector2(0, 590), new Vector2(1000, 240))
            .Owner.Add(
                new Label
                {
                    Text = "Brindlemoor",
                    FontSize = 156,
                    Color = Color.Hex(0xFFC531),
                    OutlineWidth = 14,
                    OutlineColor = Color.Hex(0x3B2A20),
                    ShadowOffset = new Vector2(0, -12),
                }
            );
        return screen;
    }
}
