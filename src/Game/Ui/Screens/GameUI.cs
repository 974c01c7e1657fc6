namespace Brindlemoor.Ui;

/// <summary>The screen of the heads-up display.</summary>
public sealed class GameUI : UIBase<GameUI>
{
    // A dig has no restart.
    public void OnRestartPressed() { }
}
