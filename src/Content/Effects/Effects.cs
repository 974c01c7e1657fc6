/*
 * Builds each effect as a new object and returns its emitter, through which the caller reaches the
 * object. The looks come from the recipes in Sprays, adjusted with "with" expressions, or from
 * styles written out here. InWorld and OnCanvas then attach the emitter and whatever draws it;
 * scales are in cells for the first and in canvas units for the second. An effect in the world
 * starts by itself only where PlayOnEnable is set, whereas OnCanvas sets it for all of its
 * effects.
 */
using Brindlemoor.Content.Modelling;
using static Brindlemoor.Content.Sprays;

namespace Brindlemoor.Content;

/// <summary>The game's particle effects, each on an object of its own that is in no scene yet.</summary>
public static class Effects
{
    /// <summary>
    /// As a Duration this keeps the styles with a Rate emitting without end.
    /// </summary>
    private const float Endless = float.PositiveInfinity;

    private static Color Gold => Color.Hex(Dye.Gold);
    private static Color PaleGold => Color.Hex(0xFFF2A8);
    private static Color Gem => Color.Hex(0xE85CC8);
    private static Color PaleGem => Color.Hex(0xFFC9F2);
    private static Color Dust => Color.Hex(0xF4E6CC);
    private static Color[] Soil => [Color.Hex(0xC9975C), Color.Hex(0xA8713F), Color.Hex(0xDDB67E)];

    /// <summary>Emits only when told to.</summary>
    public static ParticleEmitter DigDust() =>
        InWorld(
            "Dig dust",
            // A worker's strokes overlap their dust when every worker is boosted.
            new() { Styles = [Debris(0, 1.6f, Soil), Billows(0, 1.2f, Dust)], EmittedAtOnce = 16 }
        );

    public static ParticleEmitter Sweat()
    {
        // The burst of 0 leaves only the steady Rate. Lifetime, speed and fall still come from
        // Debris by way of Droplets: at scale 0.8 a drop lives between 0.45 and 0.65 times the
        // root of 0.8, about 0.40 to 0.58.
        var drops = Droplets(0, 0.8f) with
        {
            Rate = 7,
            Shape = Specks.Drop,
            Colors = [Color.Hex(0x9FE2FF)],
            Size = (0.34f, 0.44f),
            Spread = (35, 60),
            Spin = 0,
        };
        return InWorld("Sweat", new() { Styles = [drops], Duration = Endless });
    }

    public static ParticleEmitter Zzz()
    {
        // Equal ends of the ranges make every letter move alike, so they follow each other in a
        // row. With one a second and a life of 2.4, two or three are in the air at once. A letter
        // reaches half its size at 12% of its life and its full size at 80%, then shrinks to
        // nothing.
        var snores = new ParticleStyle
        {
            Rate = 1,
            Shape = Specks.Snore,
            Lifetime = (2.4f, 2.4f),
            Speed = (0.9f, 0.9f),
            Spread = (0, 0),
            Pull = GameView.Right * 0.4f,
            Size = (0.85f, 0.85f),
            SizeOverLife = Curve.Through((0, 0), (0.12f, 0.5f), (0.8f, 1), (1, 0)),
            Tilt = 16,
        };
        return InWorld("Zzz", new() { Styles = [snores], Duration = Endless });
    }

    /// <summary>A burst over the finished building, then a shower for a few seconds.</summary>
    public static ParticleEmitter Confetti()
    {
        // The other two styles are copies of this one, so a change to its fall, drag or lifetime
        // changes them as well.
        var burst = new ParticleStyle
        {
            Burst = 110,
            Shape = Specks.Streamer,
            Colors =
            [
                .. new uint[] { Dye.Gold, Dye.Red, Dye.Green, Dye.Blue, Dye.Pink, Dye.White }.Select(rgb =>
                    Color.Hex(rgb)
                ),
            ],
            Lifetime = (3, 4.6f),
            Area = new(2, 1, 2),
            Speed = (10, 32),
            Spread = (0, 75),
            Drag = 2.6f,
            Pull = new(0, -7.5f, 0),
            Size = (0.45f, 0.7f),
            SizeOverLife = Curve.Through((0.85f, 1), (1, 0)),
            Tilt = 180,
            Spin = 200,
            Flips = 3,
        };
        // Burst has to go back to 0 here, or a second 110 streamers would go off at the start. At
        // 28 a second for 3.5 seconds the shower adds about 98.
        var shower = burst with { Burst = 0, Rate = 28, Area = new(6, 1, 6), Speed = (16, 34), Spread = (0, 30) };
        var stars = burst with { Burst = 18, Shape = Specks.Starlet, Colors = [Gold], Size = (0.8f, 1.2f), Flips = 0 };
        var confetti = InWorld("Confetti", new() { Styles = [burst, shower, stars], Duration = 3.5f });
        // The height is relative to the parent, so whoever places the effect should move the
        // parent or keep the 7.
        confetti.Transform.LocalPosition = new(0, 7, 0);
        return confetti;
    }

