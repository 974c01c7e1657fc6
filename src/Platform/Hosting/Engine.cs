namespace Brindlemoor.Platform;

/// <summary>One boot of the game. A host makes it, steps it and disposes of it; only one runs at a time.</summary>
public sealed class Engine : IDisposable
{
    public const int StepsPerSecond = 60;
    public const double StepSeconds = 1.0 / StepsPerSecond;

    private static readonly PerBoot<Engine?> current = new();

    private Engine(HostSetup setup)
    {
        Setup = setup;
        ScreenSize = setup.ScreenSize;
        Routines = new(Clock);
    }

    public static Engine Current => current.Value ?? throw new InvalidOperationException("The engine is not running.");

    public static bool IsRunning => current.Value is not null;

    public HostSetup Setup { get; }

    public Vector2Int ScreenSize { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Set once the game has asked to end; the host then leaves its loop.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>Where the host posts what the player does.</summary>
    public InputQueue Input { get; } = new();

    internal Action? Quitting { get; set; }

    internal AppWishes Wishes { get; } = new();

    internal FrameClock Clock { get; } = new();

    internal Stage Stage { get; } = new();

    internal RoutineScheduler Routines { get; }

    /// <summary>Starts from a clean slate: all state kept in a <see cref="PerBoot{T}"/> is forgotten.</summary>
    public static Engine Boot(HostSetup setup)
    {
        PerBoot.ResetAll();
        return current.Value = new Engine(setup);
    }

    /// <summary>Runs one frame, in the order written here.</summary>
    public void Step(double seconds = StepSeconds)
    {
        Clock.Advance(seconds);
        Input.BeginFrame();
        Gizmos.BeginFrame();
        Scenes.ActivatePending();
        Stage.StartNewcomers();
        Selectable.DeliverKeys();
        while (Clock.TakeFixedStep())
            Stage.Run(Phase.FixedUpdate);
        Stage.Run(Phase.Update);
        Tweens.Step(Clock.Delta, Clock.RealDelta);
        Pointer.Step();
        Routines.Resume();
        Stage.StartNewcomers();
        Layout.ArrangePending();
        Stage.Run(Phase.LateUpdate);
        Routines.ResumeAtEndOfFrame();
        Stage.DestroyCondemned();
        if (Gizmos.Visible)
            Stage.Broadcast(Phase.DrawGizmos);
    }

    /// <summary>Tells the components of a pause or a resume. Repeats are dropped, so the two strictly alternate.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Stage.Broadcast(paused ? Phase.Pause : Phase.Resume);
    }

    public void Resize(Vector2Int size)
    {
        if (size == ScreenSize || size.X <= 0 || size.Y <= 0)
            return;
        ScreenSize = size;
        Stage.Broadcast(Phase.Resize);
    }

    /// <summary>Prepares an orderly end: raises <see cref="App.Quitting"/>, then pauses unless already paused.</summary>
    public void Quit()
    {
        var listeners = Quitting;
        Quitting = null;
        try
        {
            listeners?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        SetPaused(true);
    }

    /// <summary>Ends the boot as a killed process would: nothing is told. For an orderly end, quit first.</summary>
    public void Dispose()
    {
        if (current.Value == this)
            PerBoot.ResetAll();
    }
}
