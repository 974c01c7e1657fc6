namespace Brindlemoor.Tests.Desktop;

/// <summary>Skips tests that this machine cannot run, unless CI has said that they must.</summary>
internal static class Display
{
    private const string RequiredVariable = "BRINDLEMOOR_REQUIRE_WINDOW_TESTS";

    /// <summary>Asks for an X11 display and for each of the programs named.</summary>
    public static void Require(params string[] tools)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Lacking("there is no X11 display (try xvfb-run -a dotnet test)");

        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        foreach (var tool in tools)
            if (!folders.Any(folder => File.Exists(Path.Combine(folder, tool))))
                Lacking($"{tool} is not installed");
    }

    private static void Lacking(string reason)
    {
        Assert.True(
            Environment.GetEnvironmentVariable(RequiredVariable) is null,
            $"{RequiredVariable} is set, but {reason}."
        );
        Assert.Skip($"Window test: {reason}.");
    }
}
