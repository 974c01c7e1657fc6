/*
 * Assembles the interface root: a camera of its own, a main canvas, and child canvases that are
 * stacked by sort order. Build makes the two popup layers first, because the popup manager, the
 * blur and the dimming handler need their controllers; the display, the effects and the fairy
 * stage follow. After that, popups and blur are joined only through the controllers' begin-show
 * and begin-dismiss events. The world camera comes from the caller and is only extended here,
 * while the finished root is returned unparented.
 */
using Brindlemoor.Foundation;
using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>The interface half of the game scene, layer by layer. It must wake after the worlds are loaded.</summary>
public static class GameInterface
{
    // The blur covers everything below order 50.
    private const int HudOrder = 10;
    /// <summary>
    /// At 20 the sparks fall below the blur's 50, as the display does at 10, so both blur behind a
    /// popup.
    /// </summary>
    private const int SparkOrder = 20;
    private const int PopupOrder = 100;
    private const int TopPopupOrder = 200;
    /// <summary>
    /// Above both popup layers, so a coin in flight passes over an open popup at 100 or 200.
    /// </summary>
    private const int FlightOrder = 300;

    public static SceneObject Build(Camera worldCamera)
    {
        var root = new SceneObject("Interface");
        var camera = root.AddChild("Interface camera")
            .Add(
                new Camera
                {
                    Order = 0,
                    IsOverlay = true,
                    LayerMask = 0,
                }
            );
        root.Add(new CameraExchange { mainCamera = worldCamera, uiCamera = camera });

        var canvas = AnchoredRect.Create("MainCanvas", root.Transform).With(new Canvas { Camera = camera });
        var screen = canvas.Box;
        var popups = PopupLayer(screen, "Popups", PopupOrder, new PopupController(), Popups());
        var topPopups = PopupLayer(screen, "TopPopups", TopPopupOrder, new TopPopupController(), TopPopups());
        root.Add(new PopupControllerManager { popupControllers = [topPopups, popups] });

        AddBlur(worldCamera, popups, topPopups);

        // The flight between worlds switches the dimming off, and leaves it so.
        topPopups.events.onBeginShow += (container, popup) => container.EnableOpacity(popup is RewardPopup);

        HeadsUpDisplay.Build(Layer(screen, "Hud", HudOrder));
        CurrencyEffects.BuildSparks(Layer(screen, "Sparks", SparkOrder), canvas, camera);
        CurrencyEffects.BuildFlights(Layer(screen, "Flights", FlightOrder), camera);
        root.AddChild(FairyStage.Build());
        return root;
    }

    /// <summary>A popup that stays open under another must come before it.</summary>
    private static Popup[] Popups() =>
        [
            GoldRewardPopups.LevelUp(),
            GoldRewardPopups.Offline(),
            VisitorPopups.Elder(),
            VisitorPopups.Giant(),
            VisitorPopups.Fairy(),
            MapScreen.Popup(),
            OrnamentScreen.Popup(),
            WorkerScreen.Popup(),
            ShopScreen.Popup(),
            WheelScreen.Popup(),
            .. SeasonScreens.Popups(),
            PrizePopups.Reward(),
            PrizePopups.BoostNotice(),
            .. MenuScreens.Popups(),
        ];

    /// <summary>
    /// PopupLayer gives a popup its one parent, so this layer calls PrizePopups.Reward() for itself
    /// instead of sharing the popup from the list above.
    /// </summary>
    private static Popup[] TopPopups() => [FlightScreen.Popup(), PrizePopups.Reward()];

    private static void AddBlur(Camera camera, PopupController popups, TopPopupController topPopups)
    {
        // The blur sits on the world camera's owner, outside the tree that Build returns.
        var blur = camera.Owner.Add(new CameraBlur());
        popups.events.onBeginShow += blur.OnPopupBeginShow;
        popups.events.onBeginDismiss += blur.OnPopupBeginDismiss;
        topPopups.events.onBeginShow += ForLoneReward(blur.OnPopupBeginShow);
        topPopups.events.onBeginDismiss += ForLoneReward(blur.OnPopupBeginDismiss);

        // While an ordinary popup is open beneath, the blur is that popup's to end.
        AbstractPopupController.PopupEvent ForLoneReward(AbstractPopupController.PopupEvent handler) =>
            (container, popup) =>
            {
                // The ordinary layer's container is asked, not the top one's: a reward shown over
                // an open shop neither starts nor ends the blur.
                if (popup is RewardPopup && popups.Container.IsAlone(popup))
                    handler(container, popup);
            };
    }

    private static AnchoredRect Layer(AnchoredRect screen, string name, int order) =>
        screen.Node(name).Stretch().With(new Canvas { SortOrder = order }).Box;

    /// <summary>
    /// Generic so that the caller gets its own controller type back, which AddBlur needs for its
    /// TopPopupController parameter.
    /// </summary>
    private static T PopupLayer<T>(AnchoredRect screen, string name, int order, T controller, Popup[] popups)
        where T : AbstractPopupController
    {
        var layer = Layer(screen, name, order);
        layer.With(new Image { Color = Palette.Dim, Enabled = false });
        layer.With(new OpacityGroup());
        layer.With(new PopupContainer());
        // Parenting in array order carries the order kept in Popups() over to the layer's
        // children.
        foreach (var popup in popups)
            popup.Transform.SetParent(layer);
        // The controller receives its popups and back-key flag before it joins the layer, so it
        // never sits there without them.
        controller.popups = popups;
        controller.dismissPopupByBackey = true;
        return layer.With(controller);
    }
}
