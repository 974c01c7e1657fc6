/*
 * Describes the outline as eight segments, straight edges alternating with quarter circles, each
 * owning a range of fractions of the circumference. Setup derives all the public fields from two
 * opposite corners and a radius, and GetPoint finds the segment that owns a fraction and
 * interpolates within it. Only the corners and the radius are serialized; Setup rebuilds the rest
 * after loading. Writing to a public field directly leaves the segments as they were, so changes
 * have to go through Setup.
 */
using System.Runtime.Serialization;

namespace Halvex;

/// <summary>The outline of a rounded rectangle, centred on the origin and walked clockwise from the middle of its top.</summary>
[DataContract]
public sealed class RoundedRect
{
    public Vector2 corner1;
    public Vector2 corner2;
    public float roundCorner;
    public float width;
    public float height;
    public float straightWidth;
    public float straightHeight;
    public float cornerLength;
    public float circumference;
    public Vector2[] cornerPoints = [];
    public RoundedRectSegment[] segments = [];

    [DataMember]
    private Vector2 _c1;

    [DataMember]
    private Vector2 _c2;

    [DataMember]
    private float _rc;

    public RoundedRect() { }

    public RoundedRect(Vector2 c1, Vector2 c2, float rc) => Setup(c1, c2, rc);

    public void Setup(Vector2 c1, Vector2 c2, float rc)
    {
        (corner1, corner2) = (c1, c2);
        (width, height) = (MathF.Abs(c2.X - c1.X), MathF.Abs(c2.Y - c1.Y));
        // Capped at half the shorter side so that no straight length falls below zero: a 4 by 2
        // rectangle asked for radius 3 gets 1.
        roundCorner = MathF.Min(MathF.Min(width, height) / 2, rc);
        (straightWidth, straightHeight) = (width - 2 * roundCorner, height - 2 * roundCorner);
        cornerLength = roundCorner * MathF.PI / 2;
        circumference = 4 * cornerLength + 2 * (straightWidth + straightHeight);

        var (w, h, sw, sh) = (width / 2, height / 2, straightWidth / 2, straightHeight / 2);
        cornerPoints =
        [
            new(-sw, h),
            new(sw, h),
            new(w, sh),
            new(w, -sh),
            new(sw, -h),
            new(-sw, -h),
            new(-w, -sh),
            new(-w, sh),
        ];
        float[] lengths = [straightWidth, cornerLength, straightHeight, cornerLength];
        // When both corners coincide the circumference is 0 and there are no segments. The start
        // below is then not a number, but nothing uses it.
        segments = new RoundedRectSegment[circumference > 0 ? cornerPoints.Length : 0];
        // Fraction 0 is the middle of the top edge, so the first segment starts half an edge
        // earlier. For 4 by 2 with radius 0 the circumference is 12 and the top edge covers -1/6
        // to 1/6.
        var start = -sw / circumference;
        for (var i = 0; i < segments.Length; i++)
        {
            var (from, straight) = (cornerPoints[i], i % 2 == 0);
            // Clamping an arc's first point to the inner rectangle gives the arc's centre: (sw, h)
            // becomes (sw, sh), one radius below.
            var pivot = straight ? default : Vector2.Clamp(from, new(-sw, -sh), new(sw, sh));
            // Arguments are evaluated in order, so start is read before it is advanced, and each
            // segment ends exactly where the next begins.
            segments[i] = new(
                start,
                start += lengths[i % 4] / circumference,
                from,
                cornerPoints.GetRepeat(i + 1),
                straight,
                pivot
            );
        }
    }

    /// <summary>The point at a fraction of the way round; all zero until it has been set up.</summary>
    public DirectionalPoint GetPoint(float f, bool loop = true)
    {
        if (segments.Length == 0)
            return default;
        var fraction = loop ? Maths.Wrap(f, 1) : Maths.Clamp01(f);
        // The left half of the top edge has negative fractions. In the 4 by 2 example, 0.9 is past
        // 5/6 and becomes -0.1.
        if (fraction >= 1 + segments[0].r0)
            fraction -= 1;
        // Rounding may leave a hair at either end that no segment claims; both are the start of the top edge.
        foreach (var segment in segments)
        {
            if (segment.OnSegment(fraction))
                return segment.GetPoint(fraction);
        }
        return segments[0].GetPoint(segments[0].r0);
    }

    [OnSerializing]
    private void BeforeSerializing(StreamingContext context) => (_c1, _c2, _rc) = (corner1, corner2, roundCorner);

    [OnDeserialized]
    private void AfterDeserializing(StreamingContext context) => Setup(_c1, _c2, _rc);

    public readonly record struct DirectionalPoint(Vector2 point, Vector2 direction);

    /// <summary>An edge or a quarter circle, covering the fractions from r0 up to r1.</summary>
    public readonly record struct RoundedRectSegment(
        float r0,
        float r1,
        Vector2 v0,
        Vector2 v1,
        bool straight,
        Vector2 pivot
    )
    {
        /// <summary>
        /// The upper end is excluded, so neighbours never both claim a fraction, and a segment of
        /// no length, such as a corner of radius 0, claims none.
        /// </summary>
        public bool OnSegment(float r) => r0 <= r && r < r1;

        public DirectionalPoint GetPoint(float r)
        {
            var t = Maths.InverseLerp(r0, r1, r);
            if (straight)
                return new(Vector2.Lerp(v0, v1, t), (v1 - v0).Normalized());
            // The negative angle turns clockwise: over the top right corner the spoke goes from
            // (0, r) to (r, 0), and the direction below is its clockwise tangent.
            var spoke = Vector2.Transform(v0 - pivot, Matrix3x2.CreateRotation(-t * MathF.PI / 2));
            return new(pivot + spoke, new Vector2(spoke.Y, -spoke.X).Normalized());
        }
    }
}
