/*
 * Equips two canvas layers with the components that play currency effects, TopUIEffect for flights
 * and UIParticle for sparks. Neither gets finished objects: each Template wraps a function that
 * builds one, so nothing visible is made until a template is used.
 */
using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>The layers of flying coins and gems, rising gold texts and sparks, with their pooled templates.</summary>
public static class CurrencyEffects
{
    public static void BuildFlights(AnchoredRect layer, Camera camera) =>
        layer.With(
            new TopUIEffect
            {
                uiCamera = camera,
                goldPrefab = Flyer("Flying coin", Icons.Coin, 84),
                diamondPrefab = Flyer("Flying gem", Icons.Gem, 100),
                goldAnchor = layer.Node("Gold anchor"),
                diamondAnchor = layer.Node("Diamond anchor"),
            }
        );

    public static void BuildSparks(AnchoredRect layer, Canvas canvas, Camera camera) =>
        layer.With(
            new UIParticle
            {
                canvas = canvas,
                uiCamera = camera,
                tapParticle = Burst(Effects.Tap),
                collectGoldUI = Burst(Effects.CollectGold),
                collectGemUI = Burst(Effects.CollectGem),
                uiGoldTextFlyPrefab = new(GoldText),
                goldParticlePrefab = new(() => Playing(Effects.CoinSparkle()).Add(new CoinParticle()).Owner),
            }
        );

    /// <summary>
    /// A flyer ignores the pointer, because its layer lies over the popups and would otherwise take
    /// taps meant for their buttons.
    /// </summary>
    private static Template Flyer(string name, Sprite icon, float size) =>
        new(() =>
            AnchoredRect.Create(name).Sized(size, size).With(new Image { Sprite = icon, CatchesPointer = false }).Owner
        );

    /// <summary>
    /// Takes a function, not an emitter, so that each run of the template builds a new one. Bursts
    /// carry a Despawn callback, whereas the coin sparkle carries a CoinParticle instead.
    /// </summary>
    private static Template Burst(Func<ParticleEmitter> build) =>
        new(() =>
            Playing(build())
                .Add(new ParticleCallback { callbackMethod = ParticleCallback.ParticleCallbackMethod.Despawn })
                .Owner
        );

    private static SceneObject Playing(ParticleEmitter emitter)
    {
        // Playback is tied to enabling, so an instance that is switched on again plays again
        // without a separate call.
        emitter.PlayOnEnable = true;
        return emitter.Owner;
    }

    private static SceneObject GoldText()
    {
        // The text hangs 50 above this root, so placing the root on a point leaves the point
        // itself uncovered.
        var root = AnchoredRect.Create("Gold text");
        var text = root.Heading("", 48, 260).Tinted(Color.Hex(0xFFEE70)).At(0, 50);

        // The outline shows through a fading text, and an ink one would turn it muddy.
        (text.OutlineColor, text.ShadowOffset) = (Color.Hex(0x964600), Vector2.Zero);
        return root.With(new UICoinTextFly { coinText = text }).Owner;
    }
}
