namespace Brindlemoor.Platform;

/// <summary>Plays its own clip, and any number of one-shot clips on top, at one volume.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>A muted source keeps its place in what it plays.</summary>
    public bool Muted { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Raised for every clip that is started, heard or not.</summary>
    public event Action<SoundClip>? Played;

    internal float Gain => Muted ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Start(Clip, Loop, 1);
    }

    public void PlayOnce(SoundClip clip, float volume = 1) => Start(clip, loops: false, volume);

    public void Stop() => Mixer.Current.Stop(this);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Start(SoundClip clip, bool loops, float volume)
    {
        Mixer.Current.Start(this, clip, loops, volume);
        Played?.Invoke(clip);
    }
}
