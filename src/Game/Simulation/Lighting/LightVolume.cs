namespace Brindlemoor.Simulation;

/// <summary>Marks a source of light for baking. It has no place in the running game and removes itself there.</summary>
public sealed class LightVolume : Component
{
    public float intensity = 1;

    /// <summary>How the light falls off towards <see cref="fadeLength"/>; null for not at all.</summary>
    public Ease? fadeEase;
    public Transform? center;
    public float fadeLength;

    public HitVolume Collider => Owner.Require<HitVolume>();
    public Bounds Bounds => Collider.Bounds;
    public Vector3 Center => center?.Position ?? Bounds.Center;

    /// <summary>How much of this light falls into a box.</summary>
    public float Intersect(Bounds b)
    {
        if (!Casts.OverlapBox(b.Center, b.Extents, Quaternion.Identity).Contains(Collider))
            return 0;
        if (fadeEase is not { } ease)
            return intensity;
        return intensity * (1 - ease.Apply(Maths.InverseLerp(0, fadeLength, Vector3.Distance(Center, b.Center))));
    }

    protected override void OnWake() => Owner.Destroy();

    protected override void OnDrawGizmos() => Gizmos.WireSphere(Center, fadeLength);
}
