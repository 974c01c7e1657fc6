/*
 * Builds the column at the left edge, where running boosts show as badges above the offers.
 * Entries start hidden in slots, and LeftUIPanel receives the components that stand for them. A
 * badge's component lives on its slot, while an offer's lives on a separate driver object that
 * stays active when the slot is not. Data reaches the views through binders, and the countdown
 * bars through onProgressChanged callbacks.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>The left panel: the badges of running boosts, then the offers that come and go.</summary>
public static class OfferColumn
{
    private const float Width = 296;
    /// <summary>
    /// The base for an offer's measures: the button becomes 156 by 160 and its slot 180 high.
    /// </summary>
    private const float ButtonSize = 140;

    /// <summary>
    /// Gold at both ends, with the title colour between. Each read makes a new gradient, so the
    /// offers do not share one.
    /// </summary>
    private static Gradient Pulse => new(Palette.Gold, Palette.Title, Palette.Gold);

    public static void Build(AnchoredRect hud)
    {
        // With the pivot at the middle of the top side, x = 148 puts the left side of the 296 wide
        // column on the screen's edge. The height of 0 leaves the entries to extend downwards from
        // y = -534.
        var column = hud.Node("LeftPanel").Place(Anchors.TopLeft, new(Width / 2, -534), new(Width, 0));
        column.Pivot = new(0.5f, 1);
        column.With(new ColumnLayout { Spacing = 10, FollowsScale = true });

        // The same name goes to the badge and to the offer of a boost, so both select the same
        // power-up.
        const string speed = nameof(PowerUpManager.VideoSpeed);
        const string power = nameof(PowerUpManager.VideoPower);
        var speedBadge = Badge(column, "SpeedBoost", speed, Icons.Bolt);
        var powerBadge = Badge(column, "PowerBoost", power, Icons.Pickaxe);
        // Initializers run in written order, and each one adds a slot to the column. Reordering
        // these members therefore also reorders the entries on screen: speed, power, giant, elder.
        var panel = column.With(
            new LeftUIPanel
            {
                speedShowingInfo = speedBadge,
                strengthShowingInfo = powerBadge,
                speedPowerupButton = Boost(
                    column,
                    speed,
                    Mediation.VideoHandler.Type.Speed,
                    Icons.Bolt,
                    Keys.MAINUI_x0_Speed
                ),
                strengthPowerupButton = Boost(
                    column,
                    power,
                    Mediation.VideoHandler.Type.Power,
                    Icons.Pickaxe,
                    Keys.MAINUI_x0_Power
                ),
                giantButton = Giant(column),
                elderButton = Elder(column),
            }
        );
        // The badges begin hidden; these bindings pass the panel's two cooldown flags to their
        // OnShow, which is how they learn of a running boost.
        panel
            .Binds("info")
            .Copying(nameof(panel.EnableX2SpeedCooldown), speedBadge, nameof(PowerupShowing.OnShow))
            .Copying(nameof(panel.EnableX2PowerCooldown), powerBadge, nameof(PowerupShowing.OnShow));
        column.With(new VideoListener { listener = panel.OnAdChanged });
    }

    /// <summary>An entry that grows out of the edge of the screen.</summary>
    private static AnchoredRect Slot(AnchoredRect column, string name, float height)
    {
        var slot = column.Node(name).Sized(Width, height).Hidden();
        // Pivoting on the upper left corner keeps that corner at the screen's edge while the slot
        // is scaled.
        slot.Pivot = new(0, 1);
        return slot;
    }

    private static PowerupShowing Badge(AnchoredRect column, string name, string powerUp, Sprite icon)
    {
        var slot = Slot(column, name, 80);
        // The timer comes first because the colouring component needs its disc and factor label.
        // BoostTimer leaves the disc clear and both labels empty, so without the parts added below
        // the badge would show only its icon on the pill.
        var timer = new BoostTimer(slot, name, icon);
        var badge = slot.With(
            new PowerupShowing
            {
                powerUp = new() { name = powerUp },
                iconView = slot.With(
                    new PowerupIconColor
                    {
                        image = timer.Disc,
                        text = timer.Factor,
                        colors = GameConfig.Instance.powerColors,
                    }
                ),
            }
        );
        badge.Binds().Text(nameof(badge.Remainning), timer.Time);
        return badge;
    }

    private static VideoPowerupButton Boost(
        AnchoredRect column,
        string powerUp,
        Mediation.VideoHandler.Type purpose,
        Sprite icon,
        string captionKey
    )
    {
        // The purpose names the objects: Speed gives "SpeedOffer", "SpeedOffer slot" and
        // "SpeedOffer slot driver".
        var (slot, button) = Offer(column, $"{purpose}Offer", Tone.Blue);
        button.Face.Picture(icon, 84).At(0, 16);
        var caption = button.Face.Heading("", 28, ButtonSize + 4).At(0, -38);
        var countdown = Countdown(button);

        // The slot is inactive between offers, so what counts the time stands outside it.
        var offer = Driver(column, slot)
            .Add(
                new VideoPowerupButton
                {
                    powerUp = new() { name = powerUp },
                    container = slot,
                    adType = purpose,
                    progressGradient = Pulse,
                }
            );
        button.Does(offer.OnClicked);
        // The path resolves to "powerUp.Value.factor", so the caption's number is read through the
        // selector and not fixed here.
        offer
            .Binds()
            .Formats(
                $"{nameof(offer.powerUp)}.{nameof(PowerUpSelector.Value)}.{nameof(PowerUp.factor)}",
                caption,
                captionKey
            );
        // The offer computes fill and colour, and this callback copies both to the bar whenever
        // the offer invokes it.
        offer.onProgressChanged = () =>
            (countdown.FillAmount, countdown.Color) = (offer.CountdownProgress, offer.ProgressColor);
        return offer;
    }

    private static GiantButton Giant(AnchoredRect column)
    {
        var (slot, button) = Offer(column, "GiantOffer", Tone.Orange);
        Portrait(button, FigurePictures.Giant);
        // Unlike the other offers, this one has no countdown bar and so sets no progress callback.
        var giant = Driver(column, slot).Add(new GiantButton { container = slot });
        button.Does(giant.OnGiantClicked);
        return giant;
    }

    private static ElderButton Elder(AnchoredRect column)
    {
        var (slot, button) = Offer(column, "ElderOffer", Tone.Violet);
        Portrait(button, FigurePictures.Elder);
        var countdown = Countdown(button);
        // The driver needs the finished slot, and the click and progress handlers need the
        // driver's component, hence this order.
        var elder = Driver(column, slot).Add(new ElderButton { container = slot, gradient = Pulse });
        button.Does(elder.OnElderClicked);
        elder.onProgressChanged = () =>
            (countdown.FillAmount, countdown.Color) = (elder.CountdownProgress, elder.ProgressColor);
        return elder;
    }

    private static (AnchoredRect Slot, KitButton Button) Offer(AnchoredRect column, string name, Tone tone)
    {
        var slot = Slot(column, $"{name} slot", ButtonSize + 40);
        // Centred 98 from the edge, the 156 wide button spans 20 to 176.
        var button = slot.Button(name, tone, ButtonSize + 16, ButtonSize + 20)
            .At(Anchors.Left, HeadsUpDisplay.EdgeX + 6, 0);
        button.Box.Picture(Icons.Video, 58).At(Anchors.TopRight, 0, -12).Turned(-8);
        return (slot, button);
    }

    /// <summary>
    /// Takes the choosing function and not a sprite, because the picture depends on the world type.
    /// </summary>
    private static void Portrait(KitButton button, Func<WorldType, Sprite> choose) =>
        WorldPicture.In(button.Face, choose, 140).At(0, 8);

    /// <summary>
    /// For a button 160 high the bar is centred at -74 and spans -63 to -85, so it hangs 5 below
    /// the button's lower edge.
    /// </summary>
    private static Image Countdown(KitButton button) =>
        button.Box.Bar(ButtonSize - 10, 22, 0, -button.Box.Height / 2 + 6);

    /// <summary>A plain object, which the column's layout passes over.</summary>
    private static SceneObject Driver(AnchoredRect column, AnchoredRect slot) =>
        column.Owner.AddChild($"{slot.Owner.Name} driver");
}
