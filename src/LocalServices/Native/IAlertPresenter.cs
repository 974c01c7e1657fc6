namespace Brindlemoor.LocalServices;

/// <summary>Shows what a phone's system would show on the game's behalf.</summary>
public interface IAlertPresenter
{
    /// <summary>Shows a modal alert and reports, once, the index of the button that closed it.</summary>
    void ShowAlert(Alert alert, Action<int> answered);

    /// <summary>Shows a line that goes away by itself and takes no input.</summary>
    void ShowToast(string message);

    /// <summary>Says that what the player asked for has no address to open.</summary>
    void ShowMissingLink();
}
