/*
 * Passes an app's store id to the plug-in's store class. Plugin is internal so that Utils can call
 * "openDeveloperStore" on it.
 */
namespace Brindlemoor.Services;

/// <summary>The plug-in's store class.</summary>
public static class StoreUtilsAndroid
{
    private const string ClassName = "com.velmora.korvel.utils.StoreUtils";

    internal static NativeClass Plugin => new(ClassName);

    public static void openStore(string appId) => Plugin.Call("openStore", appId);

    public static void openAppOrInGameStore(string appId) => Plugin.Call("openAppOrInGameStore", appId);
}
