namespace Brindlemoor.Content.Synthesis;

/// <summary>A struck or plucked instrument, as a handful of fading sine waves.</summary>
/// <param name="Attack">Seconds to full strength.</param>
/// <param name="Partials">Each as a multiple of the pitch, its share of the level, and the seconds it takes to fade to a third.</param>
internal sealed record Timbre(float Attack, params (float Ratio, float Level, float Fade)[] Partials)
{
    public static readonly Timbre Marimba = new(0.003f, (1, 1, 0.24f), (4, 0.22f, 0.05f), (9.9f, 0.04f, 0.015f));
    public static readonly Timbre Woodblock = new(0.001f, (1, 1, 0.022f), (2.4f, 0.35f, 0.012f), (4.1f, 0.1f, 0.006f));
    public static readonly Timbre Kalimba = new(
        0.004f,
        (1, 1, 0.5f),
        (2, 0.16f, 0.25f),
        (3, 0.05f, 0.12f),
        (5.9f, 0.05f, 0.03f)
    );
    public static readonly Timbre Chime = new(
        0.002f,
        (1, 1, 0.3f),
        (2, 0.25f, 0.16f),
        (3, 0.1f, 0.08f),
        (4.2f, 0.05f, 0.04f)
    );
    public static readonly Timbre Coin = new(0.001f, (1, 1, 0.1f), (2, 0.3f, 0.06f), (3.01f, 0.16f, 0.04f));
    public static readonly Timbre Harp = new(
        0.006f,
        (1, 1, 0.6f),
        (2, 0.4f, 0.3f),
        (3, 0.15f, 0.16f),
        (4, 0.06f, 0.09f)
    );
    public static readonly Timbre Bass = new(0.012f, (1, 1, 0.55f), (2, 0.42f, 0.32f), (3, 0.14f, 0.16f));
}
