using Brindlemoor.Tools;

namespace Halvex;

/// <summary>The developer switches of the utility package. This game has no god mode and nothing to unlock.</summary>
public static class DebugUtils
{
    /// <summary>Always false; setting it changes nothing.</summary>
    public static bool IsGod
    {
        get => false;
        set { }
    }

    public static bool IsDebug => false;

    /// <summary>Returns false and changes nothing.</summary>
    public static bool ToggleGodMode() => false;

    /// <summary>Does nothing: there is nothing to unlock.</summary>
    public static void UnlockAll() { }

    /// <summary>Shows or hides the debug interface, or turns it over when no value is given.</summary>
    public static void ToggleDebugUI(bool? forceValue = null)
    {
        if (ObjectUtils.GetSceneObjectOfType<DebugUI>() is not { } ui)
            return;
        ui.Owner.SetActive(forceValue ?? !ui.Owner.IsActive);
    }
}
