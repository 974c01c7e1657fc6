namespace Brindlemoor.Platform;

/// <summary>The pooled state behind a <see cref="Tween"/>: one moving property, a pause, or a chain of other jobs.</summary>
internal sealed class TweenJob : IShared
{
    public readonly List<TweenJob> Links = [];

    public TweenChannel? Channel;
    public Vector4 From;
    public Vector4 To;
    public bool HasFrom;
    public bool IsRelative;
    public float ArcHeight;
    public float Duration;
    public float Delay;
    public Ease Ease;
    public Curve? Pace;
    public int Rounds;
    public RepeatMode RepeatMode;
    public bool RealTime;
    public object? Tag;
    public Action? Started;
    public Action? Stepped;
    public Action? Completed;

    /// <summary>Its chain advances it and gives it back to the pool.</summary>
    public bool IsLink;

    // What may be destroyed under the job, found once when the subject or owner is given rather than every frame.
    private object? subject;
    private object? owner;
    private IDestroyable? subjectLife;
    private IDestroyable? ownerLife;
    private Vector4 start;
    private Vector4 end;
    private bool knowsEnds;
    private bool hasStarted;
    private bool isFinishing;
    private float waited;
    private float elapsed;
    private int round;
    private int link;

    /// <summary>Changes when the job ends, which cuts off every handle to it.</summary>
    public int Generation { get; private set; }

    public bool HasEnded { get; private set; }

    public object? Subject
    {
        get => subject;
        set => (subject, subjectLife) = (value, value as IDestroyable);
    }

    public object? Owner
    {
        get => owner;
        set => (owner, ownerLife) = (value, value as IDestroyable);
    }

    private bool IsOrphaned =>
        subjectLife is { IsDestroyed: true } || (ownerLife != subjectLife && ownerLife is { IsDestroyed: true });

    private bool IsLastRound => Rounds != Tween.Forever && round >= Rounds - 1;

    public void Reset()
    {
        Links.Clear();
        (Channel, Subject, Pace, Owner, Tag) = (null, null, null, null, null);
        Started = Stepped = Completed = null;
        HasFrom = IsRelative = RealTime = IsLink = HasEnded = isFinishing = false;
        ArcHeight = Duration = Delay = 0;
        (Ease, Rounds, RepeatMode) = (Ease.QuadOut, 1, RepeatMode.Restart);
        Rewind(forgetEnds: true);
    }

    public bool Matches(object key) => !HasEnded && !IsLink && (key.Equals(Owner) || key.Equals(Tag));

    public void Stop()
    {
        if (HasEnded)
            return;
        HasEnded = true;
        Generation++;
        foreach (var job in Links)
            job.Stop();
    }

    /// <summary>Jumps to the end and completes; an endless job has no end and just stops.</summary>
    public void Finish()
    {
        // Its own step callback may ask for the finish, and would ask again from within it.
        if (isFinishing)
            return;
        isFinishing = true;
        if (Rounds != Tween.Forever && !Links.Exists(job => job.Rounds == Tween.Forever))
            Advance(float.PositiveInfinity);
        Stop();
    }

    /// <summary>Returns the part of the time that was left over at the end, or null while the job goes on.</summary>
    public float? Advance(float seconds)
    {
        if (IsOrphaned)
            Stop();
        if (HasEnded)
            return seconds;

        if (!hasStarted)
        {
            waited += seconds;
            if (waited < Delay)
                return null;
            seconds = waited - Delay;
            Begin();
            if (HasEnded)
                return null;
        }

        var spare = Links.Count > 0 ? AdvanceLinks(seconds) : AdvanceValue(seconds);
        if (!HasEnded)
            Stepped?.Invoke();
        if (spare is null || HasEnded)
            return null;

        // A link stays alive for its chain's next round.
        if (!IsLink)
            Stop();
        Completed?.Invoke();
        return spare;
    }

    private void Begin()
    {
        hasStarted = true;
        if (!knowsEnds && Subject is not null)
        {
            knowsEnds = true;
            start = HasFrom ? From : Channel?.Read?.Invoke(Subject) ?? From;
            end = IsRelative ? start + To : To;
        }
        Started?.Invoke();
    }

    private void Rewind(bool forgetEnds)
    {
        hasStarted = false;
        knowsEnds &= !forgetEnds;
        waited = elapsed = 0;
        round = link = 0;
        foreach (var job in Links)
            job.Rewind(forgetEnds);
    }

    private float? AdvanceValue(float seconds)
    {
        elapsed += seconds;
        while (elapsed >= Duration && !IsLastRound)
        {
            elapsed -= Duration;
            round++;
            if (Duration == 0 && Rounds == Tween.Forever)
                break;
        }

        Write(elapsed >= Duration ? 1 : elapsed / Duration);
        return elapsed >= Duration && IsLastRound ? elapsed - Duration : null;
    }

    private void Write(float progress)
    {
        if (Channel is null || Subject is null)
            return;
        if (RepeatMode == RepeatMode.PingPong && round % 2 == 1)
            progress = 1 - progress;

        var eased = Pace?.Evaluate(progress) ?? Ease.Apply(progress);
        var way = RepeatMode == RepeatMode.Accumulate ? eased + round : eased;
        var value =
            way == 1 ? end
            : Channel.IsRotation ? Quaternion.Slerp(start.AsQuaternion(), end.AsQuaternion(), way).AsVector4()
            : start + (end - start) * way;
        value.Y += ArcHeight * 4 * eased * (1 - eased);
        Channel.Write(Subject, value);
    }

    private float? AdvanceLinks(float seconds)
    {
        while (true)
        {
            var before = seconds;
            var isWholeRound = link == 0 && !Links[0].hasStarted && Links[0].waited == 0;
            for (; link < Links.Count; link++)
            {
                if (Links[link].Advance(seconds) is not { } spare || HasEnded)
                    return null;
                seconds = spare;
            }
            if (IsLastRound)
                return seconds;

            round++;
            link = 0;
            foreach (var job in Links)
                job.Rewind(forgetEnds: RepeatMode == RepeatMode.Accumulate);

            // An endless chain that takes no time would never give the frame back.
            if (isWholeRound && seconds == before && Rounds == Tween.Forever)
                return null;
        }
    }
}
