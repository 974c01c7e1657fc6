/*
 * Checks the order and timing of calls through the event bus, the scene component that listens to
 * one named event, and the queue that runs actions on the main thread. Listeners append letters to
 * a shared string, so its content shows who was called, how often and in what order. Queued
 * actions run as the host steps its frames, one to a frame.
 */
using Brindlemoor.Foundation;
using Korvel;

namespace Brindlemoor.Tests.Foundation;

public sealed class EventBusTests : EngineTest
{
    private string heard = "";

    private static EventDispatcher Bus => EventDispatcher.Instance;

    /// <summary>
    /// Lower priorities run first, but equal ones have no single order: three at 0 run newest
    /// first, two at 5 run as added, and two at 5 that join after a 9 run newest first. The rows
    /// pin this down as it stands.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, "cba")]
    [InlineData(new[] { 0, 5, 5 }, "abc")]
    [InlineData(new[] { 0, 9, 5, 5 }, "adcb")]
    public void Listeners_run_by_priority_with_the_established_order_of_equals(int[] priorities, string expected)
    {
        foreach (var (i, priority) in priorities.Index())
            Bus.AddListener(EventType.GoldChanged, (_, _) => heard += (char)('a' + i), priority);
        Bus.Dispatch(EventType.GoldChanged);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_listener_joins_once_and_is_still_called_by_a_dispatch_that_removes_it()
    {
        Bus.AddListener(EventType.XpChanged, Hear, 1);
        Bus.AddListener(EventType.XpChanged, Hear, 2);
        ExpectLog(LogLevel.Warning, "already added");
        Bus.AddListener(EventType.XpChanged, (key, _) => Bus.RemoveListener(key, Hear));

        Bus.Dispatch(EventType.XpChanged);
        Bus.Dispatch(EventType.XpChanged);
        // One x from two dispatches shows that the second AddListener changed nothing, and that
        // Hear was still called in the dispatch that removed it but not in the next.
        Assert.Equal("x", heard);
    }

    [Fact]
    public void A_listener_that_joins_during_a_dispatch_or_between_two_is_heard_from_the_next()
    {
        Bus.AddListener(EventType.XpChanged, Join, 1);
        Bus.Dispatch(EventType.XpChanged);
        Assert.Equal("", heard);
        Bus.Dispatch(EventType.XpChanged);
        Assert.Equal("x", heard);

        Bus.AddListener(EventType.XpChanged, (_, _) => heard += "y", 2);
        Bus.Dispatch(EventType.XpChanged);
        // Hear has priority over the new listener's 2, so the third dispatch adds x and then y to
        // the earlier x.
        Assert.Equal("xxy", heard);

        void Join(EventType key, object? data)
        {
            Bus.RemoveListener(key, Join);
            Bus.AddListener(key, Hear);
        }
    }

    /// <summary>
    /// Parsing an enum would accept a number such as "20", but here the name has to match, letter
    /// case included.
    /// </summary>
    [Theory]
    [InlineData("BuyWorker", "x")]
    [InlineData("buyworker", "")]
    [InlineData("20", "")]
    public void A_scene_listener_hears_only_an_exactly_named_event_while_enabled(string name, string expected)
    {
        var listener = Place(new EventListener { eventName = name, handler = () => heard += "x" });
        Bus.Dispatch(EventType.BuyWorker);
        listener.Enabled = false;
        Bus.Dispatch(EventType.BuyWorker);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Queued_actions_run_one_a_frame_and_a_failure_loses_only_its_own()
    {
        var executor = Place(new MainThreadExecutor());
        executor.Queue(() => throw new InvalidOperationException("snapped"));
        Parallel.For(0, 50, _ => executor.Queue(() => heard += "x"));

        // The first of three frames goes to the failing action, which leaves two for the letters.
        Host.Step(3);
        Assert.Equal("xx", heard);
        Host.Step(60);
        Assert.Equal(50, heard.Length);
        ExpectError("snapped");
    }

    [Fact]
    public void An_action_may_queue_another_which_waits_behind_those_already_queued()
    {
        var executor = Place(new MainThreadExecutor());
        executor.Queue(() =>
        {
            heard += "a";
            executor.Queue(() => heard += "c");
        });
        // This is queued before a frame has run, so it stands ahead of the action that the first
        // one adds while running.
        executor.Queue(() => heard += "b");

        Host.Step(2);
        Assert.Equal("ab", heard);
        Host.Step();
        Assert.Equal("abc", heard);
    }

    private void Hear(EventType key, object? data) => heard += "x";
}
