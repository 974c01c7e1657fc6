/*
 * Waits for the emitter's Finished event, then despawns, destroys or leaves the object, as
 * callbackMethod says at that moment.
 */
using Vru.pooling;

namespace Brindlemoor.Ui;

/// <summary>Frees its object once its particles have stopped playing.</summary>
public sealed class ParticleCallback : Component
{
    public ParticleCallbackMethod callbackMethod;

    public enum ParticleCallbackMethod
    {
        /// <summary>
        /// OnFinished has no branch for this, so the object stays.
        /// </summary>
        None,
        Destroy,
        Despawn,
    }

    protected override void OnWake() => Owner.Require<ParticleEmitter>().Finished += OnFinished;

    private void OnFinished()
    {
        if (callbackMethod == ParticleCallbackMethod.Despawn)
            PoolingMaster.Despawn(Owner);
        else if (callbackMethod == ParticleCallbackMethod.Destroy)
            Owner.Destroy();
    }
}
