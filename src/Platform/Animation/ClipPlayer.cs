namespace Brindlemoor.Platform;

/// <summary>
/// Plays one clip at a time on the parts below its object, and fades to another when that one's trigger is set.
/// Time and events always run; the parts are only moved on a host that draws.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<int, float> floats = [];
    private PoseClip? triggered;
    private Puppet? puppet;
    private float time;
    private float faded;
    private int nextEvent;
    private bool isDrawn;

    /// <summary>The first one plays whenever the player is enabled.</summary>
    public required PoseClip[] Clips { get; init; }

    /// <summary>0 freezes the figure.</summary>
    public float Speed { get; set; } = 1;

    public PoseClip? CurrentClip { get; private set; }

    /// <summary>The clip whose trigger is set and that starts at the next update.</summary>
    public PoseClip? NextClip => triggered;

    /// <summary>Raised with an event's name once each time the clip passes it, however fast it plays.</summary>
    public event Action<string>? EventReached;

    /// <summary>Raised with the whole event, just before <see cref="EventReached"/>.</summary>
    public event Action<ClipEvent>? EventPassed;

    /// <summary>Raised when a clip starts, whether it fades in or not.</summary>
    public event Action<PoseClip>? ClipStarted;

    /// <summary>The number by which clips and values can be named: the same for the same text in every run.</summary>
    public static int NameHash(string name)
    {
        // FNV-1a, because the runtime's own text hash changes from run to run.
        var hash = 2166136261;
        foreach (var c in name)
            hash = (hash ^ c) * 16777619;
        return (int)hash;
    }

    /// <summary>Asks for a clip. A loop that is already playing goes on undisturbed, and an unknown name is ignored.</summary>
    public void Trigger(string name) => triggered = Find(name) ?? triggered;

    /// <summary>Takes back a trigger that has not been acted on yet.</summary>
    public void ClearTrigger(string name)
    {
        if (triggered?.Name == name)
            triggered = null;
    }

    public void Trigger(int nameHash) => triggered = Find(nameHash) ?? triggered;

    public void Play(int nameHash)
    {
        if (Find(nameHash) is { } clip)
            Enter(clip, fades: false);
    }

    /// <summary>A named value kept for those who drive or read the figure; the clips themselves do not use it.</summary>
    public void SetFloat(int nameHash, float value) => floats[nameHash] = value;

    /// <summary>0 for a value never set.</summary>
    public float GetFloat(int nameHash) => floats.GetValueOrDefault(nameHash);

    protected override void OnEnable()
    {
        isDrawn = App.FindService<IOffscreenRenderer>() is not null;
        if (Clips is [var first, ..])
            Enter(first, fades: false);
    }

    protected override void OnDisable() => triggered = null;

    protected override void OnUpdate()
    {
        if (triggered is not null && (triggered != CurrentClip || !triggered.Loops))
            Enter(triggered, fades: true);
        triggered = null;

        // A slow clip must not leave the figure stuck between two poses.
        faded += Time.Delta * (Speed > 0 ? Math.Max(Speed, 1) : 0);
        if (Speed > 0)
            Advance(Time.Delta * Speed);

        if (isDrawn && CurrentClip is { } clip)
        {
            puppet ??= new Puppet(Transform, Clips);
            puppet.Pose(clip, time, faded < clip.FadeIn ? Ease.SineInOut.Apply(faded / clip.FadeIn) : 1);
        }
    }

    private PoseClip? Find(string? name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    private PoseClip? Find(int nameHash)
    {
        foreach (var clip in Clips)
        {
            if (clip.NameHash == nameHash)
                return clip;
        }
        return null;
    }

    private void Enter(PoseClip clip, bool fades)
    {
        puppet?.Hold();
        (CurrentClip, time, nextEvent) = (clip, 0, 0);
        faded = fades ? 0 : clip.FadeIn;
        ClipStarted?.Invoke(clip);
    }

    private void Advance(float seconds)
    {
        time += seconds;

        // The state is read anew on every pass, since a listener may start another clip.
        while (CurrentClip is { } clip)
        {
            if (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
            {
                var passed = clip.Events[nextEvent++];
                EventPassed?.Invoke(passed);
                EventReached?.Invoke(passed.Name);
            }
            else if (time < clip.Length)
                return;
            else if (clip.Loops)
                (time, nextEvent) = (time - clip.Length, 0);
            else
            {
                time = clip.Length;
                if (Find(clip.Next) is { } next)
                    Enter(next, fades: true);
                return;
            }
        }
    }
}
