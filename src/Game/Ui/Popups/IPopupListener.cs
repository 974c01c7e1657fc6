namespace Brindlemoor.Ui;

/// <summary>Hears each step of a popup's life on a stack.</summary>
public interface IPopupListener
{
    void OnBeginShow(Popup popup, object? data, bool animated);
    void OnShown(Popup popup);
    void OnBeginDismiss(Popup popup, bool animated, float duration);
    void OnDismissed(Popup popup);
    void OnPaused(Popup popup);
    void OnResumed(Popup popup);
    void OnResumedActive(Popup popup);
}
