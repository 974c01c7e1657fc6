using Brindlemoor.Driver;
using Brindlemoor.Economy;
using Brindlemoor.LocalServices;
using Brindlemoor.Services;
using Korvel;

namespace Brindlemoor.Playtest;

/// <summary>
/// Plays a game from a save as no player should: clicks anywhere, twice, presses Escape, resizes and minimises the
/// window, restarts, sets the clock either way and makes the ads fail. It stops at the first thing a player should never
/// meet, and the same seed and save meet it again.
/// </summary>
public sealed class Monkey
{
    /// <summary>Awake workers leave no block alone for so long.</summary>
    private static readonly TimeSpan StallLimit = TimeSpan.FromMinutes(3);

    /// <summary>So long with nothing on screen to click is a game that no longer listens.</summary>
    private static readonly TimeSpan DeafLimit = TimeSpan.FromMinutes(1);

    /// <summary>Errors that the game rightly logs when the clock is set back or the ad network misbehaves.</summary>
    private static readonly string[] AnswersToAbuse =
    [
        "Time cheat detected",
        "Fake time detected",
        "penalty for time cheat",
        "No offline",
        "The network did not start",
        "No fill",
        "No ad is ready",
        "The ad could not be shown",
        "Rewarded event fired after Dismissed event",
        "No rewarded available",
        "Request new",
        "No Interstitial",
    ];

    private static readonly Vector2Int[] WindowSizes =
    [
        new(540, 960),
        new(360, 640),
        new(1000, 400),
        new(800, 800),
        new(200, 300),
    ];

    /// <summary>What a player on a finished building clicks to get on to the next dig.</summary>
    private static readonly string[] WaysOn =
    [
        "Map",
        "Visit",
        "Dig",
        "LocationNotification",
        "Next",
        "ToEarth",
        "ToMars",
    ];

    private readonly Random random;
    private readonly TestGame game;
    private readonly DateTime started;
    private readonly Queue<string> recent = [];

    // Time that the clock was moved without frames running.
    private TimeSpan jumped;

    // The blocks left and the health left in them: every blow of a pick moves it.
    private (int Blocks, double Health) dig;
    private bool closed;
    private TimeSpan digStill;
    private TimeSpan lastCheck;
    private TimeSpan lastClickable;

    private Monkey(Milestone milestone, int seed)
    {
        random = new Random(seed * 3 + (int)milestone);
        game = TestGame.StartAt(milestone, seed);
        game.TolerateErrors(AnswersToAbuse);
        started = game.Host.Clock.Now;
    }

    /// <summary>Game time that frames have run for.</summary>
    public TimeSpan Played => game.Host.Clock.Now - started - jumped;

    /// <summary>Plays for that much game time and returns how many things the monkey did.</summary>
    /// <param name="sabotage">A fault planted after every action, to show that the monkey finds it.</param>
    /// <exception cref="MonkeyFailure">The game failed, with what the monkey did just before.</exception>
    public static int Play(Milestone milestone, int seed, TimeSpan time, Action<TestGame>? sabotage = null)
    {
        Monkey? monkey = null;
        var actions = 0;
        try
        {
            monkey = new Monkey(milestone, seed);
            for (; monkey.Played < time; actions++)
            {
                monkey.Act();
                sabotage?.Invoke(monkey.game);
                monkey.Check();
            }
            monkey.Close();
            return actions;
        }
        catch (Exception e)
        {
            // The failure is told once, with what led to it, and the game's folder still goes.
            var failure = new MonkeyFailure(milestone, seed, monkey?.Played ?? TimeSpan.Zero, monkey?.recent ?? [], e);
            monkey?.game.TolerateErrors("");
            monkey?.Close();
            throw failure;
        }
    }

    private void Close()
    {
        if (!closed)
        {
            closed = true;
            game.Dispose();
        }
    }

    private void Act()
    {
        var roll = random.NextDouble();
        if (roll < 0.30)
            ClickSomething();
        else if (roll < 0.50)
            TapAnywhere();
        else if (roll < 0.58)
            Do("double tap", DoubleTapSomething);
        else if (roll < 0.66)
            Do("Escape", () => game.Escape());
        else if (roll < 0.68)
            Resize();
        else if (roll < 0.72)
            GoAway();
        else if (roll < 0.735)
            RestartCleanly("restart");
        else if (roll < 0.745)
            Do("kill and restart", () => game.Kill().Restart());
        else if (roll < 0.75)
            Do("quit on the launch screen", QuitWhileLaunching);
        else if (roll < 0.755)
            KillAndSetClockBack();
        else if (roll < 0.78)
            JumpClock();
        else if (roll < 0.83)
            SpoilAds();
        else
            Do("wait", () => game.Wait(1 + 40 * random.NextDouble()));

        if (Engine.IsRunning && game.Host.Engine.QuitRequested)
            RestartCleanly("start again after quitting");
    }

    private float Share() => (float)random.NextDouble();

    private void TapAnywhere()
    {
        var (x, y) = (Share(), Share());
        Do($"tap {x:0.00},{y:0.00}", () => game.Tap(x, y));
    }

    private void QuitWhileLaunching()
    {
        game.Quit().Launch().Wait(random.NextDouble());
        for (var taps = random.Next(4); taps > 0; taps--)
            game.Tap(Share(), Share());
        if (random.Next(2) == 0)
            game.Quit().Launch();
        game.WaitForGame();
    }

