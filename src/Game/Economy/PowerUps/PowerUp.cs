using Brindlemoor.Data;
using Brindlemoor.Foundation;
using Brindlemoor.Services;
using Korvel;

namespace Brindlemoor.Economy;

/// <summary>
/// A timed multiplier of one world. Its clock is an absolute end time, so it keeps running while the game is closed.
/// </summary>
public class PowerUp : Asset, IDataPersistent
{
    private const float TickSeconds = 0.5f;

    [Guid]
    public string id = "";
    public string name = "";
    public SecuredDouble defaultFactor = 1;
    public SecuredDouble factor;
    public SecuredDouble duration;
    public required ParameterSelector parameter;

    private Routine? routine;
    private SecuredDouble[] currentFactors = [];
    private bool frozen;

    /// <summary>Raised on activation, on every tick and on deactivation.</summary>
    public event Action<PowerUp>? Changed;

    public string Key => id;
    public SecuredDouble EndTime { get; set; }
    public bool Activated { get; private set; }
    public World? World { get; private set; }

    /// <summary>Seconds left; negative once the end has passed.</summary>
    public SecuredDouble Remaining => EndTime - TimeUtils.CurrentSeconds;
    public string RemainingString => TimeUtils.FormatTimeSpan(Math.Max(0, (double)Remaining));
    public SecuredDouble DurationMinutes => duration / 60;
    public bool IsCurrentWorld => World == WorldManager.Instance.CurrentWorld;

    protected IReadOnlyList<SecuredDouble> CurrentFactors => currentFactors;
    protected virtual SecuredDouble[] IdleFactors => [defaultFactor];

    public virtual void Wakeup(World world)
    {
        StopTicking();
        World = world;
        Activated = false;
        EndTime = 0;
        currentFactors = IdleFactors;
    }

    /// <summary>Starts the standard boost and saves the game.</summary>
    public void Activate()
    {
        Activate(duration);
        LifecycleHelper.SaveAllData();
    }

    public void Activate(SecuredDouble duration) => Activate(duration, factor);

    public void Activate(SecuredDouble duration, SecuredDouble factor)
    {
        if (Activated)
        {
            Logger.Error(GetType().Name, "PowerUp {0} is activated", name);
            return;
        }

        EndTime = duration + TimeUtils.CurrentSeconds;
        Activated = true;
        OnSwitched(factor);
        ChangeFactor(RunningFactors(factor));
        routine = Executor.Instance.StartRoutine(Tick());
        OnChanged();
    }

    /// <summary>Lengthens the boost, or starts it when it is off, and saves the game.</summary>
    public void ExtendDuration(SecuredDouble seconds)
    {
        if (Activated)
            EndTime += seconds;
        else
            Activate(seconds);
        LifecycleHelper.SaveAllData();
    }

    public void Deactivate()
    {
        if (!Activated)
        {
            Logger.Error(GetType().Name, "PowerUp {0} is NOT activated", name);
            return;
        }

        EndTime = 0;
        Activated = false;
        OnSwitched(defaultFactor);
        ChangeFactor(IdleFactors);
        StopTicking();
        OnChanged();
    }

    /// <summary>Restarts a loaded boost whose end still lies ahead.</summary>
    public virtual void Resume()
    {
        if (Activated || Remaining <= 0)
            return;
        Logger.Log(GetType().Name, "Resuming {0} for {1}", name, Remaining);
        Activate(Remaining, ResumedFactor);
    }

    /// <summary>
    /// Keeps the boost from ending until <see cref="EnsureRemaining"/> gives it its time back. Ending and restarting it
    /// instead would lose a bought factor and the place on the gold ladder.
    /// </summary>
    public void Freeze() => frozen = Activated;

    public void EnsureRemaining(SecuredDouble remaining)
    {
        frozen = false;
        if (Activated)
            EndTime = remaining + TimeUtils.CurrentSeconds;
        else
            Activate(remaining);
    }

    public void PenaltyForTimeCheat()
    {
        if (!Activated)
            return;
        Logger.Error(nameof(PowerUp), "{0} penalty for time cheat", GetType().Name);
        EndTime = TimeUtils.CurrentSeconds + 1;
    }

    public void Step(float dt)
    {
        if (!frozen && Remaining < 0)
            Deactivate();
        OnChanged();
    }

    public void ChangeFactor(SecuredDouble[] factors)
    {
        currentFactors = factors;
        BindParameter();
    }

    /// <summary>Writes the factors into the parameter set, which belongs to the world being played.</summary>
    public virtual void BindParameter()
    {
        if (IsCurrentWorld)
            parameter.Parameter?.Value = currentFactors[0];
    }

    public void OnChanged() => Changed?.Invoke(this);

    public virtual AbstractPersistentData GetPersistentData() => new Data { endTime = EndTime };

    public virtual void BindPersistentData(AbstractPersistentData? data)
    {
        if (data is Data record)
            EndTime = record.endTime;
    }

    protected virtual SecuredDouble ResumedFactor => factor;

    protected virtual SecuredDouble[] RunningFactors(SecuredDouble factor) => [factor];

    /// <summary>Called when the boost starts or ends, with the factor now in force.</summary>
    protected virtual void OnSwitched(SecuredDouble factor) { }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            Step(TickSeconds);
        }
    }

    private void StopTicking()
    {
        routine?.Stop();
        routine = null;
        frozen = false;
    }

    public class Data : AbstractPersistentData
    {
        public SecuredDouble endTime;
    }
}
