namespace Brindlemoor.Ui;

/// <summary>The screen of the heads-up display.</summary>
public sealed class GameUI : UIBase<GameUI>
{
    // The dig runs from the first frame, so the screen has nothing to set up when a game starts.
    public override void OnGameStart() { }

    // Nor anything to put away when it ends.
    public override void OnGameEnd() { }

    // A dig has no restart.
    public void OnRestartPressed() { }
}
