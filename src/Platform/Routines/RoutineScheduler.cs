namespace Brindlemoor.Platform;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps, Engine.Current.Clock);
        if (host.IsDestroyed || !host.Owner.IsActiveInScene)
        {
            routine.Stop();
            Log.Error($"A routine cannot start on {host}, which is not active.", host);
            return routine;
        }
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in routines)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    public void Resume()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue();
    }

    public void ResumeAtEndOfFrame()
    {
        var anyEnded = false;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].AwaitsEndOfFrame)
                routines[i].Resume();
            anyEnded |= !routines[i].IsRunning;
        }
        if (anyEnded)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
