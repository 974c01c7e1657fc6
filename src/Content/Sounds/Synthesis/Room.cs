namespace Brindlemoor.Content.Synthesis;

/// <summary>Reverberation for one ear: dull echoes of unrelated lengths, smeared until none stands out.</summary>
/// <param name="spread">Lengthens every echo, so that two ears hear different rooms.</param>
internal sealed class Room(int spread)
{
    private const float Feedback = 0.78f;
    private const float Brightness = 0.45f;

    private readonly float[][] echoes = Lines(spread, 1327, 1493, 1699, 1873, 2053, 2269);
    private readonly float[][] smears = Lines(spread, 241, 379, 601);
    private readonly float[] dulled = new float[6];
    private int clock;

    public float Next(float input)
    {
        float output = 0;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var slot = ref echoes[i][clock % echoes[i].Length];
            output += slot / echoes.Length;
            dulled[i] += (slot - dulled[i]) * Brightness;
            slot = input + dulled[i] * Feedback;
        }
        foreach (var line in smears)
        {
            ref var slot = ref line[clock % line.Length];
            var delayed = slot;
            slot = output + delayed / 2;
            output = delayed - slot / 2;
        }
        clock++;
        return output;
    }

    private static float[][] Lines(int spread, params int[] lengths) =>
        [.. lengths.Select(length => new float[length + spread])];
}
