namespace Brindlemoor.Services;

/// <summary>Starts the system side of a network that this build does not use. Nothing calls it.</summary>
public static class TTAdBootstrap
{
    public const string ClassName = "com.TTAdSdk.TTAdHelper";
    public const string AppName = "Brindlemoor";

    /// <summary>The network's seven-digit application id, from the service settings.</summary>
    public static string AppID => ServiceSettings.Instance.fullScreenNetworkAppId;

    /// <summary>Failures of the system side reach the caller; the class handle is released either way.</summary>
    public static void Init()
    {
        using var helper = App.Service<INativePlugin>().OpenClass(ClassName);
        helper.Call("Init", AppID, AppName);
    }
}
