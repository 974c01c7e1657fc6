namespace Brindlemoor.Simulation;

/// <summary>A fall of water and the pool that it fills. Any of its parts may be left out.</summary>
public sealed class WaterFall
{
    private const float FallSeconds = 1;
    private const float RiseSeconds = 0.5f;
    private const float PoolDepth = 1;

    public MeshRenderer? waterfall;

    /// <summary>The pool's surface, authored at its full height.</summary>
    public Transform? water;
    public ParticleEmitter? waterParticle;
    public float delay;

    public void Hide()
    {
        if (waterfall is not null)
            Tweens.Stop(waterfall);
        SetFlow(0);
        water?.LocalPosition -= Vector3.UnitY * PoolDepth;
        waterParticle?.Stop();
    }

    public void Animate()
    {
        if (waterfall is null)
            FillPool(RiseSeconds);
        else
            Tweens
                .Value(0f, 1f, FallSeconds, SetFlow)
                .Eased(Ease.Linear)
                .After(delay)
                .OwnedBy(waterfall)
                .Then(() => FillPool(RiseSeconds));
    }

    public void ForceAnimate()
    {
        SetFlow(1);
        FillPool(0);
    }

    private void SetFlow(float share) => waterfall?.Properties.Set(ShaderNames.ClipY, share);

    private void FillPool(float seconds)
    {
        waterParticle?.Play();
        water?.TweenLocalPositionY(water.LocalPosition.Y + PoolDepth, seconds);
    }
}
