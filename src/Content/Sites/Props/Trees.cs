/*
 * Builds each kind of tree from tubes, lathed shapes and blobs, with turns, tilts or sizes drawn
 * at random from the model. Leafy trees, pines and bare trees are laid out as if 5 high, and cacti
 * as if 3 high, then scaled to the height asked for. Palm and Bamboo work in full units instead,
 * so their stems keep their thickness at any height, and both take their leaves from Frond.
 */
using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>Trees, each about as tall as asked and different every time.</summary>
public static class Trees
{
    /// <param name="fruit">Fruit or blossom dotted over the crown.</param>
    public static void LeafyTree(this Model m, double height, Paint leaves, Paint? fruit = null)
    {
        var tree = m.Turn(m.Random(0, 360)).Scale(height / 5);
        tree.Lathe(Paints.DarkWood.Lighter(0.12), 6, (0.52, 0), (0.3, 0.45), (0.24, 2.8));
        Crown(tree.Up(3.7), 1.35, leaves.Lighter(0.08));
        foreach (var bough in tree.Around(3))
        {
            // Beam returns its far end, which becomes the centre of the bough's own crown.
            var end = bough.Beam((0, 1.4, 0), (0, m.Random(2.4, 3), 1.05), 0.2, Paints.DarkWood);
            Crown(end, m.Random(0.85, 1.05), leaves.Darker(m.Random(0, 0.12)));
        }

        // Shared by the top and the three boughs; it reads fruit from the enclosing method, so
        // either all four crowns carry fruit or none does.
        void Crown(Model centre, double radius, Paint paint)
        {
            centre.Scale(1, 0.85, 1).Mottle(0.05).Blob(radius, paint, 0.09, 8);
            if (fruit is not { } dot)
                return;
            // The tilt starts at 45 degrees because the crown is flattened to 0.85 of its radius:
            // fruit placed 0.9 straight up would sit above the leaves.
            foreach (var side in centre.Around(5))
                side.Pitch(m.Random(45, 95)).Up(radius * 0.9).Ball(0.15, dot, 5);
        }
    }

    public static void Pine(this Model m, double height, Paint needles, bool snowy = false)
    {
        var tree = m.Scale(height / 5);
        tree.Cone(0.3, 1.2, Paints.DarkWood, 6, 0.22);
        for (var tier = 0; tier < 4; tier++)
        {
            // Tiers start 0.9 apart but are 1.6 tall, so each hides the tip of the one below. The
            // radius falls from 1.55 to 0.59.
            var (radius, skirt) = (1.55 - tier * 0.32, tree.Up(0.8 + tier * 0.9).Turn(m.Random(0, 50)).Mottle(0.04));
            skirt.Lathe(needles.Lighter(tier * 0.04), 7, (radius * 0.6, -0.1), (radius, 0.05), (0, 1.6));
            // At this height the needles have narrowed to about 0.68 of the radius, so snow at
            // 0.74 lies outside them.
            if (snowy)
                skirt.Up(0.55).Lathe(Paints.Snow, 7, (radius * 0.74, 0), (radius * 0.72, 0.1), (0, 1.12));
        }
    }

