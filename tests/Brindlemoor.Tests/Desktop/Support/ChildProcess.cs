using System.Diagnostics;

namespace Brindlemoor.Tests.Desktop;

/// <summary>A program started by a test, and ended with it.</summary>
internal sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="program">What to run.</param>
    /// <param name="arguments">Its arguments.</param>
    /// <param name="environment">Variables to set, or with a null value to remove.</param>
    public ChildProcess(
        string program,
        IEnumerable<string> arguments,
        params (string Name, string? Value)[] environment
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }
        process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        errors = process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => process.StandardOutput;
    public bool HasExited => process.HasExited;

    /// <summary>The real executable, with a sound device that plays to nowhere.</summary>
    /// <remarks>
    /// A test run started in the background has the interrupt signal ignored, and a program keeps an ignored signal
    /// ignored, as it should; the game is started with it restored, as it is for a player at a terminal.
    /// </remarks>
    public static ChildProcess Game(string[] arguments, params (string Name, string? Value)[] environment) =>
        new(
            "env",
            ["--default-signal=INT", Path.Combine(AppContext.BaseDirectory, "Brindlemoor"), .. arguments],
            [("SDL_AUDIO_DRIVER", "dummy"), .. environment]
        );

    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not exit.");
        return (process.ExitCode, errors.GetAwaiter().GetResult());
    }

    public void Dispose()
    {
        // Asked nicely first, so that an X server removes its socket.
        if (!process.HasExited)
            Signal("TERM");
        if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
            process.Kill();
        process.Dispose();
    }
}
