/*
 * Gathers constants fixed at compile time, plus an app id read from the package name and a store
 * link built from it, which is empty while no store host is configured.
 */
namespace Brindlemoor.Services;

/// <summary>The game's identity and its build-wide switches.</summary>
public static class Global
{
    public const bool AbTest = false;
    public const int UserSegmentCount = 2;
    public const int DefaultSegment = 0;
    public const string FacebookID = "";
    public const string InstagramID = "velmora";
    public const string TwitterID = "";

    public static string AppID => Utils.GetPackageName();

    public static string AppStoreLink => ServiceSettings.Instance.StorePage(AppID);

    public static bool IsDebugMode => false;
}
