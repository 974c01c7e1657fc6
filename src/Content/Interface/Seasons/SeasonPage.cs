/*
 * Assembles a seasonal popup in three steps that must run in order: the constructor builds the
 * frame and the banner with its countdown, ShowRewards adds the reward cards to the banner, and
 * Finish adds the location list and completes the frame. The steps share the frame, banner and
 * countdown fields, so one instance serves one popup. The season's name links the page to its
 * event.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Ui;
using Korvel.Events;

namespace Brindlemoor.Content.Interface;

/// <summary>The popup of a seasonal event: the time left and the rewards, above the world's locations.</summary>
internal sealed class SeasonPage
{
    private readonly PopupFrame frame;
    private readonly AnchoredRect banner;
    private readonly Label countdown;

    public SeasonPage(WorldType season, string titleKey)
    {
        var look = WorldLook.Of(season);
        frame = new PopupFrame($"{season}LocationPopup", titleKey, 980, 1640, look.Tone);
        banner = frame.Body.Inset(896, 390, Pen.Darker(look.Tone.Color, 0.3f)).At(Anchors.Top, 0, -300);

        var clock = banner.Row(840, 70, 14).At(Anchors.Top, 0, -58);
        clock.Picture(Icons.Clock, 64);
        clock.Heading("", 44, 300).Hugging().Translated(Keys.MAINUI_End_in);
        countdown = clock.Heading("", 44, 400).Hugging().Tinted(Palette.Gold);

        var formatter = banner.With(new TimeFormatter());
        formatter.Binds().Text(nameof(formatter.Text), countdown);
        // The event is found by the season's name, so the enum member and the event must be
        // spelled alike. Its remaining time goes to the formatter, whose text then feeds the
        // countdown.
        var view = banner.With(new EventView { eventSelector = new() { name = $"{season}" } });
        view.Binds()
            .Copying(
                $"{nameof(view.Event)}.{nameof(AbstractEvent.RemainingTime)}",
                formatter,
                nameof(formatter.Remaining)
            );
    }

    public void ShowRewards<TPanel, TView, TReward>(TReward[]? rewards)
        where TPanel : SeasonalUI<TView>, new()
        where TView : SeasonalRewardView<TReward>, new()
        where TReward : SeasonalReward
    {
        // Null counts as an empty list: the panel is still added, with no cards.
        var steps = rewards ?? [];
        var row = banner.Row(860, 270, 12).At(Anchors.Bottom, 0, 148);
        // Shares the row's width among the cards, less the gap of 12. Five cards in a row of 860
        // get 872 / 5 - 12 = 162.4 each; three would get about 279 and are held at 220. The lower
        // bound of 1 keeps an empty list from dividing by zero.
        var width = MathF.Min(220, (row.Width + 12) / Math.Max(steps.Length, 1) - 12);
        banner.With(
            new TPanel
            {
                timeRemaining = countdown,
                rewardViews = [.. steps.Select(step => Step(row.Card(width, 270), new TView { reward = step }, step))],
            }
        );
    }

    public TPopup Finish<TPopup>()
        where TPopup : SeasonalLocationPopup
    {
        var list = frame.Body.Inset(896, 1064).At(Anchors.Bottom, 0, 597).ScrollList(896, 1050).At(0, -3).Content;
        var worlds = new WorldButtons(list);

        // The three popups differ only in their class, and a constraint cannot promise required members.
        var popup = Activator.CreateInstance<TPopup>();
        (popup.locationPrefab, popup.container) = (LocationCell.Template(), list);
        (popup.toEarth, popup.toMars) = (worlds.Earth, worlds.Mars);
        (popup.toHalloween, popup.toChristmas, popup.toNewYear) = (worlds.Halloween, worlds.Christmas, worlds.NewYear);
        // The popup's fields are filled before this call, because Finish hands the popup to the
        // frame. The world buttons are connected last, since they need the finished popup.
        worlds.Connect(frame.Finish(popup), nameof(popup.IsHere), nameof(popup.IsHere));
        return popup;
    }

    /// <summary>
    /// The icon falls back from the reward's own to its skin's and then to gems. Picture and
    /// diamond count are read once, while name and check mark stay bound. Those paths start with
    /// the literal "reward", so renaming that field in a view breaks them without a compile error.
    /// </summary>
    private static TView Step<TView>(AnchoredRect card, TView view, SeasonalReward reward)
        where TView : DataProvider
    {
        card.Named($"Reward{reward.Index}").With(view);
        var name = card.Note("", 26, card.Width - 20).At(Anchors.Top, 0, -28);
        card.Picture(Surfaces.Glow, card.Width).At(0, 16).Tinted(Palette.Gold.WithAlpha(0.6f));
        card.Picture(reward.icon ?? reward.skin?.icon ?? Icons.Gems, MathF.Min(150, card.Width - 20)).At(0, 12);
        card.Amount(Icons.Gem, $"{reward.diamond}", 38, card.Width - 20, 0, -86);
        var earned = card.Picture(Icons.Check, 72).Named("Earned").At(Anchors.Right, -40, -24);
        view.Binds()
            .Text($"reward.{nameof(reward.DisplayName)}", name)
            .Shows($"reward.{nameof(reward.Completed)}", earned.Box);
        return view;
    }
}
