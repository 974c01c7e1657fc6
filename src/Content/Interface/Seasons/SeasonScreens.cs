/*
 * Creates the popup and the side button for each of three seasonal events. The popup methods
 * differ in their types, title and rewards and leave the building to SeasonPage. AddButton joins a
 * season's button to an event view, which reports when the event starts or ends and whether it
 * deserves a badge. EventManager must exist before Popups is called.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Ui;
using Korvel;
using Korvel.Events;

namespace Brindlemoor.Content.Interface;

/// <summary>Builds the side buttons and the popups of the three seasonal events.</summary>
public static class SeasonScreens
{
    public static Popup[] Popups() => [Halloween(), Christmas(), NewYear()];

    public static void AddButtons(SideColumn column)
    {
        var (halloween, christmas, newYear) = (new HalloweenButton(), new ChristmasButton(), new NewYearButton());
        AddButton(column, WorldType.Halloween, halloween, halloween.OpenHalloweenLocationPopup);
        AddButton(column, WorldType.Christmas, christmas, christmas.OpenChristmasLocationPopup);
        AddButton(column, WorldType.NewYear, newYear, newYear.OpenNewYearLocationPopup);
    }

    private static Popup Halloween()
    {
        var page = new SeasonPage(WorldType.Halloween, Keys.MAINUI_Halloween_event);
        // An event that is not there gives null rewards, which SeasonPage shows as no cards.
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

    private static void AddButton(SideColumn column, WorldType season, SeasonalButton seasonal, Action open)
    {
        var look = WorldLook.Of(season);
        var (slot, button) = column.Add($"{season}", look.Icon, look.Tone);
        slot.With(seasonal);
        // Start and end of the event call the same handler as the game events below, so
        // OnEventChanged must work out the button's state afresh instead of assuming a cause.
        var view = slot.With(
            new EventView
            {
                eventSelector = new() { name = $"{season}" },
                onActivated = seasonal.OnEventChanged,
                onExpired = seasonal.OnEventChanged,
            }
        );
        view.Binds("info").Shows(nameof(view.ShouldNotify), button.Box.Badge());

        // The button does not look at its gates by itself.
        slot.Hears(seasonal.OnEventChanged, EventType.LevelChanged, EventType.BuyWorker, EventType.LocationChanged);
        // A click does two things: it tells the view, which the badge depends on, and opens the
        // popup.
        button.Does(view.DoNotify).Does(open);
    }
}
