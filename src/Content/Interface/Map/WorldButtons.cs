/*
 * Creates the banners in a location list and connects them to the popup that holds the list. The
 * constructor builds the banners and the gate on the one for Mars, but gives them no actions.
 * Connect has to follow once the popup exists, because it needs the popup's methods for the clicks
 * and its properties for the bindings. The gate and the rocket take turns at the right of the Mars
 * banner, depending on MarsEnabled.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>The five banners of a location list that lead to other worlds.</summary>
internal sealed class WorldButtons
{
    /// <summary>
    /// Kept as a button, because Connect binds its enabled state; the other banners' buttons are
    /// found again with Require.
    /// </summary>
    private readonly KitButton mars;
    private readonly AnchoredRect marsGate;
    private readonly AnchoredRect marsRocket;

    public WorldButtons(AnchoredRect list)
    {
        mars = Banner(list, WorldType.Mars, out marsRocket);
        Earth = Banner(list, WorldType.Earth, out _).Owner;
        Halloween = Banner(list, WorldType.Halloween, out _).Owner;
        Christmas = Banner(list, WorldType.Christmas, out _).Owner;
        NewYear = Banner(list, WorldType.NewYear, out _).Owner;

        marsGate = mars.Face.Node("Gate").Stretch();
        var rule = marsGate.Heading("", 32, 230).Lines(3).At(Anchors.Right, -220, 0).Aligned(TextAlign.Right);
        // The number of buildings is read here, while the banner is being built, and goes into the
        // translated text as its parameter.
        var required = new DataConverter
        {
            type = DataConverter.Type.StringParams,
            format = $"{GameConfig.Instance.MarsRequired}",
        };
        rule.Box.With(
            new Localizable().Showing(Keys.LOCATION_Complete_0_buildings_on_Earth, rule, nameof(Label.Text), required)
        );
        marsGate.Picture(Icons.Lock, 84).At(Anchors.Right, -54, 0);
    }

    public SceneObject Mars => mars.Owner;
    public SceneObject Earth { get; }
    public SceneObject Halloween { get; }
    public SceneObject Christmas { get; }
    public SceneObject NewYear { get; }

    /// <summary>Lets the banners travel, and shows the seasonal ones when the popup offers them.</summary>
    /// <param name="showsEarth">The popup's property that shows the way to Earth.</param>
    /// <param name="showsMars">The popup's property that shows the way to Mars.</param>
    public DataBinder Connect(WorldListPopup popup, string showsEarth, string showsMars)
    {
        mars.Does(popup.FlyToMars);
        Earth.Require<KitButton>().Does(popup.BackToEarth);
        Halloween.Require<KitButton>().Does(popup.JoinHalloween);
        Christmas.Require<KitButton>().Does(popup.JoinChristmas);
        NewYear.Require<KitButton>().Does(popup.JoinNewYear);
        // The caller names the properties for Earth and Mars, while those for the seasonal worlds
        // come from WorldListPopup itself.
        return popup
            .Binds()
            .Shows(showsEarth, Earth.Box)
            .Shows(showsMars, Mars.Box)
            .Shows(nameof(popup.ShowToHalloween), Halloween.Box)
            .Shows(nameof(popup.ShowToChristmas), Christmas.Box)
            .Shows(nameof(popup.ShowToNewYear), NewYear.Box)
            .Enables(nameof(popup.MarsEnabled), mars)
            .Hides(nameof(popup.MarsEnabled), marsGate)
            .Shows(nameof(popup.MarsEnabled), marsRocket);
    }

    /// <summary>
    /// Hands out the arrow as well, because the Mars banner has to hide it while locked.
    /// </summary>
    private static KitButton Banner(AnchoredRect list, WorldType world, out AnchoredRect arrow)
    {
        var look = WorldLook.Of(world);
        var banner = list.Button($"To{world}", look.Tone, LocationCell.Width, 196);
        var face = banner.Face;
        foreach (
            var (x, y, size) in new[] { (-385, 50, 22), (-215, -52, 16), (40, 54, 18), (150, -48, 24), (236, 44, 14) }
        )
            face.Picture(Surfaces.Sparkle, size).At(x, y).Tinted(Color.White.WithAlpha(0.55f));
        face.Picture(Surfaces.Glow, 230).At(Anchors.Left, 104, 0).Tinted(Color.White.WithAlpha(0.4f));
        face.Picture(look.Icon, 136).At(Anchors.Left, 104, 0);
        face.Heading("", 38, 270).FromLeft(206, 38).Translated(look.VerbKey);
        // Mars gets a narrower name to leave room for the gate's rule. The name runs from 204 to
        // 474, and the rule, 230 wide and centred 220 from the right of 850, starts at 515.
        face.Heading("", 66, world == WorldType.Mars ? 270 : 460)
            .FromLeft(204, -24)
            .Tinted(Paints.Cream)
            .Translated(look.NameKey);
        arrow = face.Picture(world is WorldType.Earth or WorldType.Mars ? Icons.Rocket : Icons.ArrowRight, 104)
            .Box.At(Anchors.Right, -76, 0);
        arrow.With(new IdleMotion { Drift = new(6, 0), Seconds = 1.2f });
        return banner;
    }
}
