using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>The light that a site's glowing shapes throw around them at night, baked into a volume.</summary>
public sealed class LampLight : Texture
{
    private const float TexelsPerCell = 2;
    private const float Reach = 4;

    private readonly IEnumerable<Face> faces;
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
        foreach (
            var lamp in faces.Where(face => face.Paint.Glows).GroupBy(face => Vector3Int.Floor(face.Centre / 1.5f))
        )
            Shine(light, [.. lamp]);

        for (var i = 0; i < light.Length; i++)
        {
            // Overlapping lamps level off in their own colour, not in white.
            var brightest = Math.Max(light[i].X, Math.Max(light[i].Y, light[i].Z));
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

    private void Shine(Vector3[] light, Face[] lamp)
    {
        var area = lamp.Sum(face => face.Area.Length());
        if (area <= 0)
            return;

        var centre = Mean(face => face.Centre);
        var colour = Mean(face => face.Paint.Glow) * Math.Min(1.3f, MathF.Sqrt(area) * 1.2f);
        var size = new Vector3Int(Width, Height, Depth);
        var texel = Bounds.Size / size;
        var first = Vector3Int.Max(
            Vector3Int.Floor((centre - new Vector3(Reach) - Bounds.Min) / texel),
            Vector3Int.Zero
        );
        var end = Vector3Int.Min(Vector3Int.Ceiling((centre + new Vector3(Reach) - Bounds.Min) / texel), size);
        for (var z = first.Z; z < end.Z; z++)
        for (var y = first.Y; y < end.Y; y++)
        for (var x = first.X; x < end.X; x++)
        {
            var nearness =
                1 - Vector3.Distance(Bounds.Min + new Vector3(x + 0.5f, y + 0.5f, z + 0.5f) * texel, centre) / Reach;
            if (nearness > 0)
                light[(z * Height + y) * Width + x] += colour * (nearness * nearness);
        }

        Vector3 Mean(Func<Face, Vector3> value) =>
            lamp.Aggregate(Vector3.Zero, (sum, face) => sum + value(face) * face.Area.Length()) / area;
    }
}
