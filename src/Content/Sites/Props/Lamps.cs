/*
 * Builds flames, smoke and lanterns by chaining shapes, each of which hands on the place at its
 * top to the next. Torch and Brazier end in Flame, and Lamppost ends in Lantern. Flame, Lantern
 * and PaperLantern each add a Halo, which makes a named part and leaves DressHalo to fill it with
 * a glowing square. Smoke adds no light.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Ui;

namespace Brindlemoor.Content.Sites;

/// <summary>Things that give light at night.</summary>
public static class Lamps
{
    /// <summary>A soft disc of light that shows at night. Any glowing paint lights its surroundings without one.</summary>
    public static void Halo(this Model m, double radius, Paint light) =>
        m.Part(PartNames.Halo, halo => DressHalo(halo, (float)radius, light));

    public static void Flame(this Model m, double height, Paint? paint = null)
    {
        var outer = paint ?? 0xFF8A24;
        var flame = m.Scale(height).Flickering().Ghost().Unlit().Mottle(0.1);
        flame.Lathe(outer.Lighter(0.1).Mix(0xFFE45C, 0.55).Glowing(), 5, (0.14, 0), (0.3, 0.28), (0, 1));
        foreach (var tongue in flame.Around(3, 0.14))
            tongue.Pitch(12).Lathe(outer.Glowing(), 4, (0.1, 0), (0.22, 0.2), (0, 0.65));
        // The halo is placed from m, not from the scaled flame, because its radius is already in
        // full units: a height of 0.75 gives a radius of 1.5.
        m.Up(height * 0.4).Halo(height * 2, outer.Lighter(0.2));
    }

    /// <summary>Puffs of smoke or steam that keep rising from a place.</summary>
    public static void Smoke(this Model m, double size = 1, Paint? paint = null)
    {
        const int Puffs = 3;
        // The counter is a double so that i / Puffs gives 0, 1/3 and 2/3. Whole-number division
        // would give 0 each time, and the puffs would move as one.
        for (var i = 0.0; i < Puffs; i++)
            m.Roll(-10).Drifting(2.4 * size, 4, i / Puffs).Blob(0.42 * size, paint ?? Paints.Snow, sides: 6);
    }

    public static void Torch(this Model m, double height, Paint? flame = null)
    {
        m.Up(height * 0.6).Cylinder(0.13, 0.14, Paints.PaleWood, 6);
        m.Cylinder(0.09, height, Paints.DarkWood, 6).Cone(0.12, 0.32, Paints.PaleWood, 6, 0.28).Flame(0.75, flame);
    }

    public static void Brazier(this Model m, Paint paint, Paint? flame = null) =>
        m.Lathe(paint, 8, (0.34, 0), (0.16, 0.2), (0.18, 0.36), (0.46, 0.6), (0.48, 0.72)).Flame(0.85, flame);

    /// <summary>A glazed lantern standing on its place.</summary>
    public static void Lantern(this Model m, Paint frame, Paint? light = null)
    {
        var glow = light ?? Paints.Lamplight;
        m.Box(0.34, 0.07, 0.34, frame)
            .Taper(0.3, 0.48, 0.3, 0.46, 0.46, glow.Lighter(0.45).Glowing(glow.Lighter(0.25)))
            .Pyramid(0.66, 0.28, 0.66, frame)
            .Ball(0.07, frame, 4);
        // This height is about the middle of the glass, which runs from 0.07 to 0.55.
        m.Up(0.3).Halo(1.4, glow);
    }

    /// <summary>
    /// The post's profile climbs steadily only when height is above 0.65, since its upper points
    /// are measured down from the top and its lower ones up from the ground.
    /// </summary>
    public static void Lamppost(this Model m, double height, Paint frame, Paint? light = null) =>
        m.Lathe(frame, 6, (0.26, 0), (0.2, 0.3), (0.09, 0.5), (0.07, height - 0.15), (0.16, height))
            .Lantern(frame, light);

    /// <summary>A round paper lantern that hangs and sways below its place.</summary>
    public static void PaperLantern(this Model m, double radius, Paint paper)
    {
        // Swaying comes before the drop of 1.5 radii, so the lantern swings about its hanging
        // point and not about its own middle.
        var lantern = m.Swaying().Ghost().Scale(radius).Up(-1.5);
        lantern.Scale(1, 0.85, 1).Ball(1, paper.Glowing(paper.Mix(Paints.Lamplight, 0.35)));
        // The gold cylinder runs from -0.95 to 0.95 and shows only as caps beyond the ball, which
        // ends at 0.85. The cord on top adds 0.55 and so just reaches the hanging point at 1.5.
        lantern.Up(-0.95).Cylinder(0.42, 1.9, Paints.Gold, 6).Cylinder(0.07, 0.55, Paints.DarkWood, 3);
        lantern.Up(-1.8).Cone(0.2, 0.85, Paints.Gold, 4, 0.06);
        m.Up(-1.5 * radius).Halo(radius * 3.2, paper.Mix(Paints.Lamplight));
    }

    private static void DressHalo(SceneObject halo, float radius, Paint light)
    {
        // The square lies along the view's right and up directions so that it faces the camera,
        // and its centre is moved one radius towards the camera, in front of what it surrounds.
        var (right, up, centre) = (GameView.Right * radius, GameView.Up * radius, GameView.ToCamera * radius);
        var disc = new MeshRenderer
        {
            Mesh = new Mesh
            {
                Positions = [centre - right - up, centre - right + up, centre + right + up, centre + right - up],
                Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
                Triangles = [0, 1, 2, 0, 2, 3],
            },
            Material = new Material(Shading.Glow),
            CastsShadow = false,
        };
        halo.Add(disc);
        halo.Add(new GlowQuad { colorLight = light.Color, maxStrength = 0.55f });
    }
}
