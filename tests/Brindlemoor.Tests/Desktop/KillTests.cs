using System.Globalization;
using System.Text.RegularExpressions;
using Brindlemoor.Data;
using Brindlemoor.Desktop;
using Brindlemoor.Economy;

namespace Brindlemoor.Tests.Desktop;

/// <summary>The real executable buying upgrades, one click at a time and killed outright again and again.</summary>
public sealed partial class KillTests : IDisposable
{
    // Set it to 100 for the long run by hand; CI kills ten times.
    private const string KillsVariable = "BRINDLEMOOR_KILLS";
    private static readonly Vector2Int Size = new(360, 640);
    private const string Started = "[Launcher] Boostraped";
    private const string Recovered = "[DataStorage] Recover";
    private static readonly string[] Upgrades = ["Profit", "Speed", "Worker"];

    private readonly VirtualDesktop desktop = new();
    private readonly TempFolder folder = new();
    private readonly Random random = new(5);

    public void Dispose()
    {
        desktop.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Killed_while_it_buys_it_always_comes_back_at_its_last_save()
    {
        var buttons = WriteRichSave();
        var kills = int.Parse(Environment.GetEnvironmentVariable(KillsVariable) ?? "10", CultureInfo.InvariantCulture);
        var first = SavedLevels();
        var levels = new Dictionary<string, int>(first);
        var buys = 0;

        for (var kill = 1; kill <= kills; kill++)
        {
            var (game, window) = Open();
            using (game)
            {
                for (var clicks = random.Next(12); clicks > 0; clicks--)
                {
                    var (x, y) = buttons[random.Next(buttons.Length)];
                    desktop.Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
                }
                Thread.Sleep(random.Next(400));
                game.Signal("KILL");
                game.WaitForExit();
            }

            // A kill between setting the old file aside and putting the new one in place has this start take the
            // old one back, saying so; nothing else of the saves may be heard of.
            var log = ReadLog();
            Assert.DoesNotContain(log.Split('\n'), line =>
                line.Contains("[DataStorage]") && !line.Contains(Recovered, StringComparison.Ordinal)
            );
            Assert.DoesNotContain(Directory.GetFiles(folder.Path), file => file.Contains("-damaged-"));

            // A buy is logged once its save is done; the kill may have come in the save of one more.
            var now = SavedLevels();
            foreach (Match bought in Bought().Matches(log))
            {
                levels[bought.Groups[1].Value] = int.Parse(bought.Groups[2].Value, CultureInfo.InvariantCulture);
                buys++;
            }
            Assert.True(
                levels.All(each => now[each.Key] - each.Value is 0 or 1),
                $"After kill {kill} the game came back at {Show(now)}, but its last save held {Show(levels)}."
            );
            levels = now;
        }

        Assert.True(
            buys > 0 && levels.Values.Sum() > first.Values.Sum(),
            "No upgrade was bought, so no save was put to the test."
        );
    }

    [Fact]
    public void One_click_under_a_window_manager_buys_one_level()
    {
        var (x, y) = WriteRichSave()[0];
        var (game, window) = Open();
        using (game)
        {
            desktop.Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
            VirtualDesktop.Await("the click buys", () => Bought().IsMatch(ReadLog()));
            Thread.Sleep(500);
        }
        Assert.Single(Bought().Matches(ReadLog()));
    }

    /// <summary>Saves a game with gold to spare and returns where its upgrade buttons lie, from the window's top left.</summary>
    private (int X, int Y)[] WriteRichSave()
    {
        using var game = TestGame.Start(
            earthLevel: 4,
            location: "Desert",
            gold: 1e12,
            // A little in the past, since the headless clock runs ahead of the real one.
            date: DateTime.UtcNow.AddMinutes(-1),
            screen: Size,
            arrange: Shortcuts.SkipHints
        );
        var buttons = Upgrades
            .Select(name => ((AnchoredRect)game.Find(name).Transform).ScreenCenter)
            .Select(centre => ((int)centre.X, Size.Y - (int)centre.Y))
            .ToArray();
        game.Quit();
        foreach (var file in Directory.GetFiles(game.Host.DataFolder))
            File.Copy(file, folder.File(Path.GetFileName(file)));
        return buttons;
    }

    /// <summary>What the next start finds: the levels of the upgrades, read by the game itself from a copy of the files.</summary>
    private Dictionary<string, int> SavedLevels()
    {
        using var game = TestGame.Continue(folder.Path, DateTime.UtcNow, Size);
        game.TolerateErrors("No offline", Recovered);
        var world = WorldManager.Instance.CurrentWorld;
        return new Upgradable[] { world.moneyUpgradable, world.speedUpgradable, world.workerUpgradable }.ToDictionary(
            upgrade => upgrade.name,
            upgrade => upgrade.CurrentLevel
        );
    }

    private static string Show(Dictionary<string, int> levels) =>
        string.Join(", ", levels.Select(each => $"{each.Key} {each.Value}"));

    [GeneratedRegex(@"OnUpgraded\S*: (\w+) => (\d+)")]
    private static partial Regex Bought();

    private string ReadLog()
    {
        if (!File.Exists(folder.File(LogFile.Name)))
            return "";
        using var file = new FileStream(folder.File(LogFile.Name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd();
    }

    /// <summary>Starts the game with a log of its own, and waits until it plays.</summary>
    private (ChildProcess Process, string Window) Open()
    {
        File.Delete(folder.File(LogFile.Name));
        File.Delete(folder.File(LogFile.PreviousName));
        var started = ChildProcess.Game(
            ["--data-dir", folder.Path, "--size", $"{Size.X}x{Size.Y}"],
            desktop.Variable,
            ("WAYLAND_DISPLAY", null)
        );
        var window = desktop.AwaitGameWindow(started);
        VirtualDesktop.Await("the game starts", () => ReadLog().Contains(Started));
        Thread.Sleep(800);
        return (started, window);
    }
}
