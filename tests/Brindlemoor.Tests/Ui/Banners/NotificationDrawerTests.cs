/*
 * Tests the banner that slides in from the top edge, shows queued messages in turn and slides out
 * when none is left. The constructor builds a screen with the banner parked above it and adds it
 * to the scene. Tests then queue messages and move time on with Host.Run, checking position, text
 * and scale at chosen moments, so the waits in a test add up and depend on each other.
 */
using Brindlemoor.Ui;

namespace Brindlemoor.Tests.Ui.Banners;

public sealed class NotificationDrawerTests : EngineTest
{
    private readonly NotificationDrawer drawer;
    private readonly Label text;

    public NotificationDrawerTests()
    {
        var screen = AnchoredRect.Create("Screen").Place(Anchors.Center, Vector2.Zero, new(1080, 1920));
        // An offset of 105 lifts the 100 high banner clear of the top edge. The drawer takes this
        // starting place as yHidden, with 0 as yShown.
        var banner = AnchoredRect.Create("Banner", screen).Place(Anchors.TopEdge, new(0, 105), new(0, 100));
        text = AnchoredRect.Create("Text", banner).Owner.Add(new Label());
        drawer = banner.Owner.Add(new NotificationDrawer { text = text });
        Scenes.Add(screen.Owner);
    }

    /// <summary>
    /// Counts slides by their log line, which reveals a needless slide between two messages that
    /// the final position would not show.
    /// </summary>
    private int Slides => Logged.Count(entry => entry.Message.StartsWith("Animate Duration", StringComparison.Ordinal));

    [Fact]
    public void Two_messages_slide_in_once_take_turns_and_slide_out_once()
    {
        Assert.Same(drawer, NotificationDrawer.Current);
        Assert.Equal((0, 105), (drawer.yShown, drawer.yHidden));
        drawer.Show("Gold found");
        drawer.Show("Workers rested");
        Assert.Equal("Gold found", text.Text);

        Host.Run(0.4);
        Assert.Equal(0, drawer.Box.OffsetY);
        // Counted from the start, the first message still stands at 4.2 s, is being squashed at
        // 4.5 s and has given way to the second by 4.8 s. The banner stays down throughout.
        Host.Run(3.8);
        Assert.Equal("Gold found", text.Text);
        Host.Run(0.3);
        Assert.InRange(text.Transform.LocalScale.Y, 0, 0.99f);
        Host.Run(0.3);
        Assert.Equal(("Workers rested", 1f), (text.Text, text.Transform.LocalScale.Y));

        Host.Run(3.8);
        Assert.Equal(0, drawer.Box.OffsetY);
        Host.Run(0.6);
        Assert.Equal(105, drawer.Box.OffsetY);
        Assert.Empty(drawer.Messages);
        Assert.Equal(2, Slides);
    }

    [Fact]
    public void A_message_shown_meanwhile_waits_its_turn_and_a_late_one_brings_the_banner_back()
    {
        drawer.Show("First");
        Host.Run(1);
        drawer.RandomText();
        Assert.Equal("First", text.Text);
        Host.Run(4);
        Assert.Equal("Random Message 0", text.Text);

        Host.Run(5);
        Assert.Equal(105, drawer.Box.OffsetY);
        drawer.Show("Again");
        Host.Run(0.5);
        Assert.Equal((0f, "Again"), (drawer.Box.OffsetY, text.Text));
        ExpectLog(LogLevel.Info, "Queue Again");
    }

    [Fact]
    public void A_slide_stopped_halfway_takes_only_the_rest_of_its_time()
    {
        drawer.AnimateShow();
        Host.Run(0.15);
        var halfway = drawer.Box.OffsetY;
        // The middle of the way from 105 to 0 is 52.5, and the range allows for easing and frame
        // steps.
        Assert.InRange(halfway, 40, 65);

        drawer.AnimateHide();
        Host.Run(0.05);
        Assert.True(drawer.Box.OffsetY > halfway);
        // The way back gets 0.2 s in all. The first 0.15 s covered only about half the distance,
        // so a return at full length would not have arrived yet.
        Host.Run(0.15);
        Assert.Equal(105, drawer.Box.OffsetY);
    }
}
