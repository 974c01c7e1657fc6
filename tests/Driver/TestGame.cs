using System.Globalization;
using System.Runtime.CompilerServices;
using Brindlemoor.Content;
using Brindlemoor.Content.Interface;
using Brindlemoor.LocalServices;
using Brindlemoor.Services;
using Brindlemoor.Simulation;
using Brindlemoor.Ui;

namespace Brindlemoor.Driver;

/// <summary>
/// The real game on the headless host, played as a player plays it: through the pointer and the keyboard, on a clock of
/// its own. Disposing of it fails when the game logged an error that was not expected.
/// </summary>
public sealed class TestGame : IDisposable
{
    /// <summary>How long a player waits for a button to arrive or a transition to end.</summary>
    private const double PatienceSeconds = 2;
    private const double SettleSeconds = 0.35;

    private readonly Action<ServiceRegistry>? offerServices;

    private TestGame(int seed, Action<ServiceRegistry>? offerServices)
    {
        this.offerServices = offerServices;
        Host = new HeadlessHost(Directory.CreateTempSubdirectory("brindlemoor-").FullName, seed);
        Host.Logged += Log.Add;
    }

    public HeadlessHost Host { get; }

    public LogWatch Log { get; } = new();

    /// <summary>Makes the ad network misbehave. It holds across restarts.</summary>
    public AdScript Ads { get; } = new();

    /// <summary>The gold of the world being played.</summary>
    public double Gold => Korvel.Settings.Gold;

    public double Diamonds => Korvel.Settings.Diamond;

    public int Level => Korvel.Settings.Level;

    public bool IsPlaying => GameController.Current is { GameStarted: true };

    /// <summary>The topmost popup of the game scene, if any.</summary>
    public Popup? Popup =>
        TopPopupController.Instance?.Container.Current ?? PopupController.Instance?.Container.Current;

    /// <summary>Starts a game of a player who has consented, and plays until the dig begins and a video is ready.</summary>
    /// <param name="location">The name of the location to be at; those before it in its world are completed.</param>
    /// <param name="gold">The gold of that location's world.</param>
    /// <param name="date">The wall clock at the start; by default a day on which no season runs.</param>
    /// <param name="arrange">Changes the loaded worlds, settings or preferences further before they are saved.</param>
    /// <param name="services">Offers services of the caller's own, at every boot, in place of the local ones.</param>
    public static TestGame Start(
        int earthLevel = 1,
        string? location = null,
        double gold = 0,
        double diamonds = 0,
        DateTime? date = null,
        int seed = 1,
        string language = "en",
        Vector2Int? screen = null,
        bool dev = false,
        Action? arrange = null,
        Action<ServiceRegistry>? services = null
    )
    {
        var game = Install(date, seed, language, screen, dev, services);
        game.Boot();
        GameContent.Register();
        if (new Savegame(earthLevel, location, gold, diamonds, arrange) is { IsBlank: false } progress)
            progress.Write();
        GdprPopup.ConsenseState = 1;
        return game.Launch().WaitForGame();
    }

    /// <summary>A game that has never been started: its data folder is empty, and <see cref="Launch"/> is the next step.</summary>
    public static TestGame Install(
        DateTime? date = null,
        int seed = 1,
        string language = "en",
        Vector2Int? screen = null,
        bool dev = false,
        Action<ServiceRegistry>? services = null
    )
    {
        var game = new TestGame(seed, services);
        game.Host.Clock.Now = date ?? game.Host.Clock.Now;
        game.Host.Language = CultureInfo.GetCultureInfo(language);
        game.Host.ScreenSize = screen ?? game.Host.ScreenSize;
        game.Host.IsDev = dev;
        return game;
    }

    /// <summary>Starts a game on a copy of the files that another run of the game left in a data folder.</summary>
    /// <param name="date">The wall clock: for the files of a real run, the real one.</param>
    public static TestGame Continue(string dataFolder, DateTime date, Vector2Int? screen = null)
    {
        var game = Install(date, screen: screen);
        foreach (var file in Directory.GetFiles(dataFolder))
            File.Copy(file, game.PathOf(Path.GetFileName(file)));
        return game.Launch().WaitForGame();
    }

