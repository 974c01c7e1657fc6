using static SDL.SDL3;

namespace Brindlemoor.Desktop;

/// <summary>Takes input, steps, draws and sleeps, until the player, the game or a signal ends it.</summary>
internal sealed class GameLoop(
    Engine engine,
    HoldableClock clock,
    GameWindow window,
    Renderer renderer,
    Speakers? speakers
)
{
    // Signals do not wake the wait for events, so this is how long one may go unnoticed.
    private static readonly TimeSpan MinimisedWait = TimeSpan.FromMilliseconds(250);

    private readonly WindowEvents events = new(window, engine);
    private readonly Pacer pacer = new(engine, clock);
    private bool isMinimised;
    private bool isDrawnUnshown;
    private int stepsNotDrawn;

    public void Run(CancellationToken quitSignal)
    {
        while (!quitSignal.IsCancellationRequested && !events.CloseRequested && !engine.QuitRequested)
        {
            events.Pump();
            FollowWindow();
            stepsNotDrawn += pacer.Advance(paused: isMinimised);
            if (isMinimised)
            {
                ShowDrawn();
                WindowEvents.Wait(MinimisedWait);
                continue;
            }

            if (stepsNotDrawn >= StepsForEachPicture())
                Draw();
            else
                ShowDrawn();
            if (pacer.UntilNextStep is { Ticks: > 0 } rest)
            {
                ShowDrawn();
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
            }
        }
        ShowDrawn();
    }

    private static int StepsForEachPicture() =>
        App.Wishes.FrameRate is > 0 and < Engine.StepsPerSecond and var rate ? Engine.StepsPerSecond / rate : 1;

    private void FollowWindow()
    {
        if (isMinimised == window.IsMinimised)
            return;

        isMinimised = !isMinimised;
        speakers?.SetPaused(isMinimised);
        Log.Info(isMinimised ? "The window was minimised." : "The window was restored.");
    }

    // A software card finishes a frame well after the calls that draw it, and showing the frame waits until it has. When
    // the next step is already due, the frame is shown only after that step and the next frame's preparation, time that
    // this thread would otherwise spend waiting.
    private void Draw()
    {
        stepsNotDrawn = 0;
        renderer.Prepare();
        ShowDrawn();
        renderer.Draw(window.Layout);
        isDrawnUnshown = true;
    }

    private void ShowDrawn()
    {
        if (!isDrawnUnshown)
            return;
        renderer.Finish();
        window.Present();
        isDrawnUnshown = false;
    }
}
