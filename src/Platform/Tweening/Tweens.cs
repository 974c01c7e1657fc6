namespace Brindlemoor.Platform;

/// <summary>Starts tweens of plain values, and finds running tweens by their owner or tag.</summary>
public static class Tweens
{
    private static readonly PerBoot<TweenRunner> runner = new(() => new());

    private static readonly TweenChannel FloatValue = TweenChannel.Callback(v => v.X);

    public static Tween Value(float from, float to, float seconds, Action<float> write) =>
        Between(FloatValue, write, new(from), new(to), seconds);

    /// <summary>A tween that moves nothing and completes after the time.</summary>
    public static Tween Delay(float seconds, Action? then) => new Tween(runner.Value.Start(seconds)).Then(then);

    /// <summary>An empty tween that plays what <see cref="Tween.Add"/> gives it, one after another.</summary>
    public static Tween Chain() => new(runner.Value.Start(0));

    /// <summary>Stops the tweens with this owner or tag, without completing them, and says how many there were.</summary>
    public static int Stop(object ownerOrTag) => ForEach(ownerOrTag, static job => job.Stop());

    /// <summary>Completes the tweens with this owner or tag at once, and says how many there were.</summary>
    public static int Finish(object ownerOrTag) => ForEach(ownerOrTag, static job => job.Finish());

    public static bool IsRunning(object ownerOrTag) => ForEach(ownerOrTag, static _ => { }) > 0;

    internal static void Step(float seconds, float realSeconds) => runner.Value.Step(seconds, realSeconds);

    /// <summary>Moves a property of the subject, which also becomes the owner.</summary>
    internal static Tween Start(TweenChannel channel, object subject, Vector4 to, float seconds)
    {
        var job = runner.Value.Start(seconds);
        (job.Channel, job.Subject, job.Owner, job.To) = (channel, subject, subject, to);
        return new(job);
    }

    private static Tween Between(TweenChannel channel, Delegate write, Vector4 from, Vector4 to, float seconds)
    {
        var job = runner.Value.Start(seconds);
        (job.Channel, job.Subject, job.From, job.To) = (channel, write, from, to);
        return new(job);
    }

    private static int ForEach(object key, Action<TweenJob> action)
    {
        var jobs = runner.Value.Jobs;
        var found = 0;
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            if (!jobs[i].Matches(key))
                continue;
            found++;
            action(jobs[i]);
        }
        return found;
    }
}
