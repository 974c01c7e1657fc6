/*
 * Describes each sound as a recipe: a Tape of fixed length, sounds layered onto it, in many cases
 * echoes from InRoom, and Master as the last step. Clip wraps the recipe as a function together
 * with the clip's name. Since Master scales the whole tape to its peak, the levels inside a recipe
 * only balance its layers against each other, and the number given to Master sets how loud the
 * clip is. InRoom has to come after the layers that should echo and before Master, so that the
 * echoes count towards the peak and fade out with the rest.
 */
using Brindlemoor.Content.Synthesis;
using static Brindlemoor.Content.Synthesis.Timbre;

namespace Brindlemoor.Content;

/// <summary>
/// Every sound of the game. All pitched effects keep to C, D, E, G and A, so any of them fits any other and the
/// music; the more often one is heard, the shorter and softer it is.
/// </summary>
public sealed class SoundBank
{
    public SoundClip Music { get; } = Clip(nameof(Music), VillageTheme.Render);

    /// <summary>
    /// The second rustle starts at 0.05 s, while the first still sounds, and ends at 0.18 s, inside
    /// the tape of 0.22 s.
    /// </summary>
    public SoundClip Digging { get; } =
        Clip(nameof(Digging), () =>
            new Tape(0.22f)
                .Bend(0, 0.11f, Pitch.Of("G3"), Pitch.Of("C3"), 0.7f)
                .Rustle(0, 0.12f, 1500, 600, 1.1f)
                .Rustle(0.05f, 0.13f, 2200, 1200, 0.3f)
                .Master(0.13f)
        );

    /// <summary>
    /// Its peak of 0.6 is the highest among the effects. The woodblocks fall from 0.22 s to 0.67 s,
    /// over the tail of the long rustle.
    /// </summary>
    public SoundClip GiantDigging { get; } =
        Clip(nameof(GiantDigging), () =>
            new Tape(1.3f)
                .Bend(0, 0.7f, Pitch.Of("C3"), Pitch.Of("C1"))
                .Bend(0, 0.2f, Pitch.Of("G3"), Pitch.Of("G2"), 0.6f)
                .Rustle(0, 1.1f, 700, 120, 2.2f)
                .Run(0.22f, 0.09f, Woodblock, "G3 D4 A3 E4 C4 G3", 0.14f)
                .InRoom(0.25f)
                .Master(0.6f)
        );

    public SoundClip UpgradeButton { get; } =
        Clip(nameof(UpgradeButton), () => new Tape(0.55f).Run(0, 0.05f, Marimba, "C5 E5 A5").Master(0.28f));

    public SoundClip Button { get; } =
        Clip(nameof(Button), () =>
            new Tape(0.14f)
                .Strike(0, Woodblock, "G5", 0.6f)
                .Bend(0, 0.09f, Pitch.Of("G4"), Pitch.Of("E5"))
                .Master(0.24f)
        );

    public SoundClip Popup { get; } =
        Clip(nameof(Popup), () =>
            new Tape(0.45f)
                .Whistle(0, 0.13f, Pitch.Of("C4"), Pitch.Of("G5"), 0.6f)
                .Strike(0.09f, Marimba, "G5", 0.7f)
                .Master(0.2f)
        );

    /// <summary>
    /// Two runs lead up to 0.88 s, where four kalimba notes only 0.02 s apart sound almost as a
    /// chord over the bass C3. The last chime falls at 1.5 s, and the rest of the tape is left for
    /// ringing and echoes, with Master's fade starting at 2.32 s.
    /// </summary>
    public SoundClip DiggingSuccess { get; } =
        Clip(nameof(DiggingSuccess), () =>
            new Tape(2.9f)
                .Run(0, 0.11f, Marimba, "G4 C5 E5 G5")
                .Run(0.55f, 0.11f, Marimba, "E5 A5")
                .Run(0.88f, 0.02f, Kalimba, "C5 E5 G5 C6", 0.7f)
                .Strike(0, Bass, "G2", 0.7f)
                .Strike(0.88f, Bass, "C3")
                .Run(1.15f, 0.07f, Chime, "E6 G6 A6 C7 G6 C7", 0.2f)
                .InRoom(0.4f)
                .Master(0.5f)
        );

    public SoundClip CollectCoin { get; } =
        Clip(nameof(CollectCoin), () =>
            new Tape(0.55f).Run(0, 0.045f, Coin, "E6 A6 G6 C7").InRoom(0.15f).Master(0.22f)
        );

    public SoundClip CollectGem { get; } =
        Clip(nameof(CollectGem), () => new Tape(1.1f).Run(0, 0.06f, Chime, "A5 D6 E6 A6").InRoom(0.45f).Master(0.26f));

