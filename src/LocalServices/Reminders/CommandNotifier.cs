using System.ComponentModel;
using System.Diagnostics;

namespace Brindlemoor.LocalServices;

/// <summary>Notifies through the desktop's own command. The texts are passed as arguments, never through a shell or as script.</summary>
public sealed class CommandNotifier(string command, params string[] leadingArguments) : IDesktopNotifier
{
    /// <summary>The notifier of the desktop that the game runs on, or null when it has none.</summary>
    public static CommandNotifier? Find()
    {
        if (OperatingSystem.IsMacOS())
        {
            const string Script =
                "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";
            return new("/usr/bin/osascript", "-e", Script, "--");
        }

        var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        var found = folders
            .Where(Path.IsPathRooted)
            .Select(folder => Path.Combine(folder, "notify-send"))
            .FirstOrDefault(File.Exists);
        return found is null ? null : new(found, "--");
    }

    public void Notify(string title, string message)
    {
        try
        {
            Process.Start(command, [.. leadingArguments, title, message]).Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"The reminder could not be shown: {failure.Message}");
        }
    }
}
