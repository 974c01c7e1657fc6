/*
 * Runs the game as a child process on a virtual desktop and drives it from outside with signals
 * and window tools. What it did is judged by its log, its exit and photographs of its window. Open
 * must come first: it stores the process and the window id which the waiting and exit helpers then
 * use. The log lies in a temporary folder that copies started by one test share.
 */
using Brindlemoor.Desktop;

namespace Brindlemoor.Tests.Desktop;

/// <summary>The real executable in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();
    private readonly TempFolder folder = new();
    private ChildProcess? game;
    private string window = "";

    public void Dispose()
    {
        // The game goes first, since it still uses the desktop and the folder.
        game?.Dispose();
        desktop.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void A_signal_ends_the_game_cleanly(string signal)
    {
        Open().Signal(signal);
        AssertCleanExit();
    }

    [Fact]
    public void With_no_sound_device_it_plays_on_until_the_window_is_closed()
    {
        Open(soundDriver: "none");
        desktop.Run("wmctrl", "-c", "Brindlemoor");
        AssertCleanExit();
        Assert.Contains("Playing without sound", ReadLog());
    }

    [Fact]
    public void It_can_be_minimised_restored_and_ended_while_minimised()
    {
        var running = Open();
        desktop.Run("xdotool", "windowminimize", window);
        AwaitLog("minimised", times: 1);
        desktop.Run("xdotool", "windowactivate", window);
        AwaitLog("restored", times: 1);
        AwaitPicture("it draws again", ShowsAScene);

        desktop.Run("xdotool", "windowminimize", window);
        // The count covers the whole log, so the second minimising is awaited as 2, not 1.
        AwaitLog("minimised", times: 2);
        running.Signal("TERM");
        AssertCleanExit();
    }

    [Fact]
    public void A_wide_window_gets_side_bars()
    {
        Open();
        desktop.Run("xdotool", "windowsize", window, "1000", "400");
        // At height 400 the picture is 300 wide, which leaves bars of 350: columns 0 to 349 and
        // 650 to 999. Column 351 is already picture.
        AwaitPicture("the picture lies between two bars", seen =>
            seen.Width == 1000
            && ShowsAScene(seen)
            && seen[0, 200] == seen[349, 200]
            && seen[0, 200] == seen[650, 200]
            && seen[0, 200] != seen[351, 200]
        );
    }

    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_has_gone()
    {
        // The later Open overwrites the game field, so this copy needs its own disposal.
        using var first = Open();
        BadStartTests.AssertRefused(Start(), "already running");
        Assert.False(first.HasExited);

        first.Signal("KILL");
        first.WaitForExit();
        Open();
    }

    /// <summary>
    /// A blank or plain window has few colours along its middle row; more than 20 mean that a scene
    /// is drawn.
    /// </summary>
    private static bool ShowsAScene(Texture seen) =>
        Enumerable.Range(0, seen.Width).Select(x => seen[x, seen.Height / 2]).Distinct().Count() > 20;

    private ChildProcess Start(string soundDriver = "dummy") =>
        ChildProcess.Game(
            ["--data-dir", folder.Path, "--size", "360x640"],
            desktop.Variable,
            ("WAYLAND_DISPLAY", null),
            ("SDL_AUDIO_DRIVER", soundDriver)
        );

    private ChildProcess Open(string soundDriver = "dummy")
    {
        var started = game = Start(soundDriver);
        window = desktop.AwaitGameWindow(started);
        AwaitPicture("it draws", ShowsAScene);
        return started;
    }

    /// <summary>
    /// A photograph that comes back null counts as not yet, and the wait goes on.
    /// </summary>
    private void AwaitPicture(string what, Func<Texture, bool> condition) =>
        VirtualDesktop.Await(what, () => desktop.Photograph(window) is { } seen && condition(seen));

    private void AwaitLog(string text, int times) =>
        VirtualDesktop.Await($"\"{text}\" is logged", () => ReadLog().AsSpan().Count(text) == times);

    private string ReadLog()
    {
        // Sharing for writing lets the log be read while the game still has it open.
        using var file = new FileStream(folder.File(LogFile.Name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd();
    }

    private void AssertCleanExit()
    {
        Assert.Equal((0, ""), game?.WaitForExit());
        Assert.DoesNotContain(" Error: ", ReadLog());
    }
}
