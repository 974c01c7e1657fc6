/*
 * Shows the giant's button while his controller asks for promotion and turns a click into his
 * popup. It has no countdown, and OnCloseGiantPopup must run before the button can show again
 * after a click.
 */
using Brindlemoor.Services;
using Brindlemoor.Simulation;

namespace Brindlemoor.Ui;

/// <summary>The giant's button, which waits for as long as he does.</summary>
public sealed class GiantButton : VisitorButton
{
    protected override Mediation.VideoHandler.Type Purpose => Mediation.VideoHandler.Type.Giant;

    private static GiantController? Controller => GameController.Current?.giantController;

    public void TryShowGiantButton() => ShowWhen(Controller is { ShouldPromoteVideo: true });

    public void OnGiantClicked()
    {
        if (AcceptClick())
            PopupController.Instance.ShowGiantPopup(OnCloseGiantPopup);
    }

    public void OnCloseGiantPopup()
    {
        Controller?.UnavailableGiant();
        OnPopupClosed();
    }
}