    /// <summary>
    /// Whatever of the strike would outlast the 0.08 s tape is cut off by Layer, and Master's fade
    /// over the last fifth keeps that cut from clicking.
    /// </summary>
    public SoundClip Spin { get; } =
        Clip(nameof(Spin), () =>
            new Tape(0.08f).Strike(0, Woodblock, "D6").Rustle(0, 0.02f, 3000, 2000, 0.4f).Master(0.16f)
        );

    /// <summary>
    /// The whistle slides by equal ratios, so it passes C5 halfway, at 0.21 s, where it is also
    /// loudest. The marimba climbs beside it, and the chimes enter at 0.32 s as it dies away.
    /// </summary>
    public SoundClip PowerupSuccess { get; } =
        Clip(nameof(PowerupSuccess), () =>
            new Tape(1.4f)
                .Whistle(0, 0.42f, Pitch.Of("C4"), Pitch.Of("C6"), 0.4f, warble: 0.02f)
                .Run(0, 0.055f, Marimba, "C5 D5 E5 G5 A5", 0.7f)
                .Run(0.32f, 0.015f, Chime, "C6 G6")
                .InRoom(0.35f)
                .Master(0.36f)
        );

    public SoundClip Tap { get; } =
        Clip(nameof(Tap), () => new Tape(0.1f).Bend(0, 0.08f, Pitch.Of("C5"), Pitch.Of("C6")).Master(0.12f));

    public SoundClip SpinFinish { get; } =
        Clip(nameof(SpinFinish), () =>
            new Tape(1.8f)
                .Run(0, 0.07f, Marimba, "G5 A5 G5 A5", 0.8f)
                .Run(0.32f, 0.02f, Kalimba, "C5 G5 C6 E6", 0.7f)
                .Run(0.55f, 0.08f, Coin, "G6 C7 A6", 0.25f)
                .InRoom(0.35f)
                .Master(0.42f)
        );

    public SoundClip OrnamentSuccess { get; } =
        Clip(nameof(OrnamentSuccess), () =>
            new Tape(1.2f)
                .Bend(0, 0.12f, Pitch.Of("C4"), Pitch.Of("G3"))
                .Rustle(0, 0.25f, 900, 2600, 0.5f)
                .Run(0.08f, 0.09f, Kalimba, "G5 E5 C6", 0.7f)
                .InRoom(0.3f)
                .Master(0.32f)
        );

    /// <summary>
    /// The calls are given in hertz and slide freely, so they do not keep to the five notes. A
    /// warble of 0.09 swings the pitch by 9 percent either way, 38 times a second.
    /// </summary>
    public IReadOnlyList<SoundClip> Birds { get; } =
    [
        Bird("Finch", tape =>
            tape.Whistle(0, 0.08f, 2900, 4100).Whistle(0.14f, 0.08f, 2900, 4200).Whistle(0.3f, 0.16f, 4300, 3100, 0.8f)
        ),
        Bird("Warbler", tape =>
            tape.Whistle(0, 0.14f, 2300, 2700, 0.6f).Whistle(0.17f, 0.48f, 3300, 2800, warble: 0.09f)
        ),
        Bird("Thrush", tape =>
            tape.Whistle(0, 0.24f, 2050, 2150)
                .Whistle(0.3f, 0.12f, 1700, 1800, 0.7f)
                .Whistle(0.45f, 0.2f, 1800, 1550, 0.8f, 0.015f)
        ),
    ];

    /// <summary>
    /// SoundRig prepares the clips listed here, so a new effect has to be added by hand. Music and
    /// Birds are not in it. Each read builds a new list of the same clips.
    /// </summary>
    public IReadOnlyList<SoundClip> Effects =>
        [
            Digging,
            GiantDigging,
            UpgradeButton,
            Button,
            Popup,
            DiggingSuccess,
            CollectCoin,
            CollectGem,
            Spin,
            PowerupSuccess,
            Tap,
            SpinFinish,
            OrnamentSuccess,
        ];

    /// <summary>
    /// Two channels match the interleaved left and right samples that Tape.Master returns. It is
    /// static because property initializers cannot call instance methods.
    /// </summary>
    private static SoundClip Clip(string name, Func<float[]> render) => new(render, channels: 2) { AssetName = name };

    /// <summary>
    /// The calls end by 0.65 s, which leaves the second half of the tape to the echoes.
    /// </summary>
    private static SoundClip Bird(string name, Func<Tape, Tape> call) =>
        Clip(name, () => call(new Tape(1.3f)).InRoom(0.5f).Master(0.05f));
}
