/*
 * Renders the village music from a text score to a looping array of samples. Render reads the
 * score a bar at a time and writes to one Tape: Accompany puts down bass, chord, harp and rustle,
 * then Sing adds the tune. Both time their notes through Quaver, so they share one lilt. The bar's
 * number alone decides the arrangement, which changes every eight bars.
 */
using Brindlemoor.Content.Synthesis;

namespace Brindlemoor.Content;

/// <summary>The music: 32 unhurried bars in C, for kalimba, harp and bass.</summary>
internal static class VillageTheme
{
    /// <summary>
    /// At 92 beats a minute a beat lasts about 0.652 seconds and a bar 2.609, so the 32 bars take
    /// about 83.5 seconds.
    /// </summary>
    private const float Beat = 60f / 92;
    private const float Bar = 4 * Beat;

    // Every second quaver comes a little late, for a stroll rather than a march.
    private const float Lilt = 0.06f * Beat;

    /// <summary>The bass note, then the harp's four notes.</summary>
    private static readonly IReadOnlyDictionary<string, string> Chords = new Dictionary<string, string>
    {
        ["C"] = "C2 G3 C4 E4 G4",
        ["Dm"] = "D2 A3 C4 F4 A4",
        ["Em"] = "E2 G3 B3 E4 G4",
        ["F"] = "F2 A3 C4 F4 A4",
        ["G"] = "G2 G3 B3 D4 G4",
        ["Am"] = "A2 A3 C4 E4 A4",
    };

    /// <summary>A bar a line: its chord, then the tune in eight quavers. The tune keeps to the five notes of the effects.</summary>
    private const string Score = """
        C  E5 .  G5 .  A5 G5 .  .
        Am E5 .  .  D5 C5 .  .  .
        F  A4 .  C5 .  D5 .  E5 C5
        G  D5 .  .  .  .  .  .  .
        C  E5 .  G5 .  A5 G5 .  .
        Em E5 .  .  G5 D5 .  .  .
        F  C5 .  A4 .  C5 D5 E5 .
        G  D5 .  .  .  G4 .  A4 D5
        C  E5 .  G5 .  A5 G5 .  .
        Am C6 .  .  A5 E5 .  .  .
        F  A5 .  G5 .  E5 .  C5 D5
        C  E5 .  .  .  .  .  G5 .
        F  A5 .  G5 E5 C5 .  A4 .
        G  G4 .  D5 .  E5 .  D5 .
        C  C5 .  .  .  .  .  .  .
        C  .  .  .  .  .  C5 E5 G5
        F  A5 .  .  .  C6 .  A5 .
        G  G5 .  .  .  D5 .  .  .
        Em G5 .  .  A5 G5 .  E5 D5
        Am E5 .  .  .  .  .  A4 C5
        Dm D5 .  .  E5 D5 .  A5 .
        G  G5 .  .  .  D6 .  .  .
        Am C6 .  A5 .  E5 .  C5 .
        G  D5 .  .  .  .  .  .  .
        Am .  .  E5 .  .  .  A4 .
        F  C5 .  .  .  .  .  .  .
        C  .  .  G5 .  .  .  E5 .
        G  D5 .  .  .  .  .  .  .
        Am .  .  E5 .  A5 .  G5 .
        F  C5 .  .  .  A4 .  C5 .
        Dm D5 .  .  .  .  .  A4 .
        G  G4 .  .  .  .  .  .  D5
        """;

    public static float[] Render()
    {
        var bars = Score.Split('\n');
        var tape = new Tape(bars.Length * Bar, isLoop: true);
        foreach (var (number, line) in bars.Index())
        {
            // Dropping empty entries copes with the two spaces after a one-letter chord, and
            // trimming removes a carriage return at the line's end. The first word must be a key
            // of Chords, or the lookup below throws.
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            var verse = number / 8;
            Accompany(tape, number * Bar, Chords[words[0]].Split(' '), isBusy: verse is 1 or 2);
            Sing(tape, number * Bar, words[1..], verse == 3 ? Timbre.Chime : Timbre.Kalimba, isDoubled: verse == 2);
        }
        return tape.InRoom(0.5f).Master(0.4f);
    }

    /// <summary>
    /// Quaver 3 falls 0.978 + 0.039 = 1.017 seconds into its bar.
    /// </summary>
    private static float Quaver(float bar, int index) => bar + index * Beat / 2 + index % 2 * Lilt;

    private static void Sing(Tape tape, float bar, string[] quavers, Timbre timbre, bool isDoubled)
    {
        // The notes are numbered before the rests are dropped, so each keeps its place in the bar.
        foreach (var (i, note) in quavers.Index().Where(quaver => quaver.Item != "."))
        {
            tape.Strike(Quaver(bar, i), timbre, note, i % 2 == 0 ? 0.5f : 0.4f, pan: 0.15f);
            // The marimba doubles the tune an octave lower: for "E5", '5' - '1' is 4, which gives
            // "E4". This needs a one-letter note and a one-digit octave.
            if (isDoubled)
                tape.Strike(Quaver(bar, i), Timbre.Marimba, $"{note[0]}{note[1] - '1'}", 0.2f, pan: -0.3f);
        }
    }

    private static void Accompany(Tape tape, float bar, string[] chord, bool isBusy)
    {
        tape.Strike(bar, Timbre.Bass, chord[0], 0.42f)
            .Strike(Quaver(bar, isBusy ? 5 : 4), Timbre.Bass, chord[0], 0.26f);
        foreach (var note in chord[1..4])
            tape.Swell(bar, 1.25f * Bar, note, 0.035f);

        // Numbers 1 to 4 pick a harp string from the chord. 0 is a rest here, as the chord's entry
        // 0 is the bass note.
        int[] picking = isBusy ? [1, 2, 3, 4, 0, 3, 2, 3] : [1, 0, 2, 3, 0, 0, 2, 0];
        foreach (var (i, harpString) in picking.Index())
        {
            if (harpString > 0)
                tape.Strike(Quaver(bar, i), Timbre.Harp, chord[harpString], 0.15f, pan: 0.2f * harpString - 0.7f);
            if (isBusy)
                tape.Rustle(Quaver(bar, i), 0.09f, 5200, 4200, i % 4 == 2 ? 0.06f : 0.025f, pan: 0.5f);
        }
    }
}
