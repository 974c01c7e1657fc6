using Brindlemoor.Economy;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Content.Interface;

/// <summary>The fairy and the camera of her own through which she is seen, so that no site changes her size or pace.</summary>
public static class FairyStage
{
    private const float ViewHalfHeight = 5;
    private const float Size = 250;

    /// <summary>Far from the site, where no tap into the world can hit her.</summary>
    private static Vector3 Place => new(0, 5000, 0);

    private static float CanvasUnit => 2 * ViewHalfHeight / Canvas.ReferenceSize.Y;

    public static SceneObject Build()
    {
        var stage = new SceneObject("Fairy stage");
        stage.Transform.LocalPosition = Place;

        // It only measures and projects, and draws nothing itself.
        var camera = stage.Add(
            new Camera
            {
                OrthographicSize = ViewHalfHeight,
                Far = 2000,
                Enabled = false,
            }
        );

        var fairy = stage.AddChild("Fairy flight");
        fairy.Add(new SphereVolume { Radius = Size / 2 * CanvasUnit });
        var box = AnchoredRect.Create("Fairy", fairy.Transform).Sized(Size, Size);
        box.LocalScale = new(CanvasUnit);
        box.With(new Canvas { Space = CanvasSpace.World, Camera = camera });
        box.Shape(Surfaces.Glow, Size * 1.4f, Size * 1.4f, Color.Hex(0xFFF2B0, 0.85f));
        var body = box.Node("Hover").With(new IdleMotion { Rock = 7, Seconds = 1.6f }).Box;
        Twinkles.Around(box, Size * 0.48f, 44);

        var flight = fairy.Add(
            new FlyContainer
            {
                cam = camera,
                chickenLeg = Look(body, WorldType.Earth),
                pumpkin = Look(body, WorldType.Halloween),
                christmas = Look(body, WorldType.Christmas),
                newYear = Look(body, WorldType.NewYear),
            }
        );
        box.Hears(flight.OnLocationChanged, EventType.LocationChanged);
        return stage;
    }

    private static SceneObject Look(AnchoredRect body, WorldType world) =>
        body.Picture(FigurePictures.Fairy(world), Size).Named($"{world} look").Owner;
}
