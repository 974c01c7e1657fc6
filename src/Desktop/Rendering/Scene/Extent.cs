namespace Brindlemoor.Desktop;

/// <summary>An axis-aligned box that may be empty, for gathering points into.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static readonly Extent Empty = new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Size => Max - Min;

    public Extent With(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Extent With(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Grown by a margin and then out to a grid, so that small movements inside leave it the same.</summary>
    public Extent Snapped(float step) =>
        new(
            Vector3.Round(Min / step - new Vector3(0.5f), MidpointRounding.ToNegativeInfinity) * step,
            Vector3.Round(Max / step + new Vector3(0.5f), MidpointRounding.ToPositiveInfinity) * step
        );

    /// <summary>The box around this one's corners in another space.</summary>
    public Extent Transformed(Matrix4x4 matrix)
    {
        var result = Empty;
        for (var i = 0; i < 8 && !IsEmpty; i++)
        {
            var corner = Min + Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2);
            result = result.With(Vector3.Transform(corner, matrix));
        }
        return result;
    }

    /// <summary>The parallel projection that fits this box of view space to clip space.</summary>
    public Matrix4x4 ToClip() =>
        Matrix4x4.CreateTranslation(-(Min + Max) / 2) * Matrix4x4.CreateScale(new Vector3(2) / Size);
}
