using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>A hidden gesture: a quick run of clicks on the button's object clears the preferences or toggles the debug interface.</summary>
public sealed class BackdoorButton : Component, IClickHandler
{
    public bool backdoorEnabled = true;

    /// <summary>How many quick clicks set it off.</summary>
    [Header("Clicking")]
    public int clicksNeeded = 5;

    /// <summary>The longest pause between two clicks of a run, in seconds.</summary>
    public float maxClickInterval = 0.3f;

    /// <summary>What the run does.</summary>
    [Header("Behaviour")]
    public Type type = Type.Default;

    public Action? onClicksReached;
    public int clickCounter;
    public float lastClick;

    public enum Type
    {
        Default,
        ToggleDebug,
        ClearPrefs,
    }

    public void ResetClick() => (clickCounter, lastClick) = (0, -1);

    public void OnClick(PointerEvent pointer)
    {
        if (backdoorEnabled)
            Count((float)Time.Now);
    }

    /// <summary>Counts a click at a moment of the game clock.</summary>
    public void Count(float now)
    {
        // A pause equal to the longest still counts; one that cannot be measured does not.
        if (clickCounter > 0 && !(now - lastClick <= maxClickInterval))
            ResetClick();
        clickCounter++;
        lastClick = now;
        if (clickCounter < clicksNeeded)
            return;

        ResetClick();
        switch (type)
        {
            case Type.ClearPrefs:
                Prefs.DeleteAll();
                Log.Info("Backdoor clear prefs");
                break;
            case Type.ToggleDebug:
                DebugUtils.ToggleDebugUI();
                break;
        }
        onClicksReached?.Invoke();
    }
}
