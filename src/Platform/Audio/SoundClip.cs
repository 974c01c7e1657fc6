namespace Brindlemoor.Platform;

/// <summary>
/// A sound whose samples are made on a background thread when it is first needed, so that start-up does not wait
/// for them and a silent host never makes them.
/// </summary>
/// <param name="render">Gives interleaved samples at <see cref="Mixer.SampleRate"/>. Must not touch the scene.</param>
/// <param name="channels">1 or 2.</param>
public sealed class SoundClip(Func<float[]> render, int channels = 1) : Asset
{
    private readonly Lazy<Task<float[]>> rendering = new(() => Task.Run(render));

    public int Channels => channels;

    /// <summary>The samples; waits for them when they are not ready.</summary>
    public float[] Samples => rendering.Value.GetAwaiter().GetResult();

    /// <summary>The samples, or null while they are still being made.</summary>
    internal float[]? ReadySamples => rendering.Value.IsCompletedSuccessfully ? rendering.Value.Result : null;

    /// <summary>Starts making the samples ahead of the first playing, when anything can be heard.</summary>
    public void Prepare()
    {
        if (Mixer.Current.IsAudible)
            _ = rendering.Value;
    }
}
