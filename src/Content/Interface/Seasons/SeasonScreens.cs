using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Ui;
using Korvel;
using Korvel.Events;

namespace Brindlemoor.Content.Interface;

/// <summary>Builds the side buttons and the popups of the three seasonal events.</summary>
public static class SeasonScreens
{
    public static IEnumerable<Template<Popup>> Popups() => [new(Halloween), new(Christmas), new(NewYear)];

    /// <summary>Makes the three side buttons, which still need their places in a column.</summary>
    public static IEnumerable<AnchoredRect> Buttons(AnchoredRect column) =>
        [
            Button(column, WorldType.Halloween, new HalloweenButton(), button => button.OpenHalloweenLocationPopup),
            Button(column, WorldType.Christmas, new ChristmasButton(), button => button.OpenChristmasLocationPopup),
            Button(column, WorldType.NewYear, new NewYearButton(), button => button.OpenNewYearLocationPopup),
        ];

    private static Popup Halloween()
    {
        var page = new SeasonPage(WorldType.Halloween, Keys.MAINUI_Halloween_event);
        page.ShowRewards<HalloweenUI, HalloweenRewardView, HalloweenReward>(EventManager.Instance.Halloween?.rewards);
        return page.Finish<HalloweenLocationPopup>();
    }

    private static Popup Christmas()
    {
        var page = new SeasonPage(WorldType.Christmas, Keys.MAINUI_Chrismas_Event);
        page.ShowRewards<ChristmasUI, ChristmasRewardView, ChristmasReward>(EventManager.Instance.Christmas?.rewards);
        return page.Finish<ChristmasLocationPopup>();
    }

    private static Popup NewYear()
    {
        var page = new SeasonPage(WorldType.NewYear, Keys.MAINUI_Spring_Festival);
        page.ShowRewards<NewYearUI, NewYearRewardView, NewYearReward>(EventManager.Instance.NewYear?.rewards);
        return page.Finish<NewYearLocationPopup>();
    }

    private static AnchoredRect Button<TButton>(AnchoredRect column, WorldType season, TButton seasonal, Func<TButton, Action> opener)
        where TButton : SeasonalButton
    {
        var look = WorldLook.Of(season);
        var button = column.IconButton($"{season}", look.Icon, tone: look.Tone);
        var box = button.Box;
        box.With(new VerticalLayoutItem { tweenId = $"{season}" });
        box.With(seasonal);

        var view = box.With(new EventView { eventSelector = new() { name = $"{season}" }, onActivated = seasonal.OnEventChanged, onExpired = seasonal.OnEventChanged });
        view.Binds("info").Shows(nameof(view.ShouldNotify), box.Badge());

        // The button does not look at its gates by itself.
        foreach (var signal in new[] { EventType.LevelChanged, EventType.BuyWorker, EventType.LocationChanged })
            seasonal.On(signal, seasonal.OnEventChanged);
        return button.Does(view.DoNotify).Does(opener(seasonal)).Box;
    }
}
