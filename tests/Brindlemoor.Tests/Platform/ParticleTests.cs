namespace Brindlemoor.Tests.Platform;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void A_burst_starts_where_the_effect_was_put_after_it_was_enabled_and_finishes_once()
    {
        var finished = 0;
        var emitter = Place(
            new ParticleEmitter
            {
                Styles = [new() { Burst = 5 }],
                PlayOnEnable = true,
                DestroyWhenFinished = true,
            }
        );
        emitter.Finished += () => finished++;
        emitter.Transform.Position = new(3, 4, 5);

        Host.Run(0.5);
        Assert.Equal(Enumerable.Repeat(new Vector3(3, 4, 5), 5), emitter.Particles.ToArray().Select(p => p.Position));
        Host.Run(2);
        Assert.Equal((1, false), (finished, emitter.Exists()));
    }

    [Fact]
    public void A_steady_stream_keeps_its_rate_and_lives_out_its_time_when_stopped()
    {
        var emitter = Place(
            new ParticleEmitter { Styles = [new() { Rate = 10, Lifetime = (2, 2) }], Duration = float.PositiveInfinity }
        );
        emitter.Play();
        Host.Run(1.45);
        emitter.Stop();

        Assert.Equal((15, false, true), (emitter.Particles.Length, emitter.IsPlaying, emitter.IsAlive));
        Host.Run(2.1);
        Assert.False(emitter.IsAlive);
    }
}
