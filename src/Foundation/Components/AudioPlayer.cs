namespace Halvex;

/// <summary>One shared source for one-shot sounds that belong to no object.</summary>
public sealed class AudioPlayer : Component
{
    private static readonly PerBoot<AudioPlayer?> player = new();

    public SoundSource? oneShotSource;

    /// <summary>Made on first need, on an object of its own that outlives changes of scene.</summary>
    public static AudioPlayer Player
    {
        get
        {
            if (player.Value.Exists())
                return player.Value;
            var host = Scenes.Create("AudioPlayer");
            Scenes.KeepAcrossLoads(host);
            var made = host.Add(new AudioPlayer { oneShotSource = host.Add<SoundSource>() });
            return player.Value = made;
        }
    }

    public void PlayOneShot(SoundClip? clip, float volumeScale = 1)
    {
        if (clip is null)
        {
            Log.Warning("No audio clip");
            return;
        }
        (oneShotSource ??= Owner.Get<SoundSource>() ?? Owner.Add<SoundSource>()).PlayOnce(clip, volumeScale);
    }
}
