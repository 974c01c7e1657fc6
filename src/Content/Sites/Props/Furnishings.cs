/*
 * Builds crates, jars, benches, log piles and tents from simple shapes, all placed relative to the
 * model passed in. Crates, jars and tents draw on a scaled place, so their numbers are fractions
 * of the size asked for. Crate and Jar return the place on top, taken from the unscaled model, so
 * whatever is stacked there keeps its own size.
 */
using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>Things that people leave about. Each stands on its place.</summary>
public static class Furnishings
{
    public static Model Crate(this Model m, double size)
    {
        var crate = m.Scale(size);
        foreach (var corner in crate.Corners(0.84, 0.84))
            corner.Box(0.16, 0.99, 0.16, Paints.Wood);
        foreach (var side in crate.Sides(0.88, 0.88))
        {
            // The lower rail fills 0 to 0.15 and the upper one 0.85 to 1, because Up counts from
            // the top of the first box.
            side.Box(0.7, 0.15, 0.1, Paints.Wood).Up(0.7).Box(0.7, 0.15, 0.1, Paints.Wood);
            side.Beam((-0.36, 0.14, 0), (0.36, 0.86, 0), 0.09, Paints.Wood);
        }
        crate.Box(0.9, 0.97, 0.9, Paints.PaleWood);
        return m.Up(size);
    }

    public static Model Jar(this Model m, double height, Paint clay, Paint band)
    {
        var jar = m.Scale(height);
        jar.Lathe(clay, 8, (0.22, 0), (0.42, 0.36), (0.42, 0.56), (0.2, 0.82), (0.28, 1))
            .Cylinder(0.19, 0.01, clay.Darker(0.6), 8);
        // The band spans 0.38 to 0.54, within the stretch where the belly keeps a radius of 0.42,
        // so it stands out evenly by 0.015.
        jar.Up(0.38).Cylinder(0.435, 0.16, band, 8);
        return m.Up(height);
    }

    /// <summary>A seat for two, facing the front.</summary>
    public static void Bench(this Model m, Paint slats, Paint legs)
    {
        foreach (var end in m.Row(2, 1.5))
        {
            end.Box(0.14, 0.42, 0.6, legs);
            end.Beam((0, 0.4, -0.26), (0, 1.08, -0.4), 0.12, legs);
        }
        for (var i = 0; i < 2; i++)
        {
            m.Vary().At(0, 0.42, 0.18 - i * 0.31).Box(1.9, 0.09, 0.28, slats);
            // Each back slat sits 0.05 further back for its 0.26 of rise, which follows the lean
            // of the legs.
            m.Vary().At(0, 0.62 + i * 0.26, -0.24 - i * 0.05).Box(1.9, 0.21, 0.08, slats);
        }
    }

    /// <summary>A stack of logs that shows its cut ends to the front.</summary>
    public static void LogPile(this Model m, int rows, double length = 1.3)
    {
        // Each row has one log fewer than the row below, so three rows hold 3, 2 and 1.
        for (var row = 0; row < rows; row++)
            foreach (var log in m.At(0, 0.2 + row * 0.35, -length / 2).Vary().Row(rows - row, 0.42))
                log.Pitch(90)
                    .Cylinder(0.22, length + m.Random(-0.1, 0.1), Paints.DarkWood.Lighter(0.1), 7)
                    .Cylinder(0.17, 0.02, Paints.PaleWood, 7);
    }

    /// <summary>A ridge tent that opens to the front.</summary>
    public static void Tent(this Model m, double size, Paint cloth, Paint stripe)
    {
        var tent = m.Scale(size);
        // Five strips of 0.22 make the tent 1.1 deep, and the odd count puts plain cloth at both
        // ends.
        foreach (var (i, strip) in tent.Turn(90).Row(5, 0.22).Index())
            strip.Turn(-90).Prism(1.1, 0.8, 0.22, i % 2 == 0 ? cloth : stripe);
        tent.Forward(0.55).Prism(0.5, 0.62, 0.02, cloth.Darker(0.7));
        tent.Beam((0, 0.8, -0.64), (0, 0.8, 0.64), 0.05, Paints.DarkWood);
    }
}
