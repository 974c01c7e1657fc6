namespace Brindlemoor.Services;

/// <summary>Opens an app's page in the store.</summary>
public static class StoreUtils
{
    public static void OpenStore(string appId) => StoreUtilsAndroid.openStore(appId);

    public static void OpenInGameStore(string appId) => StoreUtilsAndroid.openStore(appId);

    /// <summary>This platform finds an installed app by its store id, so the identifier is not passed on.</summary>
    public static void OpenAppOrInGameStore(string identifier, string appId) =>
        StoreUtilsAndroid.openAppOrInGameStore(appId);
}
