using Brindlemoor.Content;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;

namespace Brindlemoor.Tests.Content;

public sealed class FigureTests : EngineTest
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 6)]
    public void A_copied_worker_strikes_once_a_second_at_speed_one_and_is_heard_before_each_hit(bool pickaxe, int speed)
    {
        var worker = new Template<WorkerAnimatorController>(() =>
            Figures.Worker("Default", female: false)
        ).Instantiate();
        var strokes = "";
        worker.onStartDiggingEvent = () => strokes += "(";
        worker.onDiggingEvent = () => strokes += ")";

        worker.ChangeSpeed(speed);
        (pickaxe ? worker.Pickaxe : (Action)worker.Sholve)();
        Host.Run(10);

        Assert.Equal(string.Concat(Enumerable.Repeat("()", 10 * speed)), strokes);
    }

    [Fact]
    public void Every_order_that_a_figure_can_be_given_has_a_clip()
    {
        var worker = Figures.Worker("Default", female: true);
        var carrier = Figures.Carrier("Default");
        var elder = Figures.Elder(WorldType.Earth);
        var giant = Figures.Giant(WorldType.Earth);
        var bather = Figures.Bather(0);

        AssertObeys(worker, worker.Sholve, worker.Pickaxe, worker.Congrat, worker.Sleep);
        AssertObeys(carrier, carrier.Carry);
        AssertObeys(elder, elder.Bumbum, elder.Idle1);
        AssertObeys(giant, giant.Smash, giant.Congrat);
        AssertObeys(bather);
    }

    [Fact]
    public void No_two_skins_or_sexes_are_the_same_shape()
    {
        var shapes = Figures
            .SkinIds.SelectMany(skin => new[] { Bodies.Worker(skin, false), Bodies.Worker(skin, true) })
            .Select(body =>
                body.Posed("Idle", 0).GetAllInChildren<MeshRenderer>().SelectMany(part => part.Mesh?.Positions ?? [])
            )
            .Select(points => points.Sum(point => point.Length()))
            .ToList();

        Assert.Equal(44, shapes.Distinct().Count());
    }

    [Fact]
    public void A_carrier_has_an_armful_for_every_carried_type() =>
        Assert.All(Enum.GetValues<CarriedModel.Type>(), type =>
            Assert.InRange(HeldItems.Build(type).Require<MeshRenderer>().Bounds.Size.Length(), 0.9f, 2)
        );

    private void AssertObeys(AnimatorController figure, params Action[] orders)
    {
        Scenes.Add(figure.Owner);
        foreach (var order in orders.Append(figure.Walk).Append(figure.Idle))
        {
            order();
            Host.Step();
            Assert.Equal(figure.CurrentParam, figure.animator.CurrentClip?.Name);
        }
    }
}
