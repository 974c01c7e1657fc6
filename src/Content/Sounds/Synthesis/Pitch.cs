namespace Brindlemoor.Content.Synthesis;

/// <summary>Turns note names into frequencies.</summary>
internal static class Pitch
{
    private const string Semitones = "C D EF G A B";

    /// <summary>The frequency of a white key such as "A4".</summary>
    public static float Of(string note)
    {
        var fromConcertA = Semitones.IndexOf(note[0]) - 9 + 12 * (note[1] - '4');
        return 440 * MathF.Pow(2, fromConcertA / 12f);
    }
}
