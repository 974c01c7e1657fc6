/*
 * Checks the offer to watch an advert: its countdown, its late refusal button and its show and
 * hide animations. The constructor builds the group below a receiver, and events are gathered
 * twice, in sent through passEvent and in Heard through the receiver. The tests let time run or
 * press buttons, then compare those lists with what is on screen.
 */
using Halvex;

namespace Brindlemoor.Tests.Ui.Widgets;

public sealed class WatchVideoGroupTests : EngineTest
{
    private readonly List<WatchAdsGroup.Event> sent = [];
    private readonly Receiver receiver;
    private readonly WatchAdsGroup group;
    private readonly Label counter;
    private readonly Image progress;

    public WatchVideoGroupTests()
    {
        var root = new SceneObject("Offer");
        receiver = root.Add(new Receiver());
        var owner = root.AddChild("Group");
        var watch = owner.AddChild("Watch");
        var pulse = watch.Add(new Pulser());
        // The pulse starts switched off, so a test that finds it enabled knows that the group did
        // it.
        pulse.Enabled = false;
        var countdown = owner.AddChild("Counter");
        counter = countdown.Add(new Label());
        progress = owner.AddChild("Progress").Add(new Image());
        group = owner.Add(
            new WatchAdsGroup
            {
                watchAdsBtn = watch,
                noThanksBtn = owner.AddChild("No thanks"),
                hasWatchTimer = true,
                watchTimerProgressImg = progress,
                watchTimerProgressCounter = countdown.Add(new TextSetter { replaceTemplate = "{0:0}" }),
                autoSend = true,
                passEvent = sent.Add,
            }
        );
        // The tree enters the scene last, when the group has its buttons, timer parts and event
        // handler in place.
        Scenes.Add(root);
    }

    [Fact]
    public void A_paused_countdown_holds_its_number_and_ends_the_offer_after_resuming()
    {
        // The countdown lasts 5 seconds. After 2 of them the counter shows 3 and the bar 3/5, or
        // 0.6, and the 3 paused seconds change neither.
        Host.Run(2);
        group.PauseTimer();
        Host.Run(3);
        Assert.Equal("3", counter.Text);
        Assert.Equal(0.6f, progress.FillAmount, 0.01);
        Assert.Empty(sent);

        group.ResumeTimer();
        // With the first 2 seconds this makes 4.9, just short of the end, and the next 0.2 carry
        // it over.
        Host.Run(2.9);
        Assert.Empty(sent);
        Host.Run(0.2);
        Assert.Equal([WatchAdsGroup.Event.TimerOver], sent);
        Assert.Equal([WatchAdsGroup.Event.TimerOver], receiver.Heard);
        Assert.Equal("0", counter.Text);
    }

    [Fact]
    public void No_thanks_shows_up_late_and_pressing_it_ends_the_countdown_quietly()
    {
        Assert.False(group.noThanksBtn!.IsActive);
        Host.Run(2.1);
        Assert.True(group.noThanksBtn.IsActive);

        group.OnNoThanksPressed();
        // By now 7.1 seconds have passed, well beyond the countdown, so a timer still running
        // would have added TimerOver.
        Host.Run(5);
        Assert.Equal([WatchAdsGroup.Event.PressNoThanks], sent);
    }

    [Fact]
    public void Presses_during_the_animations_are_dropped_and_the_pulse_waits_for_the_landing()
    {
        var pulse = group.watchAdsBtn!.Get<Pulser>()!;
        group.AnimateHide();
        // This press falls within the hide animation and the one below within the show animation.
        // The empty list after both covers the two of them.
        group.OnWatchAdsPressed();
        Host.Run(0.5);
        Assert.False(group.Owner.IsActive);

        var landed = false;
        group.AnimateShow(() => landed = true);
        group.OnWatchAdsPressed();
        Assert.Empty(sent);
        Assert.False(pulse.Enabled);
        Host.Run(0.5);
        Assert.True(landed && pulse.Enabled);
        // The pulse swells from the button's full scale of 1, so a value below 1 would mean that
        // it began before the button had landed.
        Assert.InRange(group.watchAdsBtn!.Transform.LocalScale.X, 1, 1.15f);

        group.OnWatchAdsPressed();
        Assert.Equal([WatchAdsGroup.Event.PressAds], sent);
    }

    private sealed class Receiver : Component, WatchAdsGroup.IReceiver
    {
        public List<WatchAdsGroup.Event> Heard { get; } = [];

        public void OnWatchAdsGroupEvent(WatchAdsGroup group, WatchAdsGroup.Event evt) => Heard.Add(evt);
    }
}
