namespace Brindlemoor.Ui;

/// <summary>The root of a whole screen of the interface.</summary>
public interface IUIBase
{
    bool IsShown { get; }
    bool IsSeparated { get; }
    void Show();
    void Hide();
    void OnGameStart();
    void OnGameEnd();
}
