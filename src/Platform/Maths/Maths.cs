namespace Brindlemoor.Platform;

/// <summary>The scalar and vector helpers that the base library lacks.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>A squared length below this counts as zero.</summary>
    public const float ZeroLengthSquared = 9.9999994e-11f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>A blend that stops at its ends; <see cref="float.Lerp"/> goes past them.</summary>
    public static float LerpClamped(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where the value lies between the two, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>The value wrapped into 0 to <paramref name="length"/>, negative values included.</summary>
    public static float Wrap(double value, float length) =>
        Math.Clamp((float)(value - Math.Floor(value / length) * length), 0, length);

    /// <summary>Runs from 0 up to <paramref name="length"/> and back, for ever.</summary>
    public static float PingPong(double value, float length) => length - MathF.Abs(Wrap(value, length * 2) - length);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>The unsigned angle between two directions, in degrees; 0 when either is the zero vector.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero
            ? 0
            : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * RadToDeg;

    public static bool IsZero(this Vector3 v) => v.LengthSquared() < ZeroLengthSquared;

    public static bool IsZero(this Vector2 v) => v.LengthSquared() < ZeroLengthSquared;

    /// <summary>Of length 1, or zero (never NaN) for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() > 1e-5f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.Length() > 1e-5f ? Vector2.Normalize(v) : Vector2.Zero;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
}
