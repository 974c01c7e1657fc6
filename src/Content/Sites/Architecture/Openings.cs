using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>
/// Windows, doors and what hangs on a wall. Their place is on the wall's surface, facing out, at the middle of their
/// lower edge, as <see cref="Model.SeenSides"/> gives it.
/// </summary>
public static class Openings
{
    /// <param name="pane">By default blue glass that is lit at night.</param>
    public static void Window(
        this Model m,
        double width,
        double height,
        Paint frame,
        Paint? pane = null,
        Paint? shutters = null
    )
    {
        m.Up(-0.1).Box(width + 0.24, height + 0.22, 0.2, frame);
        m.Glazing(width, height, frame).Box(width, height, 0.24, pane ?? Paints.Pane);
        if (shutters is not { } paint)
            return;
        foreach (var side in m.Mirrored())
            side.At(width * 0.75 + 0.12, 0, 0).Box(width * 0.45, height, 0.22, paint);
    }

    public static void ArchedWindow(this Model m, double width, double height, Paint frame, Paint? pane = null)
    {
        m.Archway(width, height, 0.3, 0.13, frame);
        m.Glazing(width, height, frame).Arch(width, height, 0.2, pane ?? Paints.Pane);
    }

    /// <summary>A porthole, centred on its place.</summary>
    public static void RoundWindow(this Model m, double radius, Paint frame, Paint? pane = null)
    {
        m.Pitch(90).Pipe(radius + 0.14, 0.17, 0.14, frame);
        m.Pitch(90).Cylinder(radius + 0.02, 0.1, pane ?? Paints.Pane, 12);
        foreach (var bar in m.Pitch(90).Around(4, radius / 2))
            bar.Box(0.07, 0.13, radius, frame);
    }

    public static void Door(this Model m, double width, double height, Paint leaf, Paint frame, bool arched = true)
    {
        if (arched)
        {
            m.Archway(width, height, 0.4, 0.2, frame);
            m.Arch(width, height, 0.2, leaf);
        }
        else
        {
            foreach (var jamb in m.Row(2, width + 0.2))
                jamb.Box(0.2, height, 0.36, frame);
            m.Box(width, height, 0.2, leaf).Box(width + 0.6, 0.24, 0.44, frame);
        }
        foreach (var groove in m.Row(3, width / 4))
            groove.Box(0.035, height - 0.1, 0.22, leaf.Darker(0.3));
        foreach (var knob in m.At(0, height * 0.42, 0.14).Row(2, width / 4))
            knob.Ball(0.08, Paints.Gold, 5);
    }

    /// <summary>A striped canopy that slopes down and out from its place.</summary>
    public static void Awning(this Model m, double width, double reach, Paint first, Paint second)
    {
        var count = (int)Math.Round(width / 0.8) * 2 + 1;
        foreach (var (i, stripe) in m.Row(count, width / count).Index())
        {
            var paint = i % 2 == 0 ? first : second;
            stripe.At(0, -reach / 2, reach / 2).Wedge(width / count, reach / 2, reach, paint);
            stripe.At(0, -reach / 2, reach - 0.02).Roll(180).Arch(width / count, 0.3, 0.05, paint);
        }
    }

    /// <summary>A railed platform on brackets, with its floor at its place.</summary>
    public static void Balcony(this Model m, double width, double reach, Paint floor, Paint rail)
    {
        m.At(0, -0.2, reach / 2).Box(width, 0.2, reach, floor);
        foreach (var bracket in m.Row(2, width - 0.5))
            bracket.Beam((0, -0.9, 0), (0, -0.2, reach * 0.75), 0.16, floor.Darker());
        var (x, z) = (width / 2 - 0.1, reach - 0.1);
        m.Railing(0.75, rail, (-x, 0, 0), (-x, 0, z), (x, 0, z), (x, 0, 0));
    }

    /// <summary>A swallow-tailed cloth that hangs down from a rod at its place.</summary>
    public static void Banner(this Model m, double width, double length, Paint cloth, Paint emblem)
    {
        var x = width / 2;
        m.Beam((-x - 0.15, 0, 0.14), (x + 0.15, 0, 0.14), 0.1, Paints.Gold);
        m.Forward(0.12).Extrude(0.06, cloth, (-x, 0), (-x, -length), (0, x * 0.7 - length), (x, -length), (x, 0));
        m.At(0, -length * 0.4, 0.16).Star(x * 0.65, 0.04, emblem, 4, 0.55);
    }

    private static Model Glazing(this Model m, double width, double height, Paint frame)
    {
        m.Up(-0.16).Box(width + 0.42, 0.13, 0.42, frame.Lighter(0.1));
        m.Box(0.07, height, 0.28, frame);
        m.Up(height * 0.52).Box(width, 0.07, 0.28, frame);
        return m;
    }
}
