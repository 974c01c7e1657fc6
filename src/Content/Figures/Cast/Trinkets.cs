using Brindlemoor.Content.Modelling;
using static Brindlemoor.Content.Dye;

namespace Brindlemoor.Content;

/// <summary>Small things that figures wear, wield or hold. Each stands on its place.</summary>
internal static class Trinkets
{
    // Larger than life, or a stroke could not be made out in a small window.
    private const double ToolSize = 1.2;

    public static Model Pumpkin(this Model m, double radius)
    {
        var middle = m.Up(radius * 0.78);
        foreach (var (i, rib) in middle.Around(8, radius * 0.45).Index())
            rib.Scale(0.85, 1.4, 0.85).Ball(radius * 0.56, i % 2 == 0 ? Orange : 0xF57A18, 7);
        return middle.Up(radius * 0.6).Roll(12).Cone(radius * 0.2, radius * 0.5, Pine, 5, top: radius * 0.11);
    }

    public static Model Present(this Model m, double size, Paint paper, Paint ribbon)
    {
        m.Box(size * 0.22, size * 0.92, size * 1.04, ribbon);
        m.Box(size * 1.04, size * 0.92, size * 0.22, ribbon);
        var top = m.Box(size, size * 0.9, size, paper);
        foreach (var side in top.Mirrored())
            side.At(size * 0.3, size * 0.24, 0).Roll(-120).Pyramid(size * 0.36, size * 0.42, size * 0.2, ribbon);
        return top;
    }

    /// <summary>Held at the origin, with the blade along +z.</summary>
    public static Model Shovel()
    {
        var m = new Model().Scale(ToolSize);
        m.Beam((0, 0, -0.3), (0, 0, 0.6), 0.09, Wood);
        m.Beam((-0.14, 0, -0.32), (0.14, 0, -0.32), 0.1, Red);
        m.At(0, -0.035, 0.52).Slab(0.07, Steel, (-0.22, 0), (0.22, 0), (0.22, 0.3), (0, 0.52), (-0.22, 0.3));
        m.Beam((0, 0.02, 0.44), (0, 0.02, 0.72), 0.11, Stone);
        return m;
    }

    /// <summary>Held at the origin, with the head along +z and its points up and down.</summary>
    public static Model Pickaxe()
    {
        var m = new Model().Scale(ToolSize);
        m.Beam((0, 0, -0.2), (0, 0, 0.92), 0.09, Wood);
        foreach (var way in (int[])[-1, 1])
            m.Tube(0.18, 0.03, Steel, 4, (0, 0, 0.82), (0, 0.28 * way, 0.79), (0, 0.54 * way, 0.64));
        m.At(0, -0.1, 0.82).Box(0.21, 0.2, 0.22, Stone);
        return m;
    }

    /// <summary>Held at the origin, with the rod along +z and the line hanging from its tip.</summary>
    public static Model FishingRod()
    {
        var m = new Model().Scale(ToolSize);
        m.Beam((0, 0, -0.25), (0, 0, 1.9), 0.05, Wood);
        m.At(0, -0.07, 0.1).Box(0.1, 0.12, 0.14, Steel);
        m.Beam((0, 0, 1.9), (0, -0.75, 1.95), 0.015, White);
        m.At(0, -0.75, 1.95).Ball(0.06, Red, 5);
        return m;
    }

    /// <summary>Centred on the origin and swimming along +z.</summary>
    public static Model Fish()
    {
        var m = new Model().Scale(1.25);
        m.Scale(0.6, 0.85, 1.35).Ball(0.24, Orange);
        m.Forward(0.02).Scale(0.63, 0.88, 0.4).Ball(0.24, White);
        m.Turn(90).Extrude(0.04, Red, (0.24, 0), (0.56, -0.2), (0.48, 0), (0.56, 0.2));
        m.Turn(90).Extrude(0.04, Red, (-0.1, 0.16), (0.18, 0.12), (0.14, 0.32));
        foreach (var side in m.Mirrored())
            side.At(0.1, 0.05, 0.19).Ball(0.04, Ink, 4);
        return m;
    }
}
