using Vru.pooling;

namespace Brindlemoor.Ui;

/// <summary>Frees its object once its particles have stopped playing.</summary>
public sealed class ParticleCallback : Component
{
    public ParticleCallbackMethod callbackMethod;

    private ParticleEmitter? emitter;
    private bool wasPlaying;

    public enum ParticleCallbackMethod
    {
        None,
        Destroy,
        Despawn,
    }

    protected override void OnWake() => emitter = Owner.GetInChildren<ParticleEmitter>();

    protected override void OnDisable() => wasPlaying = false;

    protected override void OnLateUpdate()
    {
        var playing = emitter is { IsPlaying: true };
        var stopped = wasPlaying && !playing;
        wasPlaying = playing;
        if (!stopped)
            return;

        if (callbackMethod == ParticleCallbackMethod.Despawn)
            PoolingMaster.Despawn(Owner);
        else if (callbackMethod == ParticleCallbackMethod.Destroy)
            Owner.Destroy();
    }
}
