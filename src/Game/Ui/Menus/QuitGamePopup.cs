using Brindlemoor.Services;

namespace Brindlemoor.Ui;

/// <summary>The question that the back key brings up when nothing is open.</summary>
public sealed class QuitGamePopup : Popup
{
    /// <summary>Ends the game as closing its window does: the host runs the whole pause handler, which saves, on the way out.</summary>
    public void QuitGame()
    {
        Dismiss(animated: false);
        Utils.FinishActivity();
    }

    public void No() => Dismiss();
}
