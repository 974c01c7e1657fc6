namespace Brindlemoor.Platform;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    // A busy site has a hundred routines waiting out some seconds. Each one's wait is copied into a slot here, side by
    // side with the others, so that a frame finds the few that are due without calling on all the rest.
    private readonly List<Slot> slots = [];
    private readonly FrameClock clock;
    private bool anyStopped;

    public RoutineScheduler(FrameClock clock) => this.clock = clock;

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps, clock, this);
        if (host.IsDestroyed || !host.Owner.IsActiveInScene)
        {
            routine.Stop();
            Log.Error($"A routine cannot start on {host}, which is not active.", host);
            return routine;
        }
        // Nothing is taken out of the slots before the end of the frame, so this one keeps its place meanwhile.
        var index = slots.Count;
        slots.Add(new Slot(routine));
        routine.Resume();
        Refresh(index);
        return routine;
    }

    public void StopAll(Component host)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Host == host)
                slots[i].Routine.Stop();
        }
    }

    /// <summary>Told by a routine that has just stopped, wherever that happened.</summary>
    public void Forget(Routine routine)
    {
        for (var i = slots.Count - 1; i >= 0; i--)
        {
            if (slots[i].Routine == routine)
            {
                slots[i] = slots[i] with { IsRunning = false };
                anyStopped = true;
                return;
            }
        }
    }

    /// <summary>Makes a routine that waits for a nudge due as though it had waited for a frame.</summary>
    public void Nudge(Routine routine)
    {
        for (var i = slots.Count - 1; i >= 0; i--)
        {
            if (slots[i].Routine == routine)
            {
                Wake(i);
                return;
            }
        }
    }

    /// <summary>Nudges each routine of the host that waits for a nudge.</summary>
    public void NudgeAll(Component host)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Host == host)
                Wake(i);
        }
    }

    public void Resume()
    {
        for (int i = 0, count = slots.Count; i < count; i++)
        {
            if (IsDue(slots[i]))
            {
                slots[i].Routine.Resume();
                Refresh(i);
            }
        }
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = slots.Count; i < count; i++)
        {
            if (slots[i] is { IsRunning: true, Kind: WaitKind.EndOfFrame })
            {
                slots[i].Routine.Resume();
                Refresh(i);
            }
        }
        if (anyStopped)
            slots.RemoveAll(static slot => !slot.IsRunning);
        anyStopped = false;
    }

    private bool IsDue(in Slot slot) =>
        slot.IsRunning
        && slot.WaitFrame != clock.Frame
        && slot.Kind switch
        {
            WaitKind.EndOfFrame or WaitKind.Nudge => false,
            WaitKind.Seconds => clock.Now >= slot.Due,
            WaitKind.RealSeconds => clock.RealNow >= slot.Due,
            _ => true,
        };

    private void Wake(int index)
    {
        if (slots[index] is { IsRunning: true, Kind: WaitKind.Nudge } slot)
            slots[index] = slot with { Kind = WaitKind.Frame };
    }

    private void Refresh(int index)
    {
        var routine = slots[index].Routine;
        slots[index] = new Slot(routine);
        anyStopped |= !routine.IsRunning;
    }

    private readonly record struct Slot(Routine Routine)
    {
        public Component Host { get; } = Routine.Host;
        public bool IsRunning { get; init; } = Routine.IsRunning;
        public WaitKind Kind { get; init; } = Routine.WaitKind;
        public double Due { get; } = Routine.Due;
        public int WaitFrame { get; } = Routine.WaitFrame;
    }
}
