/*
 * Feeds text messages to the ad network receivers and checks the events they raise, either by
 * calling a receiver directly or by sending the message by name through NativeMessages to an
 * object in the scene. Subscribers write what they hear into a list that is compared as a whole,
 * so order and repeats count. The last test covers TTAdBootstrap with a fake native plugin that
 * records its calls.
 */
using Brindlemoor.Services;

namespace Brindlemoor.Tests.Services.Dormant;

public sealed class DormantReceiverTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    private AppLovinListener Listening()
    {
        AppLovinListener.OnInterstitialLoaded += _ => heard.Add("interstitial loaded");
        AppLovinListener.OnInterstitialDismissed += _ => heard.Add("interstitial dismissed");
        // Unit and error are joined between the quotes, so '' in the expected text shows that both
        // are empty and that the network's reason is not passed on.
        AppLovinListener.OnInterstitialFailedToLoad += (unit, error) =>
            heard.Add($"interstitial failed '{unit}{error}'");
        AppLovinListener.OnRewardedLoaded += _ => heard.Add("rewarded loaded");
        AppLovinListener.OnRewardedApproved += unit => heard.Add($"approved '{unit}'");
        AppLovinListener.OnRewardedDismissed += _ => heard.Add("dismissed");
        return Place(new AppLovinListener());
    }

    /// <summary>
    /// Approval is held until HIDDENREWARDED arrives: it comes out just before the dismissal, is
    /// dropped by USERCLOSEDEARLY, and is used up, so a second HIDDENREWARDED raises the dismissal
    /// alone. A message with two markers raises one event, and the match is case-sensitive.
    /// </summary>
    [Theory]
    [InlineData(new[] { "REWARDAPPROVEDINFO", "HIDDENREWARDED" }, new[] { "approved ''", "dismissed" })]
    [InlineData(new[] { "REWARDAPPROVEDINFO", "USERCLOSEDEARLY", "HIDDENREWARDED" }, new[] { "dismissed" })]
    [InlineData(
        new[] { "REWARDAPPROVEDINFO", "HIDDENREWARDED", "HIDDENREWARDED" },
        new[] { "approved ''", "dismissed", "dismissed" }
    )]
    [InlineData(new[] { "x HIDDENINTER LOADEDREWARDED x" }, new[] { "interstitial dismissed" })]
    [InlineData(new[] { "LOADEDINTERLOADINTERFAILED" }, new[] { "interstitial loaded" })]
    [InlineData(new[] { "LOADINTERFAILED:no fill" }, new[] { "interstitial failed ''" })]
    [InlineData(new[] { "hiddenrewarded", "NOTHING" }, new string[0])]
    public void A_network_message_raises_the_first_event_whose_marker_it_holds(string[] messages, string[] events)
    {
        var listener = Listening();

        foreach (var message in messages)
            listener.onAppLovinEventReceived(message);

        Assert.Equal(events, heard);
        Assert.False(listener.rewardedApproved);
        // The message is logged even when it holds no known marker.
        ExpectLog(LogLevel.Info, $"[AppLovinListener] onAppLovinEventReceived({messages[0]})");
    }

    [Fact]
    public void Messages_come_by_name_and_need_no_listener()
    {
        var owner = Scenes.Create("Receivers");
        owner.Add(new AppLovinListener());
        var kx = owner.Add(new KXEventHandler());
        owner.Add(new TTAdEventHandler());

        // Nobody has subscribed to kx yet, so these deliveries need only not throw; the approval
        // stays set because no dismissal follows.
        NativeMessages.Deliver("Receivers", "onAppLovinEventReceived", "REWARDAPPROVEDINFO");
        NativeMessages.Deliver("Receivers", "OnRewardedAdLoadFailed", "no fill");
        NativeMessages.Deliver("Receivers", "rewardedVideoAdDidLoad", "unit");
        Assert.True(owner.Get<AppLovinListener>()!.rewardedApproved);

        kx.RewardedVideoAdDidLoad += heard.Add;
        kx.RewardedVideoAdShouldReward += text => heard.Add("reward " + text);
        NativeMessages.Deliver("Receivers", "rewardedVideoAdDidLoad", "unit 1");
        kx.rewardedVideoAdShouldReward("unit 2");
        Assert.Equal(["unit 1", "reward unit 2"], heard);
    }

    /// <summary>
    /// Two subscriptions less one leave one, so the first two listeners add one entry each. The
    /// events are static and do not belong to a single listener, and after the last removal the
    /// third message adds nothing.
    /// </summary>
    [Fact]
    public void Listeners_of_every_listener_hear_each_message_as_often_as_they_are_still_subscribed()
    {
        Action<string> count = _ => heard.Add("loaded");
        AppLovinListener.OnRewardedLoaded += count;
        AppLovinListener.OnRewardedLoaded += count;
        AppLovinListener.OnRewardedLoaded -= count;

        Place(new AppLovinListener()).onAppLovinEventReceived("LOADEDREWARDED");
        Place(new AppLovinListener()).onAppLovinEventReceived("LOADEDREWARDED");
        AppLovinListener.OnRewardedLoaded -= count;
        Place(new AppLovinListener()).onAppLovinEventReceived("LOADEDREWARDED");

        Assert.Equal(["loaded", "loaded"], heard);
    }

    /// <summary>
    /// The text is cut at colons: the first part is the label, the second the amount, and a third
    /// is ignored. An amount that is no int gives 0, as 99999999999 does by exceeding 2147483647.
    /// Without a colon the label stays empty too.
    /// </summary>
    [Theory]
    [InlineData("Gems:25", "Gems", 25)]
    [InlineData("Gems:lots", "Gems", 0)]
    [InlineData("Gems:5:7", "Gems", 5)]
    [InlineData("Gems:-3", "Gems", -3)]
    [InlineData("Gems:99999999999", "Gems", 0)]
    [InlineData("Gems", "", 0)]
    [InlineData("", "", 0)]
    public void A_reward_text_names_its_label_and_amount(string text, string label, int amount)
    {
        var handler = Place(new TTAdEventHandler());
        var rewards = new List<(string, Mediation.Reward)>();
        handler.OnRewardedAdReceivedRewardEvent += (unit, reward) => rewards.Add((unit, reward));

        handler.OnRewardedAdReceivedReward(text);

        Assert.Equal([("", new Mediation.Reward(label, amount))], rewards);
    }

    [Fact]
    public void A_failure_text_arrives_as_the_error_and_any_other_as_the_ad_unit()
    {
        var handler = Place(new TTAdEventHandler());
        handler.OnFullScreenVideoLoadFailedEvent += (unit, error) => heard.Add($"load failed '{unit}' '{error}'");
        handler.OnRewardedAdDisplayFailedEvent += (unit, error) => heard.Add($"display failed '{unit}' '{error}'");
        handler.OnFullScreenVideoDismissedEvent += unit => heard.Add($"dismissed '{unit}'");

        handler.OnFullScreenVideoLoadFailed("T");
        handler.OnRewardedAdDisplayFailed("E");
        handler.OnFullScreenVideoDismissed("U");

        Assert.Equal(["load failed '' 'T'", "display failed '' 'E'", "dismissed 'U'"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Starting_the_network_calls_its_helper_once_and_always_lets_go_of_it(bool fails)
    {
        var plugin = new Plugin(fails);
        Host.Boot(new ServiceRegistry().Add<INativePlugin>(plugin));
        Assets.Register(ServiceSettings.PATH, () => new ServiceSettings { fullScreenNetworkAppId = "1234567" });

        if (fails)
            Assert.Throws<InvalidOperationException>(TTAdBootstrap.Init);
        else
            TTAdBootstrap.Init();

        // The same three entries are expected whether Init throws or not, so the handle must be
        // disposed on the failing path as well.
        Assert.Equal(["open com.TTAdSdk.TTAdHelper", "Init 1234567 Brindlemoor", "release"], plugin.Calls);
    }

    private sealed class Plugin(bool fails) : INativePlugin
    {
        public List<string> Calls { get; } = [];

        public bool Fails => fails;

        public INativeHandle OpenClass(string className)
        {
            Calls.Add("open " + className);
            return new Handle(this);
        }

        public INativeHandle OpenActivity() => throw new NotSupportedException();

        private sealed class Handle(Plugin plugin) : INativeHandle
        {
            public object? Call(string member, params object?[] arguments)
            {
                // Recorded before the throw, so a failed call still shows in the list.
                plugin.Calls.Add(string.Join(' ', [member, .. arguments]));
                return plugin.Fails ? throw new InvalidOperationException("no helper") : null;
            }

            public void Dispose() => plugin.Calls.Add("release");
        }
    }
}
