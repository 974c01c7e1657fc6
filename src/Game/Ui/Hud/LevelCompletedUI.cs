/*
 * Hides itself on waking and waits for Show, which offers the next button only if a next location
 * exists. A click on that button hides the panel, then sets up the next location and plays it.
 */
using Brindlemoor.Economy;
using Brindlemoor.Simulation;
using Halvex;

namespace Brindlemoor.Ui;

/// <summary>The panel under a finished building, which offers the next location.</summary>
public sealed class LevelCompletedUI : SingletonMono<LevelCompletedUI>
{
    public required SceneObject nextButton;

    private bool closing;

    public void Show()
    {
        closing = false;
        Owner.SetActive(true);
        nextButton.SetActive(LocationManager.Instance.NextLocation is not null);
        OnLanguageChanged();
    }

    public void Hide()
    {
        closing = true;
        Owner.SetActive(false);
    }

    public void OnNextClicked()
    {
        // Hide sets this flag, so a second click in quick succession cannot set up another
        // location.
        if (closing)
            return;
        Hide();
        // The next location is looked up again here, and without one, or without a running game,
        // the panel just stays hidden.
        if (LocationManager.Instance.NextLocation is not { } next || GameController.Current is not { } game)
            return;
        game.constructionController.Setup(next);
        game.constructionController.PlayCurrent();
    }

    public void OnLanguageChanged()
    {
        foreach (var bound in Owner.GetAllInChildren<LanguageChangeObject>(includeInactive: true))
            bound.OnLanguageChanged();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Hide();
    }
}
