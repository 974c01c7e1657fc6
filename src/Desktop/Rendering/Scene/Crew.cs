using System.Runtime.ExceptionServices;

namespace Brindlemoor.Desktop;

/// <summary>
/// A few threads kept waiting to share out numbered jobs with the thread that asks for them. The asking thread takes
/// jobs too and returns once every one is done; nothing is allocated on the way, so it can be asked in every frame.
/// </summary>
internal sealed class Crew
{
    // The software renderer's own threads want the other cores, and a frame's bake is over long before more would pay.
    private const int MostThreads = 3;

    private readonly Lock gate = new();
    private readonly Lock asking = new();
    private readonly SemaphoreSlim wake = new(0);
    private readonly int threads;
    private IJobs? jobs;
    private int next;
    private int count;
    private int done;
    private Exception? failure;

    private Crew(int threads)
    {
        this.threads = threads;
        for (var i = 0; i < threads; i++)
            new Thread(Serve) { IsBackground = true, Name = $"Crew {i + 1}" }.Start();
    }

    public static Crew Shared { get; } = new(Math.Clamp(Environment.ProcessorCount - 1, 0, MostThreads));

    public interface IJobs
    {
        void Do(int job);
    }

    /// <summary>Does jobs 0 to <paramref name="jobCount"/> - 1, in any order and at the same time.</summary>
    public void Run(IJobs jobs, int jobCount)
    {
        lock (asking)
        {
            lock (gate)
                (this.jobs, next, count, done, failure) = (jobs, 0, jobCount, 0, null);
            // One woken late finds nothing left and waits again; one that has yet to wake needs no second call.
            var calls = Math.Min(threads, jobCount - 1) - wake.CurrentCount;
            if (calls > 0)
                wake.Release(calls);
            Work();
            var spin = new SpinWait();
            while (Volatile.Read(ref done) < jobCount)
                spin.SpinOnce(sleep1Threshold: -1);
            lock (gate)
                this.jobs = null;
            if (failure is { } thrown)
                ExceptionDispatchInfo.Throw(thrown);
        }
    }

    private void Serve()
    {
        while (true)
        {
            wake.Wait();
            Work();
        }
    }

    private void Work()
    {
        while (Claim() is ({ } claimed, var job))
        {
            try
            {
                claimed.Do(job);
            }
            catch (Exception thrown)
            {
                lock (gate)
                    failure ??= thrown;
            }
            finally
            {
                Interlocked.Increment(ref done);
            }
        }
    }

    private (IJobs?, int) Claim()
    {
        lock (gate)
            return next < count ? (jobs, next++) : (null, 0);
    }
}
