/*
 * Starts the game as a child process with a bad option, without a display or with an old OpenGL,
 * and passes it to AssertRefused, which checks the message and the exit code.
 */
namespace Brindlemoor.Tests.Desktop;

/// <summary>Whatever stops the real executable from starting is told in one line, with a failing exit code.</summary>
public sealed class BadStartTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// The constructor runs before each test, so elsewhere than on Linux they are all skipped
    /// before a process starts.
    /// </summary>
    public BadStartTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "These failures are staged the Linux way.");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The last case ends in a space, so splitting it passes an empty folder name after the option.
    /// The sizes cover text, a zero and a number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size", "--size")]
    [InlineData("--size big", "540x960")]
    [InlineData("--size 540x0", "540x960")]
    [InlineData("--size 99999999999x960", "540x960")]
    [InlineData("--data-dir /dev/null/saves", "Cannot write to the data folder")]
    [InlineData("--data-dir /proc", "Cannot write to the data folder")]
    [InlineData("--data-dir ", "data folder")]
    public void A_bad_option_is_named(string arguments, string complaint) =>
        AssertRefused(ChildProcess.Game(arguments.Split(' ')), complaint);

    [Fact]
    public void No_display() =>
        AssertRefused(
            ChildProcess.Game(["--data-dir", folder.Path], ("DISPLAY", null), ("WAYLAND_DISPLAY", null)),
            "needs a display"
        );

    [Fact]
    public void OpenGL_too_old()
    {
        // A display is supplied here so that the start gets past that check; the override then
        // makes Mesa report version 2.1.
        using var desktop = new VirtualDesktop();
        var game = ChildProcess.Game(
            ["--data-dir", folder.Path],
            desktop.Variable,
            ("WAYLAND_DISPLAY", null),
            ("MESA_GL_VERSION_OVERRIDE", "2.1")
        );
        AssertRefused(game, "needs OpenGL 3.3");
    }

    /// <summary>
    /// Takes over the process and disposes of it, even when an assertion fails. Only the trailing
    /// line break is trimmed, so a second line of output, such as a stack trace, fails the test.
    /// </summary>
    internal static void AssertRefused(ChildProcess game, string complaint)
    {
        using (game)
        {
            var (code, errors) = game.WaitForExit();
            Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
            Assert.InRange(code, 1, 2);
        }
    }
}
