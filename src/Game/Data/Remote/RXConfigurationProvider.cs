using System.Globalization;
using Brindlemoor.Foundation;
using Brindlemoor.Services;

namespace Brindlemoor.Data;

/// <summary>
/// Downloads tuning documents on the shared routine host. Addresses are never written to the log: a configured one may
/// carry a key.
/// </summary>
public static class RXConfigurationProvider
{
    /// <summary>Fetches the configured document; with no address set it fails at once and opens no connection.</summary>
    public static Routine? Fetch(float timeout, Action<string?, bool> result) =>
        Fetch(ConfigurationAddress, timeout, result);

    public static Routine? Fetch(string url, float timeout, Action<string?, bool> result)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Fetching {0} with timeout {1}...", Label(url), timeout));
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
        {
            Failed(url, url.Length == 0 ? "no address is set" : "the address is malformed", result);
            return null;
        }
        return Executor.Instance.StartRoutine(Http.Get(address, timeout, reply =>
            {
                if (reply.Succeeded)
                {
                    Log.Info("Downloaded " + Label(url) + ", content:\n " + reply.Text);
                    result(reply.Text, true);
                }
                else
                    Failed(url, reply.Error ?? "", result);
            }));
    }

    /// <summary>A file shipped beside the program, or an empty document when there is none.</summary>
    public static string ReadAssetsFile(string path)
    {
        // The path follows the program's folder, even one that starts at the root, and never leads out of it.
        var file = Paths.Inside(AppContext.BaseDirectory, path.TrimStart('/', '\\'));
        return file is not null && File.Exists(file) ? File.ReadAllText(file) : "{}";
    }

    private static void Failed(string url, string error, Action<string?, bool> result)
    {
        Log.Error("Error downloading " + Label(url) + " with error " + error);
        result(null, false);
    }

    private static string Label(string url) =>
        url == ConfigurationAddress ? "the remote configuration" : "a remote document";

    // A game without published settings has no address, and so stays off the network.
    private static string ConfigurationAddress =>
        Assets.Find<ServiceSettings>(ServiceSettings.PATH)?.remoteConfiguration ?? "";
}
