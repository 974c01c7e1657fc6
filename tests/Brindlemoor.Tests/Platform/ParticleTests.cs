/*
 * Covers particle emitters, the interface graphic that draws them, and the shapes they are drawn
 * with. The emitter tests run the host for set times and compare the number, ages and positions of
 * live particles. Run times fall a little past a lifetime, so that frame rounding cannot decide
 * the result. The shape tests need no frames and check points and triangle indices directly.
 */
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
        // Moved after it was enabled but before the first frame, so the burst must read the
        // position when it emits and not when it is enabled.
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
        // At ten a second, births at 0, 0.1 and so on up to 1.4 make fifteen. With a lifetime of
        // two seconds, none has died yet.
        Host.Run(1.45);
        emitter.Stop();

        Assert.Equal((15, false, true), (emitter.Particles.Length, emitter.IsPlaying, emitter.IsAlive));
        Host.Run(2.1);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void An_idle_effect_still_ages_what_it_is_told_to_emit_and_reports_a_play_that_made_nothing()
    {
        var finished = 0;
        var emitter = Place(new ParticleEmitter { Styles = [new() { Lifetime = (1, 1) }] });
        emitter.Finished += () => finished++;
        // Idle time before the particles exist, which must not be added to their ages.
        Host.Run(0.5);

        emitter.Emit(2);
        Host.Run(0.5);
        Assert.Equal([0.5f, 0.5f], emitter.Particles.ToArray().Select(p => MathF.Round(p.Age, 2)));
        Host.Run(0.6);
        Assert.False(emitter.IsAlive);

        // Played and stopped before any frame, so nothing is born, yet the play is still reported.
        // The count covers the whole test, including the two particles emitted earlier.
        emitter.Play();
        emitter.Stop();
        Host.Step();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Particles_of_different_lifetimes_die_each_at_its_own_time_and_the_survivors_keep_their_order()
    {
        var emitter = Place(
            new ParticleEmitter { Styles = [new() { Lifetime = (1, 1) }, new() { Lifetime = (0.25f, 0.25f) }] }
        );
        // Rounded to hundredths, because ages are sums of frame times.
        float[] Ages() => [.. emitter.Particles.ToArray().Select(p => MathF.Round(p.Age, 2))];

        // Two particles over two styles give one of each, the long-lived one listed first.
        emitter.Emit(2);
        Host.Run(0.2);
        Assert.Equal([0.2f, 0.2f], Ages());
        Host.Run(0.3);
        Assert.Equal([0.5f], Ages());

        // Born after the sweep, the short one is now the first to go, though it is listed behind the old one.
        emitter.Emit(2);
        Host.Run(0.2);
        Assert.Equal([0.7f, 0.2f, 0.2f], Ages());
        // The new short one reaches 0.3, past its 0.25, and goes from the end of the list while
        // both long ones stay.
        Host.Run(0.1);
        Assert.Equal([0.8f, 0.3f], Ages());
        // The old one is now at 1.05 and gone, which leaves the second long one.
        Host.Run(0.25);
        Assert.Equal([0.55f], Ages());
        Host.Run(0.5);
        Assert.Empty(Ages());
    }

    [Fact]
    public void An_interface_effect_rests_while_idle_and_shows_what_is_emitted_from_the_frame_it_comes()
    {
        var emitter = Place(new ParticleEmitter { Styles = [new() { Lifetime = (0.5f, 0.5f) }] });
        var graphic = emitter.Owner.Add(new ParticleGraphic { Emitter = emitter });
        var atlas = new Atlas();
        int Shown() => graphic.CurrentMesh(atlas, 1).VertexCount;
        Host.Step(2);
        Assert.True(graphic.Resting);

        emitter.Emit(3);
        Host.Step();
        Assert.False(graphic.Resting);
        Assert.Equal(3 * ParticleShape.Disc.Points.Length, Shown());

        // The last frame with particles is cleared away before the graphic rests again.
        Host.Run(0.5);
        Assert.Equal((0, true), (Shown(), graphic.Resting));
    }

    [Theory]
    [InlineData(12, 13)]
    [InlineData(4, 5)]
    public void A_fan_shares_its_middle_and_outline_between_its_triangles(int sides, int points)
    {
        var shape = ParticleShape.Polygon(sides, 0.5f);

        // A fan has one middle point and one point for each side, so 12 sides need 13 points and
        // 36 indices.
        Assert.Equal((points, sides * 3), (shape.Points.Length, shape.Triangles.Length));
        var middle = shape.Points[shape.Triangles[0]].Point;
        for (var i = 0; i < sides; i++)
        {
            var (a, b, c) = (shape.Triangles[3 * i], shape.Triangles[3 * i + 1], shape.Triangles[3 * i + 2]);
            Assert.Equal(middle, shape.Points[a].Point);
            // Each outline point is where this triangle ends and the next begins.
            Assert.Equal(c, shape.Triangles[(3 * i + 4) % (3 * sides)]);
            Assert.Equal(0.5f, shape.Points[b].Point.Length(), 1e-5f);
        }
    }

    [Fact]
    public void Layers_keep_each_layer_in_its_own_shade_from_back_to_front()
    {
        var shape = ParticleShape.Layers(ParticleShape.Polygon(4, 0.5f, shade: 0.5f), ParticleShape.Polygon(4, 0.25f));

        var shades = shape.Triangles.ToArray().Select(index => shape.Points[index].Shade);
        // Each four-sided layer has 4 × 3 = 12 indices and five points. The second layer's indices
        // must be shifted past the first's points, or they would pick up its shade.
        Assert.Equal([.. Enumerable.Repeat(0.5f, 12), .. Enumerable.Repeat(1f, 12)], shades);
        Assert.Equal(10, shape.Points.Length);
    }

    [Fact]
    public void An_effect_expects_its_bursts_its_stream_over_a_lifetime_and_what_it_is_told_to_emit()
    {
        ParticleStyle burst = new() { Burst = 3 },
            stream = new() { Rate = 10, Lifetime = (0.5f, 1.25f) };

        // The stream counts its longest lifetime, rounded up: 10 × 1.25 = 12.5 gives 13.
        Assert.Equal(
            3 + 13 + 16,
            new ParticleEmitter { Styles = [burst, stream], EmittedAtOnce = 16 }.ExpectedParticles
        );
        // A rate of 1000 over 1.25 seconds would be 1250, so the estimate is capped at 400.
        Assert.Equal(400, new ParticleEmitter { Styles = [stream with { Rate = 1000 }] }.ExpectedParticles);
    }
}
