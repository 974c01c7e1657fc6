namespace Halvex;

/// <summary>Plays a particle effect and calls back when it has ended, stopped or given birth.</summary>
public sealed class ParticlesWrapper : Component
{
    public ParticleEmitter? ps;

    private ParticleEmitter System => ps ?? throw new InvalidOperationException($"{this} has no particle system.");

    public void Play() => System.Play();

    /// <summary>Once neither the effect nor any effect below it has anything on show or to come.</summary>
    public Routine OnComplete(Action<ParticleEmitter>? action)
    {
        var system = System;
        return StartRoutine(
            After(() => !system.GetAllInChildren<ParticleEmitter>().Exists(part => part.IsAlive), system, action)
        );
    }

    /// <summary>Once the effect has been stopped or has played out.</summary>
    public Routine OnStop(Action<ParticleEmitter>? action)
    {
        var system = System;
        return StartRoutine(After(() => !system.IsPlaying, system, action));
    }

    /// <summary>For each frame in which a particle was born, the newest one, for as long as the effect emits.</summary>
    public Routine OnEmit(Action<ParticleEmitter, Particle>? action) => StartRoutine(Births(ps, action));

    private static IEnumerator<Wait> After(Func<bool> done, ParticleEmitter system, Action<ParticleEmitter>? action)
    {
        yield return Wait.Until(done);
        action?.Invoke(system);
    }

    private static IEnumerator<Wait> Births(ParticleEmitter? system, Action<ParticleEmitter, Particle>? action)
    {
        if (system is null || action is null)
            yield break;
        yield return Wait.Until(() => !system.Exists() || system.IsEmitting);
        var (count, reported) = (0, default(Particle?));
        while (system.Exists() && system.IsEmitting)
        {
            var particles = system.Particles;
            if (particles.Length != count && particles.Length > 0)
            {
                var newest = particles[^1];
                if (newest != reported && newest.RemainingLife >= newest.Lifetime - Time.Delta)
                {
                    reported = newest;
                    action(system, newest);
                }
            }
            count = system.Particles.Length;
            yield return Wait.Frame;
        }
    }
}
