/*
 * Builds a hidden popup in which a rocket flies to a planet while layers of stars slide past.
 * Popup lays out the cover, the scene and its parts, then attaches a FlightScene and a ClipPlayer
 * to the scene. Flight moves those parts by node name, so a name has to be the same in both
 * places. Stars and Flight share Travel, which ties how far a layer moves to how widely its stars
 * are scattered.
 */
using Brindlemoor.Data;
using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>Builds the flight between worlds: a rocket among streaking stars, and the destination drawing near.</summary>
public static class FlightScreen
{
    private const float Seconds = 1.9f;
    private const int StarLayers = 3;

    public static ChangeWorldPopup Popup()
    {
        var root = AnchoredRect.Create("ChangeWorldPopup").Stretch().Hidden();
        // The cover starts fully transparent and serves twice: the popup takes it as its
        // background, and FlightScene copies its alpha to the scene's opacity.
        var cover = root.With(new Image { Color = Palette.Night.WithAlpha(0) });
        var scene = root.Node("Scene").Stretch();
        scene.Shape(Surfaces.Fade, 0, 0, Palette.Violet.WithAlpha(0.55f)).Stretched().Turned(180);
        for (var layer = 0; layer < StarLayers; layer++)
            Stars(scene.Node($"Stars{layer}"), layer);

        var destination = scene.Node("Destination").At(170, 400);
        destination.Picture(Surfaces.Glow, 860).Tinted(Paints.Ice.WithAlpha(0.4f));
        var planet = destination.Picture(Icons.Earth, 460);

        var rocket = scene.Node("Rocket");
        // Each puff lies 52 further back on both axes, 16 larger and 0.1 fainter than the last:
        // the first is 70 wide at alpha 0.6, the sixth 150 at 0.1.
        for (var puff = 0; puff < 6; puff++)
        {
            var smoke = rocket
                .Picture(Surfaces.Disc, 70 + puff * 16)
                .At(-165 - puff * 52, -165 - puff * 52)
                .Tinted(Color.White.WithAlpha(0.6f - puff * 0.1f));
            smoke.Box.With(
                new IdleMotion
                {
                    Swell = 0.18f,
                    Drift = new(9, -9),
                    Seconds = 0.3f,
                    Lead = -puff * 0.3f,
                }
            );
        }
        rocket
            .Picture(Surfaces.Glow, 330)
            .At(-120, -120)
            .Tinted(Palette.Title)
            .Box.With(new IdleMotion { Swell = 0.15f, Seconds = 0.15f });
        rocket.Picture(Icons.Rocket, 380).Box.With(new IdleMotion { Rock = 2.5f, Seconds = 0.35f });

        scene.Heading("", 52, 800).At(Anchors.Bottom, 0, 330).Translated(Keys.LOCATION_Next_stop);
        var name = scene.Heading("", 110, 940).At(Anchors.Bottom, 0, 220).Tinted(Palette.Gold);
        scene.With(
            new FlightScene
            {
                Cover = cover,
                Group = scene.With(new OpacityGroup()),
                Planet = planet,
                Name = name,
            }
        );
        return root.With(
            new ChangeWorldPopup { bg = cover, animator = scene.With(new ClipPlayer { Clips = [Flight()] }) }
        );
    }

    private static void Stars(AnchoredRect field, int layer)
    {
        // A generator of its own keeps the sky the same and the game's random numbers untouched.
        var scatter = new Random(layer);
        for (var i = 0; i < 36 - layer * 10; i++)
        {
            var star =
                layer == StarLayers - 1
                    ? field.Shape(Surfaces.Pill, 170, 7, Color.White.WithAlpha(0.45f)).Turned(45)
                    : field.Picture(Surfaces.Sparkle, 18 + layer * 22).Tinted(Paints.Cream);
            // The field slides by minus Travel on both axes, so the extra room on the high side
            // brings stars in as others leave. Layer 2 scatters x from -800 to just under 2440 and
            // ends shifted by -1640, which still fills it up to 800.
            star.At(scatter.Next(-800, 800 + Travel(layer)), scatter.Next(-1100, 1100 + Travel(layer)));
        }
    }

    /// <summary>
    /// Grows with the square of the layer, giving 120, 500 and 1640, so the layers move at clearly
    /// different speeds.
    /// </summary>
    private static int Travel(int layer) => 120 + layer * layer * 380;

    /// <summary>
    /// The rocket ends at (120, 330), close to the destination at (170, 400), just as its scale
    /// reaches 0, so it seems to vanish into the planet.
    /// </summary>
    private static PoseClip Flight() =>
        new("Flight")
        {
            Length = Seconds,
            Tracks =
            [
                new("Rocket", PoseChannel.X, Curve.Through((0, -620), (0.5f, -220), (1.3f, -130), (Seconds, 120))),
                new("Rocket", PoseChannel.Y, Curve.Through((0, -760), (0.5f, -240), (1.3f, -110), (Seconds, 330))),
                .. Zoom("Rocket", Curve.Through((0, 1.15f), (1.3f, 0.95f), (Seconds, 0))),
                .. Zoom("Destination", Curve.Smooth(0, 0.35f, Seconds, 1.2f)),
                .. from layer in Enumerable.Range(0, StarLayers)
                from channel in new[] { PoseChannel.X, PoseChannel.Y }
                select new PoseTrack($"Stars{layer}", channel, Curve.Linear(0, 0, Seconds, -Travel(layer))),
            ],
        };

    private static PoseTrack[] Zoom(string part, Curve scale) =>
        [new(part, PoseChannel.ScaleX, scale), new(part, PoseChannel.ScaleY, scale)];
}
