/*
 * Works out how the screen lies at rest from its current rotation and orientation, and takes
 * landscape as the mark of a tablet. The window manager and configuration handles are kept for the
 * boot, while the activity, resources and display handles are released after use.
 */
namespace Brindlemoor.Services;

/// <summary>Tells a tablet from a phone by the way its screen lies when it is not turned.</summary>
public static class AndroidDeviceUtils
{
    public const int ORIENTATION_UNDEFINED = 0;
    public const int ORIENTATION_PORTRAIT = 1;
    public const int ORIENTATION_LANDSCAPE = 2;

    public const int ROTATION_0 = 0;
    public const int ROTATION_90 = 1;
    public const int ROTATION_180 = 2;
    public const int ROTATION_270 = 3;

    /// <summary>
    /// The scale of the result, not to be mixed with the configuration's: portrait is 0 here but 1
    /// there.
    /// </summary>
    public const int PORTRAIT = 0;
    public const int PORTRAIT_UPSIDEDOWN = 1;
    public const int LANDSCAPE = 2;
    public const int LANDSCAPE_LEFT = 3;

    private static readonly PerBoot<(INativeHandle mWindowManager, INativeHandle mConfig)> handles = new(() =>
    {
        using var activity = App.Service<INativePlugin>().OpenActivity();
        using var resources = activity.Call<INativeHandle>("getResources");
        return (
            activity.Call<INativeHandle>("getSystemService", "window"),
            resources.Call<INativeHandle>("getConfiguration")
        );
    });

    public static bool IsTablet => GetDeviceDefaultOrientation() == LANDSCAPE;

    public static int GetDeviceDefaultOrientation()
    {
        var (mWindowManager, mConfig) = handles.Value;
        using var display = mWindowManager.Call<INativeHandle>("getDefaultDisplay");
        // A quarter turn swaps the sides, so a screen that is portrait at ROTATION_90 is landscape
        // at rest. Other pairs, an undefined orientation included, count as portrait.
        return (display.Call<int>("getRotation"), mConfig.Call<int>("orientation")) switch
        {
            (ROTATION_0 or ROTATION_180, ORIENTATION_LANDSCAPE) => LANDSCAPE,
            (ROTATION_90 or ROTATION_270, ORIENTATION_PORTRAIT) => LANDSCAPE,
            _ => PORTRAIT,
        };
    }
}
