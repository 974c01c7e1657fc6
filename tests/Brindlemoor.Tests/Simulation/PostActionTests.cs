/*
 * Tests the effects that play once an ornament stands, each on a bare scene object with stepped
 * engine time instead of a running game. A test builds the action with markers at their authored
 * places, calls Hide to put it in its starting state and Show to set it going. It then runs the
 * host to moments just before and after a change is due.
 */
using Brindlemoor.Content;
using Brindlemoor.Simulation;

namespace Brindlemoor.Tests.Simulation;

public sealed class PostActionTests : EngineTest
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no case sees the parts that
    /// another one added.
    /// </summary>
    private readonly SceneObject root;

    public PostActionTests() => root = Scenes.Create("Ornament");

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Bathers_set_off_a_second_apart_and_reach_seats_below_or_above_the_edge(float seatHeight)
    {
        var pool = root.Add(
            new HotWaterPoolPostAction
            {
                pos0 = root.AddMarker("Entry", new(0, 0, 4)),
                pos1 = root.AddMarker("Edge", new(0, 0, 2)),
                pos2 = [root.AddMarker("Seat", new(1, seatHeight, 0)), root.AddMarker("Seat", new(-1, seatHeight, 0))],
                villagers = [root.AddPart(Figures.Bather(0)), root.AddPart(Figures.Bather(1))],
            }
        );
        pool.Hide();
        pool.Show();

        Host.Run(0.9);
        // At 0.9 seconds the first bather is under way and the second has not moved. At 2.9 the
        // second, who left at about 1, must be seated as well.
        Assert.Equal([false, true], pool.villagers.Select(bather => bather.Transform.Position == pool.pos0.Position));
        Host.Run(2);
        Assert.All(pool.villagers.Zip(pool.pos2), pair =>
            Assert.Equal(0, Vector3.Distance(pair.First.Transform.Position, pair.Second.Position), 0.001)
        );
    }

    [Fact]
    public void A_waterfall_runs_after_its_delay_and_then_fills_its_pool_to_the_authored_height()
    {
        var (stream, pool) = (root.Add(new MeshRenderer()), root.AddMarker("Pool", new(0, 3, 0)));
        var falls = root.Add(
            new MultipleWaterOrnamentPostAction
            {
                waterFalls =
                [
                    new()
                    {
                        waterfall = stream,
                        water = pool,
                        delay = 2,
                    },
                ],
            }
        );
        falls.Hide();
        falls.Show();

        // Half a second past the delay of 2 the stream is half run and the pool still waits one
        // unit below its authored height of 3. It must have risen by 3.6 seconds.
        Host.Run(2.5);
        Assert.Equal(0.5, stream.Properties.GetFloat(ShaderNames.ClipY), 0.03);
        Assert.Equal(2, pool.Position.Y);
        Host.Run(1.1);
        Assert.Equal(3, pool.Position.Y);
    }

    [Fact]
    public void Roof_boards_fall_one_after_another()
    {
        var roof = root.Add(
            new WoodedRoofOrnamentPostAction
            {
                woods = [.. Enumerable.Range(0, 10).Select(i => root.AddMarker("Board", new(i, 5, 0)))],
            }
        );
        roof.Hide();
        roof.Show();

        // After 0.42 seconds nine of the ten boards have appeared and the ninth is still falling.
        // By 0.82 they must rest at exactly 5, so landing has to restore the authored height
        // without rounding.
        Host.Run(0.42);
        Assert.Equal(9, roof.woods.Count(board => board.Owner.IsActive));
        Assert.True(roof.woods[8].Position.Y > 5);
        Host.Run(0.4);
        Assert.All(roof.woods, board => Assert.True(board is { Owner.IsActive: true, Position.Y: 5 }));
    }

    [Fact]
    public void A_pond_fills_and_fish_jump_in_it_without_leaving_splashes_behind()
    {
        var pond = root.Add(
            new WaterPostAction
            {
                soil = root.AddChild("Soil"),
                water = root.AddMarker("Water", Vector3.UnitY).Owner,
                waterFrom = root.Transform,
                fishCenter = root.Transform,
                fishRadius = 2,
                fishes = [root.AddChild("Fish")],
                wave = new Template<ParticleEmitter>(Effects.Splash),
            }
        );
        pond.Hide();
        Assert.True(pond.soil.IsActive && !pond.water.IsActive);

        pond.Show();
        // RunUntil returns false when its time runs out, so the fish must stay away for 1.45
        // seconds and then jump within the next 1.1, when the water is already full.
        Assert.False(Host.RunUntil(() => pond.fishes[0].IsActive, 1.45));
        Assert.True(Host.RunUntil(() => pond.fishes[0].IsActive, 1.1));
        Assert.Equal(1, pond.water.Transform.Position.Y);
        // A minute allows many jumps. If splashes were not removed their emitters would pile up
        // under the root, well past three.
        Host.Run(60);
        Assert.InRange(root.GetAllInChildren<ParticleEmitter>().Count, 0, 3);
    }
}
