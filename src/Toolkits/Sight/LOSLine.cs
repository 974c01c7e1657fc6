namespace Halvex;

/// <summary>One ray of a field of view. It stops at <see cref="nearEnd"/>, short of its far end when obstructed.</summary>
public sealed class LOSLine
{
    public float angle;

    /// <summary>0 at one edge of the cone and 1 at the other.</summary>
    public float sweepRatio;
    public Vector3 start;
    public Vector3 farEnd;
    public Vector3 nearEnd;
    public float nearDistance;
    public bool isHitObstruct;
    public CastHit hitObstruct;
    public bool isHitTarget;
    public CastHit hitTarget;
}
