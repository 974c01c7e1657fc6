namespace Brindlemoor.Platform;

/// <summary>Advances the tweens of one boot in the order they were made, and recycles those that have ended.</summary>
internal sealed class TweenRunner
{
    private readonly List<TweenJob> jobs = [];
    private readonly Stack<TweenJob> spare = [];

    /// <summary>Ended jobs stay listed until the end of the next step, so callbacks can stop any tween mid-walk.</summary>
    public List<TweenJob> Jobs => jobs;

    public TweenJob Start(float seconds)
    {
        var job = spare.TryPop(out var used) ? used : new TweenJob();
        job.Reset();
        job.Duration = seconds > 0 ? seconds : 0;
        jobs.Add(job);
        return job;
    }

    public void Step(float seconds, float realSeconds)
    {
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            var job = jobs[i];
            if (job.HasEnded || job.IsLink)
                continue;
            try
            {
                job.Advance(job.RealTime ? realSeconds : seconds);
            }
            catch (Exception exception)
            {
                job.Stop();
                Log.Exception(exception);
            }
        }
        Sweep();
    }

    private void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];
            if (job.IsLink)
                continue;
            if (job.HasEnded)
                Recycle(job);
            else
                jobs[kept++] = job;
        }
        jobs.RemoveRange(kept, jobs.Count - kept);
    }

    private void Recycle(TweenJob job)
    {
        foreach (var link in job.Links)
            Recycle(link);

        // Pooled jobs must not keep a scene that was left alive.
        (job.Subject, job.Owner, job.Tag) = (null, null, null);
        job.Started = job.Stepped = job.Completed = null;
        spare.Push(job);
    }
}