    public string PathOf(string fileName) => Path.Combine(Host.DataFolder, fileName);

    /// <summary>Starts the process and stops at the launch scene's first frame.</summary>
    public TestGame Launch()
    {
        Boot();
        GameContent.Start();
        return this;
    }

    public TestGame WaitForGame() => WaitUntil(() => IsPlaying, 10).Wait(0.25);

    public TestGame Wait(double seconds)
    {
        Host.Run(seconds);
        return this;
    }

    public TestGame WaitUntil(
        Func<bool> condition,
        double maxSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    ) =>
        Host.RunUntil(condition, maxSeconds) ? this : throw Log.Failure($"Waited {maxSeconds} s in vain for {awaited}");

    /// <summary>Whether an object of that name or path (see <see cref="Click(string, bool)"/>) is active.</summary>
    public bool Shows(string path) => Reach.Find(path).Any();

    /// <summary>Whether a click would reach it in this very frame.</summary>
    public bool CanClick(string path) => Reach.Find(path).Any(found => Reach.PointOn(found) is not null);

    /// <inheritdoc cref="CanClick(string)"/>
    public bool CanClick(SceneObject target) => Reach.PointOn(target) is not null;

    public SceneObject Find(string path) =>
        Reach.Find(path).FirstOrDefault() ?? throw Log.Failure($"{path} is not shown.");

    /// <summary>The visible texts of an object and of everything in it, joined by blanks.</summary>
    public string TextOf(string path) =>
        string.Join(' ', Find(path).GetAllInChildren<Label>().Select(label => label.Text));

    /// <summary>
    /// Clicks an object of the interface or the world with the real pointer, scrolling to it if need be. It fails when the
    /// object stays hidden or covered.
    /// </summary>
    /// <param name="path">Its name, after those of any objects that it lies in: "Shop/FreeDiamonds".</param>
    /// <param name="settle">Whether to give what the click sets off a moment to open or close.</param>
    public TestGame Click(string path, bool settle = true) => Click(() => Reach.Find(path), path, settle);

    /// <inheritdoc cref="Click(string, bool)"/>
    public TestGame Click(SceneObject target, bool settle = true) =>
        Click(() => target.IsActiveInScene ? [target] : [], target.Name, settle);

    /// <summary>Clicks whatever is at a point, in shares of the window from its bottom left.</summary>
    public TestGame Tap(float x = 0.5f, float y = 0.5f)
    {
        Host.Click(new Vector2(x * Screen.Width, y * Screen.Height));
        return this;
    }

    /// <summary>Taps the world where no part of the interface lies over it, as a player taps to hurry the workers.</summary>
    public TestGame TapWorld()
    {
        foreach (var y in (float[])[0.6f, 0.5f, 0.7f, 0.4f])
        {
            var point = new Vector2(0.5f * Screen.Width, y * Screen.Height);
            if (!Pointer.IsOverInterface(point))
            {
                Host.Click(point);
                return this;
            }
        }
        var cover = Pointer.TopAt(new Vector2(0.5f * Screen.Width, 0.5f * Screen.Height))?.Owner.Transform;
        throw Log.Failure($"The interface covers the whole middle of the world: {cover}.");
    }

    public TestGame Escape(bool settle = true) => Press(Key.Escape, settle);

    /// <summary>Brings out the debug panel of a developer's run as a developer does, from the debug menu.</summary>
    public TestGame ShowDebugPanel() => Press(Key.F1).Click("Debug menu/Tools/Show").Press(Key.F1);

    public TestGame Press(Key key, bool settle = true)
    {
        Host.Press(key);
        return Settle(settle);
    }

    /// <summary>Sits through the ad on screen, and stops as soon as the game has heard of its end.</summary>
    public TestGame WatchVideo() =>
        WaitUntil(() => Shows(AdCard.Name), PatienceSeconds).WaitForAdToEnd(AdPlayback.Seconds + PatienceSeconds);

    /// <summary>Sits through an ad if one comes within a moment, as after a click that may or may not bring one.</summary>
    public TestGame WatchAnyVideo() =>
        Host.RunUntil(() => Shows(AdCard.Name) || Mediation.IsAdShowing, PatienceSeconds)
            ? WaitForAdToEnd(AdPlayback.Seconds + PatienceSeconds)
            : this;

