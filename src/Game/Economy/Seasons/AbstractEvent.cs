/*
 * Moves an event through its states by comparing the wall clock with the start and end times.
 * Wakeup clears the state, BindPersistentData restores a saved one, and Begin watches the
 * precondition and catches up with the clock; they must run in that order, as EventManager does.
 * From then on a routine checks once a second, and ChangeStateByTime does the same check on
 * demand, for example on resume. Each transition goes through ChangeState, which raises
 * OnStateChanged.
 */
using Brindlemoor.Data;
using Brindlemoor.Foundation;

namespace Korvel.Events;

/// <summary>A dated window on the player's wall clock, whose state outlives restarts and only ever moves forward.</summary>
public abstract class AbstractEvent : Asset, IDataPersistent
{
    [Guid]
    public string id = "";
    public DateTimePicker startTime = new();
    public TimeSpanPicker duration = new();
    public Condition preCondition;

    private Routine? stepper;

    /// <summary>Raised with the old and the new state, which are the same when the player has just been told of the event.</summary>
    public event Action<AbstractEvent, State, State>? OnStateChanged;

    /// <summary>Raised once a second while the event runs.</summary>
    public event Action<AbstractEvent>? OnProgressChanged;

    /// <summary>
    /// EventManager looks up the saved record under this key, so an event given a new id starts
    /// again from None.
    /// </summary>
    public string Key => id;

    public State CurrentState { get; private set; }

    public bool DidNotify { get; private set; }

    /// <summary>Whether <see cref="preCondition"/> has been met in this run.</summary>
    public bool Prerequisite { get; private set; }

    public bool Activated => CurrentState == State.Activated;

    public bool Expired => CurrentState == State.Expired;

    public DateTime StartTime => startTime.DateTime;

    public DateTime EndTime => StartTime + duration.TimeSpan;

    /// <summary>Seconds until the end; negative after it.</summary>
    public double RemainingTime => (EndTime - App.LocalNow).TotalSeconds;

    /// <summary>Seconds until the start; negative after it.</summary>
    public double WaitingTime => (StartTime - App.LocalNow).TotalSeconds;

    private string Tag => GetType().FullName ?? GetType().Name;

    private bool IsAheadOrRunning => CurrentState is State.Waiting or State.Activated;

    public virtual void Wakeup()
    {
        CurrentState = State.None;
        DidNotify = false;
        Prerequisite = false;
    }

    /// <summary>
    /// Needs the saved state bound first: an event that is already over becomes Expired from
    /// Waiting, but NonEligible from None.
    /// </summary>
    public virtual void Begin()
    {
        if (preCondition.Target is { } trigger)
        {
            trigger.ConditionChanged += OnPrerequisiteConditionChanged;
            Prerequisite = preCondition.Met(0, trigger.GetConditionValue(0));
        }
        else
        {
            Prerequisite = true;
        }

        ChangeStateByTime();
    }

    public void ValidateTime() => ChangeStateByTime();

    /// <summary>Records, for good, that the player has been told of the running event.</summary>
    public void Notify()
    {
        if (!Activated || DidNotify)
            return;

        DidNotify = true;
        OnStateChanged?.Invoke(this, State.Activated, State.Activated);
    }

    public virtual AbstractPersistentData GetPersistentData() => Fill(new Data());

    public virtual void BindPersistentData(AbstractPersistentData? data)
    {
        // A number outside State, a null or a foreign record leaves the values set by Wakeup in
        // place and is only logged.
        if (data is Data record && Enum.IsDefined((State)record.state))
            (CurrentState, DidNotify) = ((State)record.state, record.notified);
        else
            ReportInvalid(data);
    }

    internal void ChangeStateByTime()
    {
        var isOver = RemainingTime < 0;
        var hasBegun = WaitingTime <= 0;
        // The arms for an ended event come first, so one saved as Waiting and next opened after
        // its end goes straight to Expired without being activated. Expired and NonEligible reach
        // the last arm and stay as they are.
        var next = CurrentState switch
        {
            State.None when isOver => State.NonEligible,
            State.Waiting or State.Activated when isOver => State.Expired,
            State.None or State.Waiting => hasBegun && Prerequisite ? State.Activated : State.Waiting,
            _ => CurrentState,
        };

        // A running event whose start lies ahead means the clock was set back; the state is kept
        // and the fact logged.
        if (Activated && !hasBegun)
            Logger.Error(Tag, "Fake time detected");
        if (next != CurrentState)
            ChangeState(next);

        // This method runs again on every resume, so the old routine is stopped first; two would
        // raise OnProgressChanged twice a second.
        stepper?.Stop();
        stepper = IsAheadOrRunning ? Executor.Instance?.StartRoutine(Step()) : null;
    }

    protected Data Fill(Data record)
    {
        record.state = (int)CurrentState;
        record.notified = DidNotify;
        return record;
    }

    protected void ReportInvalid(AbstractPersistentData? data) =>
        Logger.Error(Tag, "Invalid data ({0})", data?.GetType());

    private IEnumerator<Wait> Step()
    {
        while (IsAheadOrRunning)
        {
            yield return Wait.RealSeconds(1);
            if (Activated)
            {
                // Raised before the end is checked, so listeners can see a slightly negative
                // RemainingTime just before the event expires.
                OnProgressChanged?.Invoke(this);
                if (RemainingTime < 0)
                    ChangeState(State.Expired);
            }
            else if (CurrentState == State.Waiting && WaitingTime < 0 && Prerequisite)
            {
                ChangeState(State.Activated);
            }
        }
    }

    private void ChangeState(State next)
    {
        var old = CurrentState;
        Logger.Log(Tag, "Change state {0} => {1}", old, next);
        // Set before the event is raised because handlers read the state back from the event, as
        // EventView does with Activated.
        CurrentState = next;
        OnStateChanged?.Invoke(this, old, next);
    }

    private void OnPrerequisiteConditionChanged(int category, int value)
    {
        var met = preCondition.Met(category, value);
        Logger._Log(Tag, "OnPrerequisiteConditionChanged({0}, {1}) [{2}]", category, value, met);
        // Once met, the condition stays met: with a target of 5, a report of 5 sets the flag and a
        // later 3 or another category leaves it set. The state itself follows at the next check by
        // the clock.
        Prerequisite |= met;
    }

    public class Data : AbstractPersistentData
    {
        public int state;
        public bool notified;
    }
}
