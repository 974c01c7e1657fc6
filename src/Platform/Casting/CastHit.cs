namespace Brindlemoor.Platform;

/// <summary>Where a ray enters a volume.</summary>
public readonly record struct CastHit(HitVolume Volume, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Owner => Volume.Owner;
}