    /// <summary>Closes the ad on screen before its end.</summary>
    public TestGame SkipVideo() => Click($"{AdCard.Name}/Close", settle: false).WaitForAdToEnd(PatienceSeconds);

    /// <summary>Minimises the window. As there, no frame should run until <see cref="Resume"/>.</summary>
    public TestGame Pause()
    {
        Host.Engine.SetPaused(true);
        return this;
    }

    public TestGame Resume()
    {
        Host.Engine.SetPaused(false);
        return Settle(true);
    }

    /// <summary>Moves the wall clock, in either direction, without running a frame.</summary>
    public TestGame MoveClock(TimeSpan time)
    {
        Host.Clock.Advance(time);
        return this;
    }

    /// <summary>Leaves the window minimised for a while.</summary>
    public TestGame Away(TimeSpan time) => Pause().MoveClock(time).Resume();

    /// <summary>Closes the window, which saves.</summary>
    public TestGame Quit()
    {
        Host.Quit();
        return this;
    }

    /// <summary>Ends the process with no chance to save.</summary>
    public TestGame Kill()
    {
        Host.Dispose();
        return this;
    }

    /// <summary>Starts the game again, closing it first unless it was quit or killed.</summary>
    public TestGame Restart(TimeSpan after = default)
    {
        if (Engine.IsRunning)
            Quit();
        return MoveClock(after).Launch().WaitForGame();
    }

    /// <summary>Fails unless an error holding the text has been logged, and excuses every such error so far.</summary>
    public TestGame ExpectError(string text)
    {
        Log.Expect(text);
        return this;
    }

    /// <summary>Excuses every error, past or to come, that holds one of the texts.</summary>
    public TestGame TolerateErrors(params ReadOnlySpan<string> texts)
    {
        foreach (var text in texts)
            Log.Tolerate(text);
        return this;
    }

    public void Dispose()
    {
        Host.Dispose();
        // The analytics lines are written by a thread that outlives the boot; the folder goes once they are in it.
        LocalAnalytics.Flush();
        Directory.Delete(Host.DataFolder, recursive: true);
        if (Log.UnexpectedErrors.Count > 0)
            throw Log.Failure("The game logged unexpected errors:");
    }

    private void Boot()
    {
        var services = new ServiceRegistry().Add(Ads);
        offerServices?.Invoke(services);
        Host.Boot(services);
    }

    private TestGame Settle(bool settle) => Wait(settle ? SettleSeconds : 0);

    private TestGame WaitForAdToEnd(double maxSeconds) =>
        WaitUntil(() => !Shows(AdCard.Name) && !Mediation.IsAdShowing, maxSeconds);

    private TestGame Click(Func<IEnumerable<SceneObject>> candidates, string description, bool settle)
    {
        Vector2? before = null;
        for (var frames = PatienceSeconds * Engine.StepsPerSecond; frames > 0; frames--)
        {
            var found = candidates().ToList();
            var point = found.Select(Reach.PointOn).FirstOrDefault(point => point is not null);

            // A list still gliding from the wheel would carry the row away between press and release.
            var isGliding = point != before && found.Any(each => each.GetInParents<ScrollView>() is not null);
            if (point is { } reached && !isGliding)
            {
                Host.Click(reached);
                return Settle(settle);
            }

            before = point;
            if (point is null && found is [var first, ..])
                ScrollTowards(first);
            Host.Step();
        }

        var obstacle = candidates().FirstOrDefault() is { } target ? Reach.Obstacle(target) : "it is not shown";
        throw Log.Failure($"Cannot click {description}: {obstacle}.");
    }

    private void ScrollTowards(SceneObject target)
    {
        if (target.Transform is not AnchoredRect box || target.GetInParents<ScrollView>() is not { } view)
            return;

        var middle = view.Box.ScreenCenter;
        var away = box.ScreenCenter - middle;
        Host.Engine.Input.MovePointer(middle);
        Host.Engine.Input.TurnWheel(0.5f * Math.Sign(Math.Abs(away.Y) >= Math.Abs(away.X) ? away.Y : -away.X));
    }
}