    private void KillAndSetClockBack()
    {
        var back = TimeSpan.FromMinutes(-random.Next(1, 3 * 24 * 60));
        Do($"kill, move the clock by {back} and start", () => game.Kill().MoveClock(back).Launch().WaitForGame());
        jumped += back;
    }

    private void ClickSomething()
    {
        var targets = game.Clickable;
        if (targets.Count == 0)
            return;

        // A player on a finished building mostly looks for the way to the next dig.
        if (SiteIsFinished && random.Next(2) == 0 && targets.Where(IsOnTheWay).ToList() is [_, ..] ways)
            targets = ways;
        var target = targets[random.Next(targets.Count)];
        Do($"click {target.Name}", () => game.Click(target, settle: random.Next(2) == 0));
    }

    private bool SiteIsFinished => game.SiteInPlay?.site.blockMapLive is { Completed: true };

    private static bool IsOnTheWay(SceneObject target) =>
        WaysOn.Any(way => target.Name.StartsWith(way, StringComparison.Ordinal));

    private void DoubleTapSomething()
    {
        var targets = game.Clickable;
        if (
            targets.Count > 0
            && random.Next(2) == 0
            && targets[random.Next(targets.Count)].Transform is AnchoredRect box
        )
            game.DoubleTap(box.ScreenCenter.X / Screen.Width, box.ScreenCenter.Y / Screen.Height);
        else
            game.DoubleTap(Share(), Share());
    }

    private void Resize()
    {
        var size = WindowSizes[random.Next(WindowSizes.Length)];
        Do($"resize to {size.X}x{size.Y}", () => game.Resize(size));
    }

    private void GoAway()
    {
        var away = TimeSpan.FromMinutes(random.Next(-90, 600));
        Do($"minimise for {away}", () => game.Away(away));
        jumped += away;
    }

    private void JumpClock()
    {
        // Now and then by years, as a clock with a flat battery does.
        var jump =
            random.Next(10) == 0
                ? TimeSpan.FromDays(random.Next(-3650, 3650))
                : TimeSpan.FromMinutes(random.Next(-3 * 60, 3 * 24 * 60));
        Do($"move the clock by {jump}", () => game.MoveClock(jump));
        jumped += jump;
    }

    private void SpoilAds()
    {
        var ads = game.Ads;
        switch (random.Next(4))
        {
            case 0:
                Do($"ads fill: {ads.NoFill}", () => ads.NoFill = !ads.NoFill);
                break;
            case 1:
                Do($"ads start at next boot: {ads.FailsToStart}", () => ads.FailsToStart = !ads.FailsToStart);
                break;
            default:
                var signals = Enumerable
                    .Range(0, random.Next(5))
                    .Select(_ => (AdSignal)random.Next(Enum.GetValues<AdSignal>().Length))
                    .ToArray();
                Do($"next ad shows {string.Join(' ', signals)}", () => ads.NextShow(signals));
                break;
        }
    }

    /// <summary>Quits and starts again, which must lose nothing that the player had.</summary>
    private void RestartCleanly(string why)
    {
        var before = Progress.Now(game);
        Do(why, () => game.Restart());
        Progress.Now(game).AssertKeeps(before);
    }

    private void Do(string action, Action act)
    {
        recent.Enqueue($"{Played:hh\\:mm\\:ss} {action}");
        if (recent.Count > 25)
            recent.Dequeue();
        act();
    }

    private void Check()
    {
        if (game.Log.UnexpectedErrors.Count > 0)
            throw new PlayFailure("The game logged an unexpected error: " + game.Log.UnexpectedErrors[0]);

        foreach (var (name, balance) in Balances())
        {
            if (!double.IsFinite(balance) || balance < 0)
                throw new PlayFailure($"{name} is {balance}.");
        }

        CheckListening();
        CheckDig();
    }

    private static IEnumerable<(string, double)> Balances() =>
        [
            ("Diamonds", Settings.Diamond),
            .. WorldManager.Instance.worlds.Select(world => ($"{world.fileName} gold", world.Gold.Value)),
        ];

    private void CheckListening()
    {
        if (game.Host.Engine.IsPaused || game.Clickable.Count > 0)
            lastClickable = Played;
        else if (Played - lastClickable > DeafLimit)
            throw new PlayFailure($"Nothing could be clicked for {DeafLimit.TotalSeconds} s.");
    }

    private void CheckDig()
    {
        var site = game.IsPlaying ? game.SiteInPlay : null;
        var ground = site?.site.blockMapLive;
        var since = Played - lastCheck;
        lastCheck = Played;
        // Time away from a dig, on the map or at a finished building, neither counts nor clears.
        if (site is null || ground is null || ground.Completed || ground.NomoreBlock)
            return;

        var now = (ground.remainBlocks.Count, ground.remainBlocks.Sum(block => block.HP.Value * block.Alpha.Value));
        var anyAwake = site.village.AllWorkers.Any(worker => !site.village.SleepWorkers.Contains(worker));
        if (now != dig)
            (dig, digStill) = (now, TimeSpan.Zero);
        else if (anyAwake && !game.Host.Engine.IsPaused)
            digStill += since;
        if (digStill > StallLimit)
            throw new PlayFailure($"The dig has not moved for {StallLimit.TotalMinutes} min of awake workers.");
    }
}
