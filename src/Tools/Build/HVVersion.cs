using Brindlemoor.Foundation;
using Brindlemoor.Services;
using Brindlemoor.Tools;

namespace Halvex;

/// <summary>The developer tools' version, and a check for a newer one that runs once, in the developer mode only.</summary>
public static partial class HVVersion
{
    public const string version = "2.0.0";

    private const string Tag = "HVVersion";

    private static readonly PerBoot<bool> isChecked = new(() => false);

    public static bool checkedVersion
    {
        get => isChecked.Value;
        set => isChecked.Value = value;
    }

    /// <summary>Starts the check; what it finds comes to the log. The address is a setting, empty by default.</summary>
    public static Task CheckVersion()
    {
        if (checkedVersion || !App.IsDev)
            return Task.CompletedTask;
        checkedVersion = true;
        if (
            WebFetch.Address(Tag, "tools' version document", ServiceSettings.Instance.toolVersionAddress)
            is not { } address
        )
            return Task.CompletedTask;

        try
        {
            var request = WebFetch.Fetcher.Get(address);
            return request.ContinueWith(
                done => MainThreadExecutor.Instance?.Queue(() => Report(done)),
                TaskScheduler.Default
            );
        }
        catch (Exception e)
        {
            Log.Error(e.StackTrace ?? e.Message);
            return Task.CompletedTask;
        }
    }

    private static void Report(Task<byte[]> done)
    {
        if (!done.IsCompletedSuccessfully)
        {
            Logger.Log(Tag, "The version check failed: {0}", done.Exception?.GetBaseException().Message);
            return;
        }
        var newest = System.Text.Encoding.UTF8.GetString(done.Result).Trim();
        // Only something shaped like a version reaches the log, whatever the document holds.
        if (!VersionShape().IsMatch(newest))
        {
            Logger.Log(Tag, "The version document holds no version");
            return;
        }
        if (newest != version)
            Log.Info("Halvex package out of date. Please update to " + newest);
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"^[0-9A-Za-z.+-]{1,32}$")]
    private static partial System.Text.RegularExpressions.Regex VersionShape();
}
