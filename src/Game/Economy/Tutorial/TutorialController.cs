using Brindlemoor.Simulation;

namespace Brindlemoor.Economy;

/// <summary>Remembers which hints the player is done with.</summary>
public sealed class TutorialController : Component
{
    public enum TutorialAction
    {
        TapToDigFast,
        TapToUpgrade,
        BuyOrnament,
        ZZButton,
        X2Gold,
    }

    public static bool GetActionFinished(TutorialAction action) => GamePrefs.PrefsGetBool(FinishedKey(action), false);

    public static void SetActionFinished(TutorialAction action, bool finished) =>
        GamePrefs.PrefsSetBool(FinishedKey(action), finished);

    private static string FinishedKey(TutorialAction action) => $"_TUT_FINISHED_{action}";
}
