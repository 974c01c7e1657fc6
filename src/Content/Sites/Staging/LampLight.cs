/*
 * Bakes the glow of a site's faces into a 3D texture the first time that Prepare is called.
 * Glowing faces are grouped into lamps by position, Shine adds each lamp to a buffer of unlimited
 * brightness, and Prepare then squeezes that buffer into bytes. Both index the texels alike: x
 * runs fastest, then y, then z.
 */
using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>The light that a site's glowing shapes throw around them at night, baked into a volume.</summary>
public sealed class LampLight : Texture
{
    private const float TexelsPerCell = 2;
    private const float Reach = 4.6f;

    // The bake knows no shadows. Cutting the light short upwards keeps windows from lighting the roofs above them.
    private const float UpwardFalloff = 2.6f;

    private readonly IEnumerable<Face> faces;
    /// <summary>
    /// Set before the work starts, so every later call of Prepare returns at once.
    /// </summary>
    private bool isBaked;

    internal LampLight(Bounds bounds, IEnumerable<Face> faces)
        : base(Texels(bounds.Size.X), Texels(bounds.Size.Y), Texels(bounds.Size.Z)) =>
        (Bounds, this.faces) = (bounds, faces);

    public Bounds Bounds { get; }

    public override void Prepare()
    {
        if (isBaked)
            return;

        isBaked = true;
        var light = new Vector3[Width * Height * Depth];
        // Faces whose centres share a cube of 1.5 units become one lamp.
        var lamps = faces
            .Where(face => face.Paint.Glows)
            .GroupBy(face => Vector3Int.Floor(face.Centre / 1.5f))
            .ToList();
        foreach (var lamp in lamps)
        {
            // A wall of windows should not outshine the lone torch beside it many times over.
            var neighbours = lamps.Count(other => (other.Key - lamp.Key).LengthSquared() <= 3);
            // A squared distance of up to 3 takes in the 26 cubes around a lamp and its own. Eight
            // lamps that all touch are each divided by 8^0.55, about 3.1.
            Shine(light, [.. lamp], MathF.Pow(neighbours, 0.55f));
        }

        for (var i = 0; i < light.Length; i++)
        {
            // Overlapping lamps level off in their own colour, not in white.
            var brightest = Math.Max(light[i].X, Math.Max(light[i].Y, light[i].Z));
            // Light of (2, 1, 0) becomes about (220, 110, 0): the ratio of the channels stays and
            // none passes 255. The test for zero avoids dividing by it in unlit texels.
            var levelled = brightest > 0 ? light[i] * (255 * (1 - MathF.Exp(-brightest)) / brightest) : Vector3.Zero;
            (Pixels[i * 4], Pixels[i * 4 + 1], Pixels[i * 4 + 2], Pixels[i * 4 + 3]) = (
                (byte)levelled.X,
                (byte)levelled.Y,
                (byte)levelled.Z,
                255
            );
        }
        MarkChanged();
    }

    private static int Texels(float length) => (int)MathF.Ceiling(length * TexelsPerCell);

    private void Shine(Vector3[] light, Face[] lamp, float crowding)
    {
        var area = lamp.Sum(face => face.Area.Length());
        // Mean divides by the area, so this must come before its first use.
        if (area <= 0)
            return;

        var centre = Mean(face => face.Centre) - Vector3.UnitY * 0.3f;
        var colour = Mean(face => face.Paint.Glow) * Math.Min(1.8f, MathF.Sqrt(area) * 1.4f) / crowding;
        var size = new Vector3Int(Width, Height, Depth);
        var texel = Bounds.Size / size;
        // Downward distances count for only 0.8, so the box must reach Reach / 0.8 = 5.75 below
        // the lamp. Clamping to the volume keeps the indices valid.
        var first = Vector3Int.Max(
            Vector3Int.Floor((centre - new Vector3(Reach, Reach / 0.8f, Reach) - Bounds.Min) / texel),
            Vector3Int.Zero
        );
        var end = Vector3Int.Min(Vector3Int.Ceiling((centre + new Vector3(Reach) - Bounds.Min) / texel), size);
        for (var z = first.Z; z < end.Z; z++)
        for (var y = first.Y; y < end.Y; y++)
        for (var x = first.X; x < end.X; x++)
        {
            var away = Bounds.Min + new Vector3(x + 0.5f, y + 0.5f, z + 0.5f) * texel - centre;
            // One unit above the lamp leaves a nearness of 0.43, one unit below leaves 0.83.
            var nearness = 1 - (away with { Y = away.Y > 0 ? away.Y * UpwardFalloff : away.Y * 0.8f }).Length() / Reach;
            // Without this test, squaring would turn negative nearness into light beyond the
            // reach.
            if (nearness > 0)
                light[(z * Height + y) * Width + x] += colour * (nearness * nearness);
        }

        Vector3 Mean(Func<Face, Vector3> value) =>
            lamp.Aggregate(Vector3.Zero, (sum, face) => sum + value(face) * face.Area.Length()) / area;
    }
}
