using Brindlemoor.Foundation;
using Brindlemoor.Services;
using Brindlemoor.Tools;

namespace Halvex;

/// <summary>The developer tools' version, and a check for a newer one that runs once, in the developer mode only.</summary>
public static partial class HVVersion
{
    public const string version = "2.0.0";

    private const string Tag = "HVVersion";

    /// <summary>Seconds the check may take; the document is a few bytes.</summary>
    private const double Timeout = 30;

    private static readonly PerBoot<bool> isChecked = new(() => false);

    public static bool checkedVersion
    {
        get => isChecked.Value;
        set => isChecked.Value = value;
    }

    /// <summary>Starts the check; what it finds comes to the log. The address is a setting, empty by default.</summary>
    public static void CheckVersion()
    {
        if (checkedVersion || !App.IsDev)
            return;
        checkedVersion = true;
        if (
            WebAddress.FromSetting(Tag, "tools' version document", ServiceSettings.Instance.toolVersionAddress)
            is not { } address
        )
            return;

        // The check starts before the first scene, so it brings a host of its own that outlives the change of scene.
        var host = DummyBehaviour.CreateLasting("VersionCheck", "version check");
        host.StartRoutine(Http.Get(address, Timeout, reply =>
            {
                Report(reply);
                host.Owner.Destroy();
            }));
    }

    private static void Report(HttpReply reply)
    {
        if (reply.Text is not { } text)
        {
            Logger.Log(Tag, "The version check failed: {0}", reply.Error);
            return;
        }
        var newest = text.Trim();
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
