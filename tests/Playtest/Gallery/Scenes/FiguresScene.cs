/*
 * Builds four sheets of figures, each set out as a grid on a lawn under a fixed camera. Each sheet
 * pairs a layout with a method that yields its figures, and LineUp boots a host, calls that
 * method, sizes the view to the count and saves. The figures are held in set poses, so the
 * pictures don't depend on when a clip started.
 */
using Brindlemoor.Content;
using Brindlemoor.Content.Modelling;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;

namespace Brindlemoor.Playtest;

/// <summary>Line-ups of the skins, the visitors, the workers' movements and everything that a carrier can hold.</summary>
internal sealed class FiguresScene : IGalleryScene
{
    /// <summary>
    /// Scales the view after the spacing has been applied, so a cell of 3 by 3.2 spans 192 by 204.8
    /// pixels.
    /// </summary>
    private const int PixelsPerCell = 64;

    private static WorldType[] Looks => [WorldType.Earth, WorldType.Halloween, WorldType.Christmas, WorldType.NewYear];

    public string Name => "figures";

    public void Shoot(Studio studio)
    {
        LineUp(studio, "skins", columns: 11, spacing: new(2.4f, 3.2f), Skins);
        LineUp(studio, "visitors", columns: 8, spacing: new(3.9f, 5), Visitors);
        LineUp(studio, "moves", columns: 8, spacing: new(3, 3.2f), Moves);
        LineUp(studio, "loads", columns: 13, spacing: new(2.3f, 2.9f), Loads);
    }

    private static IEnumerable<SceneObject> Skins() =>
        from female in (bool[])[false, true]
        from skin in Figures.SkinIds
        select Figures.Worker(skin, female).Owner;

    private static IEnumerable<SceneObject> Visitors() =>
        [
            .. Looks.SelectMany(world => new[] { Figures.Giant(world).Owner, Figures.Elder(world).Owner }),
            .. Looks.Select(Figures.Fairy),
            Frozen(Figures.Bather(0), "Walk", 0),
            Frozen(Figures.Bather(1), "Idle", 0),
            Frozen(Figures.Bather(2), "Idle", 2),
            Figures.Fish(),
            Frozen(Figures.Fisher().animator, "Idle", 0),
            Frozen(Figures.Fisher().animator, "Idle1", 0.5f),
            Frozen(Figures.Fisher().animator, "Idle2", 1),
            Frozen(Figures.Lounger().animator, "Idle", 0),
            Frozen(Figures.Lounger().animator, "Idle1", 1),
            Frozen(Figures.Lounger().animator, "Idle2", 0.7f),
        ];

    /// <summary>
    /// The strips fill the sheet's rows of 8: Sholve takes the first, Pickaxe the second, and Walk,
    /// Congrat and Sleep share the third with 3 + 4 + 1. Adding or dropping a time shifts all
    /// figures after it.
    /// </summary>
    private static IEnumerable<SceneObject> Moves()
    {
        (string Clip, float[] Times)[] strips =
        [
            ("Sholve", [0, 0.2f, 0.5f, 0.56f, 0.6f, 0.76f, 0.84f, 0.92f]),
            ("Pickaxe", [0, 0.2f, 0.36f, 0.5f, 0.55f, 0.6f, 0.67f, 0.85f]),
            ("Walk", [0, 0.3f, 0.6f]),
            ("Congrat", [0.12f, 0.36f, 0.6f, 0.96f]),
            ("Sleep", [0]),
        ];
        foreach (var (clip, times) in strips)
        foreach (var time in times)
        {
            var worker = Figures.Worker(Figures.SkinIds[0], female: clip is "Pickaxe" or "Congrat");
            // The tool is set by hand to suit the clip; Congrat and Sleep show neither.
            worker.sholve?.SetActive(clip is "Sholve" or "Walk");
            worker.rPickaxe?.SetActive(clip is "Pickaxe");
            yield return Frozen(worker, clip, time);
        }
    }

    private static IEnumerable<SceneObject> Loads()
    {
        foreach (var type in Enum.GetValues<CarriedModel.Type>())
        {
            var carrier = Frozen(Figures.Carrier(Figures.SkinIds[0]), "Carry", 0);
            carrier.AddChild(HeldItems.Build(type)).Transform.LocalPosition = HeldItems.Place;
            yield return carrier;
        }
    }

    private static SceneObject Frozen(AnimatorController figure, string clip, float time) =>
        Frozen(figure.animator, clip, time);

    private static SceneObject Frozen(ClipPlayer player, string clip, float time)
    {
        // A running player would move the figure on from its pose while the host runs before the
        // picture. The clip's name must match exactly one clip, or Single throws.
        player.Enabled = false;
        player.Clips.Single(candidate => candidate.Name == clip).Sample(player.Owner, time);
        return player.Owner;
    }

    /// <param name="spacing">The width and height that each figure gets in the picture, in cells.</param>
    private static void LineUp(
        Studio studio,
        string shot,
        int columns,
        Vector2 spacing,
        Func<IEnumerable<SceneObject>> cast
    )
    {
        // Leaves before booting, so an unwanted sheet costs no host and no figures.
        if (!studio.Wants(shot))
            return;

        using var host = studio.Boot();
        // The casts are lazy, so the figures are built here, after the host has booted. The list
        // also keeps them from being built again when they are counted and then placed.
        var figures = cast().ToList();
        // The cast to float makes a part-filled row count as a whole one: 24 figures in 8 columns
        // give 3 rows, 25 give 4.
        var grid = new Vector2(columns, MathF.Ceiling((float)figures.Count / columns));
        // The margin is 0.4 of a cell across and 0.2 down. For 8 by 3 cells of 3 by 3.2 the view
        // is 25.2 by 10.24, or 1612 by 655 pixels.
        var view = (grid + new Vector2(0.4f, 0.2f)) * spacing;
        host.Engine.Resize(new((int)(view.X * PixelsPerCell), (int)(view.Y * PixelsPerCell)));

        var camera = Scenes.Create("Camera").Add(new Camera { OrthographicSize = view.Y / 2, Far = 200 });
        camera.Transform.Rotation = GameView.Rotation;
        camera.Transform.Position = GameView.ToCamera * 80 + GameView.Up * (spacing.Y / 3);
        Scenes.Add(new Model().Up(-1).Box(60, 1, 60, 0x7CC55A).ToObject("Lawn"));

        // The step along the ground that looks like one cell up the picture.
        var away = GameView.Up with { Y = 0 };
        // Dividing by the squared length both normalises the step and makes up for the
        // foreshortening. Were the ground part of Up 0.5 long, the step would be 2 long, and 2 *
        // 0.5 is one unit up the picture.
        away /= away.LengthSquared();
        foreach (var (i, figure) in figures.Index())
        {
            // Centres the grid on the origin. In 8 columns and 3 rows, figure 0 is at (-3.5, -1)
            // cells; the minus before away then puts the first row at the top.
            var place = (new Vector2(i % columns, i / columns) - (grid - Vector2.One) / 2) * spacing;
            var stand = Scenes.Create("Stand");
            stand.Transform.Position = GameView.Right * place.X - away * place.Y;
            stand.Transform.Angles = new(0, -15, 0);
            stand.AddChild(figure);
        }
        host.Run(0.2);
        studio.Save(shot);
    }
}
