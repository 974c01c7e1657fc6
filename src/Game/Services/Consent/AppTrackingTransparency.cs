using System.Globalization;
using Brindlemoor.Foundation;
using Brindlemoor.Services;

namespace Korvel;

/// <summary>The permission to track the player across apps, which this platform never has to ask for.</summary>
public sealed class AppTrackingTransparency : Component
{
    public const string RequiredVersion = "14.0";

    private const string RequestedKey = "AppTrackingTransparency_Requested";

    private static readonly PerBoot<AppTrackingTransparency?> instance = new(() => null);
    private static readonly PerBoot<Action<Status>?> callback = new(() => null);

    public enum Status
    {
        None = -1,
        NotDetermined = 0,
        Restricted = 1,
        Denied = 2,
        Authorized = 3,
    }

    public static bool ShouldRequest => false;

    public static Status CurrentStatus => Status.None;

    public static bool Requested => Prefs.Has(RequestedKey);

    public static bool VersionEnabled => Version.Parse(Utils.GetSystemVersion()) >= Version.Parse(RequiredVersion);

    /// <summary>Only notes that the question was put: nothing on this platform would ever answer it.</summary>
    public static void Request(Action<Status> onAnswer) => Prefs.SetInt(RequestedKey, 1);

    public static void CreateInstance()
    {
        if (instance.Value.Exists())
            return;

        var owner = Scenes.Create("AppTrackingTransparency");
        instance.Value = owner.Add(new AppTrackingTransparency());
        Scenes.KeepAcrossLoads(owner);
    }

    /// <summary>The native message that carries the player's answer.</summary>
    public void OnRequestTrackingAuthorization(string status)
    {
        Logger._Log<AppTrackingTransparency>("OnRequestTrackingAuthorization: " + status);
        var answer = (Status)int.Parse(status, CultureInfo.InvariantCulture);
        callback.Value?.Invoke(answer);
        callback.Value = null;
    }
}