    /// <summary>
    /// The clouds have a scale of 1.6, which makes them 0.56 to 1.04 in size, and the sparks at
    /// scale 2 come out at 0.6 to 1.04, so neither hides the other.
    /// </summary>
    public static ParticleEmitter OrnamentPuff() =>
        InWorld(
            "Ornament puff",
            new()
            {
                Styles =
                [
                    Billows(14, 1.6f, Color.White, Dust),
                    Sparks(10, 2, Gold, PaleGold) with
                    {
                        Spread = (0, 70),
                    },
                ],
            }
        );

    /// <summary>The burst with which a deposit goes; plays when it is switched on.</summary>
    public static ParticleEmitter OreBurst(bool isDiamond)
    {
        // Both palettes need a second, paler entry, because the sparks take colors[1] while the
        // debris mixes the whole palette.
        Color[] colors = isDiamond ? [Gem, PaleGem] : [Gold, PaleGold];
        return InWorld(
            "Ore burst",
            new() { Styles = [Debris(14, 1.9f, colors), Sparks(10, 1.9f, colors[1], Color.White)], PlayOnEnable = true }
        );
    }

    /// <summary>A fish's splash; plays at once and then removes itself.</summary>
    public static ParticleEmitter Splash() =>
        InWorld(
            "Splash",
            new()
            {
                Styles = [Wave(0.55f, Color.White) with { Squash = 0.5f }, Droplets(6, 0.45f)],
                PlayOnEnable = true,
                DestroyWhenFinished = true,
            }
        );

    /// <summary>The foam at the foot of a waterfall.</summary>
    public static ParticleEmitter WaterfallSpray() =>
        InWorld(
            "Spray",
            new()
            {
                Styles = [Billows(0, 0.7f, Color.White) with { Rate = 12 }, Droplets(0, 0.5f) with { Rate = 8 }],
                Duration = Endless,
            }
        );

    /// <summary>
    /// Size and speed grow with the scale at different rates. Clouds grow in step with it, so 3.4
    /// gives speeds of 8.5 to 17, while debris grows with its root, so 4.5 gives only about 6.8 to
    /// 11.5.
    /// </summary>
    public static ParticleEmitter GiantSmash() =>
        InWorld(
            "Giant smash",
            new()
            {
                Styles =
                [
                    Wave(5.5f, Dust) with
                    {
                        Squash = 0.5f,
                    },
                    Billows(36, 3.4f, Dust, Color.Hex(0xE3CBA3), Color.White) with
                    {
                        Spread = (10, 90),
                    },
                    Debris(34, 4.5f, Soil),
                ],
            }
        );

    /// <summary>
    /// These scales are canvas units: the wave is 2 * 95 = 190 across at its widest, and the sparks
    /// are 36 to 62 in size.
    /// </summary>
    public static ParticleEmitter Tap() =>
        OnCanvas("Tap", Wave(95, Color.White), Sparks(6, 120, Color.White, PaleGold));

    public static ParticleEmitter CollectGold() =>
        OnCanvas("Collect gold", Wave(105, PaleGold), Sparks(12, 130, Gold, PaleGold));

    public static ParticleEmitter CollectGem() =>
        OnCanvas("Collect gem", Wave(105, PaleGem), Sparks(12, 130, Gem, PaleGem));

    /// <summary>The coin that hops out of a dug block.</summary>
    public static ParticleEmitter CoinSparkle()
    {
        // The pull of 1700 uses up the top speed of 520 in about 0.31, half of the lifetime, so
        // the coin vanishes roughly when it has fallen back to where it started.
        var coin = new ParticleStyle
        {
            Burst = 1,
            Shape = Specks.Coin,
            Colors = [Gold],
            Lifetime = (0.62f, 0.62f),
            Speed = (430, 520),
            Spread = (12, 24),
            Pull = new(0, -1700, 0),
            Size = (40, 40),
            Flips = 4,
        };
        return OnCanvas("Coin", coin, Sparks(2, 55, PaleGold));
    }

    /// <summary>
    /// The inner Add returns the emitter, which is thus on the object before the renderer that
    /// refers to it.
    /// </summary>
    private static ParticleEmitter InWorld(string name, ParticleEmitter emitter)
    {
        var effect = new SceneObject(name);
        effect.Add(new ParticleRenderer { Emitter = effect.Add(emitter) });
        return emitter;
    }

    /// <summary>Plays whenever it is switched on.</summary>
    private static ParticleEmitter OnCanvas(string name, params ParticleStyle[] styles)
    {
        // A canvas effect needs a rectangle in place of a plain scene object, and a
        // ParticleGraphic to draw it.
        var effect = AnchoredRect.Create(name).Owner;
        // The styles are copied with IsFlat set, so the recipes in Sprays can serve both the world
        // and the canvas.
        var emitter = effect.Add(
            new ParticleEmitter
            {
                Styles = [.. styles.Select(style => style with { IsFlat = true })],
                PlayOnEnable = true,
            }
        );
        effect.Add(new ParticleGraphic { Emitter = emitter });
        return emitter;
    }
}
