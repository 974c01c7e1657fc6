using Brindlemoor.Services;

namespace Brindlemoor.Ui;

/// <summary>Asks whether the player likes the game; only one who does is asked for a rating.</summary>
public sealed class DoYouLikePopup : Popup
{
    public void OnYesClicked()
    {
        SoundManager.Instance?.PlayButtonSound();
        GlobalConfig.Instance.ShowSystemRatePopup();
        Dismiss();
    }
}
