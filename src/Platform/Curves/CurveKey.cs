namespace Brindlemoor.Platform;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
/// <param name="InReach">How far back the incoming slope pulls, as a share of the gap to the previous key.</param>
/// <param name="OutReach">How far ahead the outgoing slope pulls, as a share of the gap to the next key.</param>
public readonly record struct CurveKey(
    float Time,
    float Value,
    float InSlope = 0,
    float OutSlope = 0,
    float InReach = CurveKey.EvenReach,
    float OutReach = CurveKey.EvenReach
)
{
    /// <summary>The reach at which a segment is a plain cubic of time.</summary>
    public const float EvenReach = 1f / 3;
}