    /// <summary>A palm that leans towards the front of its place.</summary>
    public static void Palm(this Model m, double height, Paint leaves, double lean = 1)
    {
        const int Rings = 7;
        var top = m;
        // Each ring is drawn from m because Trunk gives points relative to it; top keeps only the
        // end of the latest ring, and so finishes at the head of the trunk. Rings widen upwards
        // and the next starts narrower, which leaves a step at each joint.
        for (var i = 0; i < Rings; i++)
            top = m.Tube(
                0.42 - i * 0.02,
                0.56 - i * 0.03,
                Paints.Wood.Shifted(i % 2 == 0 ? 0.08 : -0.06),
                6,
                Trunk(i),
                Trunk(i + 1)
            );
        foreach (var nut in top.Up(-0.22).Around(3, 0.3))
            nut.Ball(0.21, Paints.DarkWood, 5);

        // The leaves grow more slowly than the trunk: a height of 5 gives 2.2, and 10 gives 3.3.
        var size = 1.1 + height * 0.22;
        var crown = top.Swaying(2.5, m.Random(3.5, 5)).Turn(m.Random(0, 60));
        foreach (var frond in crown.Around(6))
            frond.Pitch(m.Random(-5, 12)).Frond(size, leaves.Darker(m.Random(0, 0.12)));
        foreach (var frond in crown.Turn(30).Around(4))
            frond.Pitch(-32).Frond(size * 0.8, leaves.Lighter(0.14));

        // Squaring the fraction keeps the foot upright and bends the trunk more towards the top.
        // The cast matters, as whole-number division would give 0 for every ring before the last.
        Point Trunk(int ring) => (0, height * ring / Rings, lean * Math.Pow((double)ring / Rings, 2));
    }

    public static void BareTree(this Model m, double height, Paint bark)
    {
        var tree = m.Turn(m.Random(0, 360)).Scale(height / 5);
        tree.Tube(0.75, 0.08, bark, 5, (0, -0.1, 0), (0.15, 1.2, 0.1), (-0.2, 2.4, 0), (0.2, 3.6, -0.1), (-0.1, 5, 0));
        foreach (var (i, side) in tree.Around(5).Index())
        {
            var bough = side.Turn(i * 72).Up(1.5 + i * 0.5).Scale(1.1 - i * 0.12);
            bough.Tube(0.3, 0.05, bark, 4, (0, 0, 0), (0.1, 0.3, 0.9), (-0.1, 1, 1.3), (0.1, 1.5, 1.9));
            // The twig starts at the bough's second point, so the two join.
            bough.Tube(0.16, 0.04, bark, 4, (0.1, 0.3, 0.9), (0.5, 0.3, 1.4), (0.6, 0.6, 1.8));
        }
    }

    public static void Cactus(this Model m, double height, Paint paint)
    {
        var plant = m.Turn(m.Random(20, 70)).Scale(height / 3).Mottle(0.07);
        // The stem and its dome add up to 3, matching the divisor in the scale; the flower sits on
        // top of that.
        plant.Cylinder(0.4, 2.65, paint, 8).Dome(0.4, 0.35, paint, 8).Ball(0.13, 0xFF7BA9, 5);
        foreach (var (i, arm) in plant.Around(2).Index())
            arm.Up(0.9 + i * 0.5)
                .Tube(0.44, 0.44, paint, 6, (0, 0, 0), (0, 0, 0.7), (0, 0.25, 0.92), (0, 0.9, 0.92))
                .Dome(0.25, 0.22, paint, 6);
    }

    /// <summary>A clump of canes.</summary>
    public static void Bamboo(this Model m, double height, Paint paint, int canes = 4)
    {
        // The radius grows with the square root of the count, which keeps the ground per cane the
        // same.
        foreach (var foot in m.Scatter(canes, 0.3 * Math.Sqrt(canes)))
        {
            var cane = foot.Pitch(m.Random(0, 6));
            for (var y = 0.0; y < height; y += 1)
            {
                // Each pass adds 0.92 of cane and a 0.08 joint, exactly the step of y. A height of
                // 4.5 therefore gives five sections, 5 units in all.
                cane = cane.Cone(0.11, 0.92, paint, 5, 0.13).Cylinder(0.16, 0.08, paint.Lighter(0.35), 5);
                // Leaves start above the lower part: at a height of 5 only the passes with y at 3
                // and 4 add one. The turned place is not stored, so the cane itself stays
                // straight.
                if (y > height * 0.4)
                    cane.Turn(m.Random(0, 360)).Pitch(-15).Scale(0.7, 1, 1).Frond(1.2, paint.Darker(0.12));
            }
        }
    }
}
