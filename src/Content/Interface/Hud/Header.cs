/*
 * Builds the top of the display and connects it to its data. Balances are read through a
 * SettingDataProvider and the level through HeaderUI; in both cases a binder writes the values,
 * and game events call its Bind again. HeaderUI is returned because HeadsUpDisplay still has to
 * give it the day and night button.
 */
using Brindlemoor.Data;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Content.Interface;

/// <summary>Gold, diamonds, the level bar with its level-up button, and the settings button.</summary>
public static class Header
{
    /// <summary>
    /// The middle of the counters, measured down from the top edge: at a height of 84 they span -40
    /// to -124.
    /// </summary>
    private const float CounterY = -82;
    private const float CounterHeight = 84;
    /// <summary>
    /// The bar, 64 high, spans -168 to -232. The level-up offer, 116 high and 8 lower, spans -150
    /// to -266 and so stays clear of the counters.
    /// </summary>
    private const float LevelY = -200;

    public static HeaderUI Build(AnchoredRect hud)
    {
        var box = hud.Node("Header").Stretch();
        var balances = box.With(new SettingDataProvider());
        // Gold spans 70 to 400 across. The gem counter starts at 478, but its icon, 108 wide and
        // centred at 488, reaches back to 434, which leaves a gap of 34.
        var gold = Counter(balances, nameof(Settings.Gold), Icons.Coin, 70, 330, EventType.GoldChanged);
        var diamonds = Counter(balances, nameof(Settings.Diamond), Icons.Gem, 478, 290, EventType.DiamondChanged);
        // Made between the counters and the buttons: it needs the icons as anchors, and the
        // buttons need its methods as handlers.
        var header = box.With(new HeaderUI { goldAnchor = gold.Icon, diamondAnchor = diamonds.Icon });

        box.IconButton("Settings", Icons.Gear, 116, Tone.Blue, header.ShowSettingPopup)
            .At(Anchors.TopRight, -HeadsUpDisplay.EdgeX, CounterY - 6);
        var plus = diamonds
            .Pill.RoundButton("MoreDiamonds", Icons.Plus, 72, Tone.Pink, header.ShowShopPopup)
            .At(Anchors.Right, -8, 0);
        diamonds.Pill.With(new ShopLock { button = plus.Require<Image>(), plusObject = plus.Owner });
        BuildLevel(box, header);
        return header;
    }

    /// <summary>
    /// The balance name serves as binding key and as node name: "Gold" gives "GoldCounter" and
    /// "GoldAmount".
    /// </summary>
    private static (AnchoredRect Pill, AnchoredRect Icon) Counter(
        SettingDataProvider balances,
        string balance,
        Sprite icon,
        float left,
        float width,
        EventType changed
    )
    {
        var pill = balances.Box.Plate(width, CounterHeight).At(Anchors.TopLeft, left + width / 2, CounterY);
        var amount = pill.Named($"{balance}Counter").Heading("", 52, width - 110).At(18, 2).Named($"{balance}Amount");
        var binder = balances.Binds().ShortAmount(balance, amount);
        pill.Hears(binder.Bind, changed);
        return (pill, pill.Picture(icon, 108).At(Anchors.Left, 10, 0).Box);
    }

    private static void BuildLevel(AnchoredRect box, HeaderUI header)
    {
        var bar = box.Node("LevelBar").Sized(520, 64).At(Anchors.Top, 20, LevelY);
        var filling = bar.Bar(520, 64, 0, 0);
        var level = bar.Heading("", 40, 380).At(10, 2).Named("LevelText");
        bar.Picture(Icons.Star, 112).At(Anchors.Left, -14, 4);

        var offer = box.Node("LevelUp offer").Sized(440, 116).At(Anchors.Top, 0, LevelY - 8);
        var halo = offer.Shape(Surfaces.Glow, 760, 260, Palette.Gold.WithAlpha(0.8f));
        halo.Box.With(new IdleMotion { Swell = 0.08f, Seconds = 1.2f });
        var pulse = offer.Node("Pulse").Stretch();
        pulse.With(
            new ScaleAnimation
            {
                minScale = 0.97f,
                maxScale = 1.05f,
                cycleDuration = 1.2f,
            }
        );
        pulse
            .Button("LevelUp", Tone.Orange, 440, 116, header.OnLevelUpClicked)
            .Says(Keys.MAINUI_Level_Up, 50, Icons.Star);

        // Two binders split the work by trigger. Gaining experience refreshes the filling and the
        // choice between bar and offer, but not the caption; a change of language refreshes only
        // the caption.
        var progress = header
            .Binds()
            .Fill(nameof(HeaderUI.Progress), filling)
            .Shows(nameof(HeaderUI.ShowProgress), bar)
            .Shows(nameof(HeaderUI.ShowLevelUp), offer);
        var caption = header.Binds().Text(nameof(HeaderUI.LevelText), level);
        box.Hears(progress.Bind, EventType.XpChanged, EventType.LevelChanged, EventType.LocationChanged);
        box.Hears(caption.Bind, EventType.LevelChanged, EventType.LocationChanged, EventType.LanguageChanged);
    }
}
