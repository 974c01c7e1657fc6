namespace Brindlemoor.Platform;

/// <summary>
/// A handle to a running tween. It is safe to keep: once the tween has ended, and for the default value, every
/// member does nothing. A tween never moves inside the call that makes it, so it can be set up by chained calls.
/// </summary>
public readonly record struct Tween
{
    /// <summary>The number of rounds of a tween that repeats until it is stopped.</summary>
    public const int Forever = -1;

    private readonly TweenJob? job;
    private readonly int generation;

    internal Tween(TweenJob job) => (this.job, generation) = (job, job.Generation);

    public bool IsRunning => Live is not null;

    internal TweenJob? Live => job?.Generation == generation ? job : null;

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Stop() => Live?.Stop();

    /// <summary>Replaces the usual <see cref="Ease.QuadOut"/>.</summary>
    public Tween Eased(Ease ease)
    {
        Live?.Ease = ease;
        return this;
    }

    /// <summary>Paces the tween by a curve over 0 to 1.</summary>
    public Tween Eased(Curve pace)
    {
        Live?.Pace = pace;
        return this;
    }

    /// <summary>Waits before starting. The starting value is read when the wait is over.</summary>
    public Tween After(float seconds)
    {
        Live?.Delay = seconds;
        return this;
    }

    /// <summary>Jumps to the value now and moves on from there.</summary>
    public Tween StartingAt(float value) => StartingAt(new Vector4(value));

    /// <inheritdoc cref="StartingAt(float)"/>
    public Tween StartingAt(Vector3 value) => StartingAt(new Vector4(value, 0));

    /// <summary>Plays this many rounds in all, or <see cref="Forever"/>.</summary>
    public Tween Repeat(int rounds, RepeatMode mode = RepeatMode.Restart)
    {
        Live?.Rounds = rounds < 0 ? Forever : Math.Max(rounds, 1);
        Live?.RepeatMode = mode;
        return this;
    }

    /// <summary>Names the object by which <see cref="Tweens"/> finds the tween, and with whose destruction it ends.</summary>
    public Tween OwnedBy(object owner)
    {
        Live?.Owner = owner;
        return this;
    }

    /// <summary>Gives <see cref="Tweens"/> a second key to find the tween by, compared by value.</summary>
    public Tween Tagged(object tag)
    {
        Live?.Tag = tag;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        Live?.RealTime = realTime;
        return this;
    }

    /// <summary>Calls back when the delay is over.</summary>
    public Tween WhenStarted(Action? action)
    {
        Live?.Started += action;
        return this;
    }

    /// <summary>Calls back after every move, the last one included.</summary>
    public Tween EachStep(Action? action)
    {
        Live?.Stepped += action;
        return this;
    }

    /// <summary>Calls back when the tween completes; not when it is stopped.</summary>
    public Tween Then(Action? action)
    {
        Live?.Completed += action;
        return this;
    }

    /// <summary>Puts a newly made tween at the end of this <see cref="Tweens.Chain"/>.</summary>
    public Tween Add(Tween next)
    {
        if (Live is { } chain && next.Live is { } added)
        {
            added.IsLink = true;
            chain.Links.Add(added);
            chain.Owner ??= added.Owner;
        }
        return this;
    }

    /// <summary>Puts a rest at the end of this <see cref="Tweens.Chain"/>.</summary>
    public Tween Pause(float seconds) => IsRunning ? Add(Tweens.Delay(seconds, null)) : this;

    private Tween StartingAt(Vector4 value)
    {
        if (Live is { Channel: { } channel, Subject: { } subject } live)
        {
            (live.From, live.HasFrom) = (value, true);
            channel.Write(subject, value);
        }
        return this;
    }
}
