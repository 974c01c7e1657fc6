/*
 * Builds ferns, bushes, flowers, grass and mushrooms, with random turns, tilts and sizes drawn
 * from the model so that repeated plants differ. Fern arranges copies of Frond, while Flowers
 * scatters calls to Flower, which puts a Tuft at its foot. Sizes passed in are either used as a
 * scale or multiplied into the shapes.
 */
using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>What grows near the ground.</summary>
public static class Plants
{
    /// <summary>A long folded leaf that arches out towards the front and droops at its tip.</summary>
    public static void Frond(this Model m, double length, Paint paint)
    {
        (double Along, double Rise, double Width)[] ribs =
        [
            (0, 0, 0.03),
            (0.28, 0.17, 0.16),
            (0.58, 0.17, 0.19),
            (0.84, 0.02, 0.12),
            (1, -0.2, 0),
        ];
        // Each pair of neighbouring ribs makes one sheet per half, folded down from the midrib by
        // 0.4 of its width. A sheet starts at 0.86 of the rib's width but ends at the full width,
        // so at the 0.16 rib the edge steps in to about 0.138, which gives a toothed outline. The
        // zero width at the tip closes the leaf to a point.
        foreach (var (i, half) in m.Scale(length).Mirrored().Index())
        foreach (var (a, b) in ribs.Zip(ribs.Skip(1)))
            half.Sheet(
                paint.Darker(i * 0.07),
                (0, a.Rise, a.Along),
                (0, b.Rise, b.Along),
                (b.Width, b.Rise - b.Width * 0.4, b.Along),
                (a.Width * 0.86, a.Rise - a.Width * 0.344, a.Along)
            );
    }

    public static void Fern(this Model m, double size, Paint paint)
    {
        // Six leaves repeat every 60 degrees, so a random turn up to 60 covers every distinct
        // position.
        foreach (var (i, leaf) in m.Turn(m.Random(0, 60)).Around(6).Index())
            leaf.Pitch(i % 2 == 0 ? -28 : -52).Frond(size, paint.Shifted(i % 2 == 0 ? -0.05 : 0.12));
    }

    /// <param name="berries">Berries or blossom dotted over it.</param>
    public static void Bush(this Model m, double radius, Paint paint, Paint? berries = null)
    {
        var bush = m.Turn(m.Random(0, 360)).Scale(radius).Mottle(0.05);
        bush.Up(0.45).Blob(0.75, paint.Lighter(0.06), 0.08);
        foreach (var side in bush.Around(2, 0.62))
            side.Up(0.25).Blob(m.Random(0.42, 0.55), paint.Darker(0.06), 0.08, 6);
        if (berries is not { } dot)
            return;
        // Going out 0.74 from the centre of the main blob, whose radius is 0.75, leaves the
        // berries half sunk in its surface.
        foreach (var side in bush.Up(0.45).Around(6))
            side.Pitch(m.Random(20, 75)).Up(0.74).Ball(0.13, dot, 4);
    }

    public static void Flower(this Model m, double height, Paint petals)
    {
        var plant = m.Ghost();
        var head = plant.Cylinder(0.035, height, Paints.Leaf.Darker(), 3).Pitch(m.Random(0, 25));
        // The star is pitched back so that its front faces along the stem; the dome uses the
        // unpitched head, which already points that way.
        head.Pitch(-90).Star(0.3, 0.06, petals, 5, 0.62);
        head.Dome(0.11, 0.13, Paints.Gold, 5);
        plant.Tuft(height * 0.8, Paints.Leaf);
    }

    /// <summary>A patch of flowers in any of the given colours.</summary>
    public static void Flowers(this Model m, int count, double radius, params Paint[] petals)
    {
        // Colours are dealt in turn and start again when they run out, so at least one is needed
        // whenever there is a spot to fill.
        foreach (var (i, spot) in m.Scatter(count, radius).Index())
            spot.Flower(m.Random(0.4, 0.75), petals[i % petals.Length]);
    }

    /// <summary>A few blades of grass.</summary>
    public static void Tuft(this Model m, double height, Paint paint)
    {
        foreach (var blade in m.Ghost().Vary().Turn(m.Random(0, 120)).Around(3, 0.06))
            blade.Pitch(m.Random(12, 32)).Cone(0.1, height * m.Random(0.7, 1.1), paint, 3);
    }

    public static void Mushroom(this Model m, double height, Paint cap)
    {
        var head = m.Scale(height).Cone(0.19, 0.58, 0xFFF1D6, 6, 0.14);
        head.Dome(0.52, 0.42, cap, 9);
        // Scaling before the tilt squashes the circle of directions to the cap's own 0.52 by 0.42,
        // so the spots follow its curve at any angle.
        foreach (var side in head.Around(5))
            side.Scale(0.52, 0.42, 0.52).Pitch(m.Random(25, 60)).Up(0.92).Cylinder(0.17, 0.08, 0xFFF8EC, 5);
    }
}
