namespace Halvex;

/// <summary>Drives a figure's clip player by name, with tweened values and clips played straight from code.</summary>
public sealed class AnimatorWrapper : Component
{
    private const string DirectPlayKey = "direct_play_anim_clip";

    public ClipPlayer? animator;
    public Dictionary<string, int> animHashDict = [];

    public enum PlayLoopType
    {
        Restart = 0,
        Yoyo = 1,
    }

    /// <summary>The number the clip player knows the name by, worked out once per name.</summary>
    public int GetHash(string name)
    {
        if (!animHashDict.TryGetValue(name, out var hash))
            animHashDict[name] = hash = ClipPlayer.NameHash(name);
        return hash;
    }

    public void Play(string state) => animator?.Play(GetHash(state));

    public void SetTrigger(string trigger) => animator?.Trigger(GetHash(trigger));

    public void SetFloat(string name, float value) => animator?.SetFloat(GetHash(name), value);

    /// <summary>Moves a named value from <paramref name="from"/>, or from where it is, to <paramref name="to"/>.</summary>
    public Tween? DoFloat(string name, float? from, float to, float duration)
    {
        if (animator is not { } player)
            return null;
        var start = from ?? player.GetFloat(GetHash(name));
        return Tweens.Value(start, to, duration, value => SetFloat(name, value)).OwnedBy(player);
    }

    /// <summary>Whether the playing clip has that tag, or that name.</summary>
    public bool IsAtState(string name, bool checkTag = false) => Is(animator?.CurrentClip, name, checkTag);

    /// <summary>Whether the clip about to start has that tag, or that name.</summary>
    public bool IsBeforeState(string name, bool checkTag = false) => Is(animator?.NextClip, name, checkTag);

    /// <summary>
    /// Plays a clip on the figure without its clip player, replacing an earlier such playing of the same figure.
    /// </summary>
    public Tween? DirectPlay(PoseClip? clip, DirectPlayParams? @params = null)
    {
        if (clip is null)
            return null;
        var target = animator?.Owner ?? Owner;
        var settings = @params ?? new DirectPlayParams();
        var key = (target, DirectPlayKey);
        Tweens.Stop(key);
        var rounds = settings.overrideLoops ?? (clip.Loops ? Tween.Forever : 1);
        return Tweens
            .Value(0, clip.Length, clip.Length / settings.speed, time => clip.Sample(target, time))
            .Eased(settings.ease)
            .Repeat(rounds, settings.loopType == PlayLoopType.Yoyo ? RepeatMode.PingPong : RepeatMode.Restart)
            .Tagged(key);
    }

    protected override void OnWake() => animator ??= this.Get<ClipPlayer>();

    protected override void OnDestroy()
    {
        if (animator is not null)
            Tweens.Stop(animator);
        Tweens.Stop((animator?.Owner ?? Owner, DirectPlayKey));
    }

    private static bool Is(PoseClip? clip, string name, bool checkTag) =>
        clip is not null && (checkTag ? clip.Tag == name : clip.Name == name);

    /// <summary>How <see cref="DirectPlay"/> plays a clip.</summary>
    public sealed class DirectPlayParams
    {
        /// <summary>Rounds to play, or <see cref="Tween.Forever"/>; otherwise as the clip says.</summary>
        public int? overrideLoops;

        public Ease ease = Ease.Linear;
        public PlayLoopType loopType = PlayLoopType.Restart;
        public float speed = 1;
    }
}
