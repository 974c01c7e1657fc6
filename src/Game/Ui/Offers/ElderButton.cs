/*
 * Adds a countdown to the visitor button. TryShowElderButton shows it while the elder's controller
 * asks for promotion, OnGrown starts the clock once the button has grown, and each step recolours
 * it and raises onProgressChanged. When the time is up, Hide shrinks the button and despawns the
 * elder. A click opens the popup instead, whose closing calls OnCloseElderPopup.
 */
using Brindlemoor.Data;
using Brindlemoor.Services;
using Brindlemoor.Simulation;

namespace Brindlemoor.Ui;

/// <summary>The elder's button. Left alone, it counts down and sends him away.</summary>
public sealed class ElderButton : VisitorButton, IDataProvider
{
    public required Gradient gradient;
    public Action? onProgressChanged;

    /// <summary>The seconds that one cycle through the gradient takes.</summary>
    public float speedColor = 1.5f;

    private readonly OfferClock clock = new();

    // Never raised: the countdown reports through onProgressChanged.
    public event DataChangedHandler? OnDataChangedEvent
    {
        add { }
        remove { }
    }

    public IReadOnlyList<string> BindingFilters => BindingFilterSets.DefaultProgressUpgrade;
    public Color ProgressColor { get; private set; }
    public float CountdownProgress => clock.Progress;

    protected override Mediation.VideoHandler.Type Purpose => Mediation.VideoHandler.Type.Manager;

    private static ElderController? Controller => GameController.Current?.elderController;

    public void TryShowElderButton() => ShowWhen(Controller is { ShouldPromoteVideo: true });

    public override void Show()
    {
        // The clock keeps its count between showings, so without this a second showing would start
        // where the last one ended.
        clock.Rewind();
        ReportProgress(0);
        base.Show();
    }

    public void Hide()
    {
        Clickable = false;
        if (!container.Owner.IsActiveInScene)
            return;
        // Showing stays true until the shrinking ends, so ShowWhen cannot grow the button again
        // halfway through.
        PanelSlot.Shrink(container, onGone: () =>
        {
            Showing = false;
            Controller?.Despawn();
        });
    }

    public void WaitToHide() => clock.Run(this, ReportProgress, Hide);

    public void ChangeColor(float time) => ProgressColor = gradient.Evaluate(time % speedColor);

    public void OnElderClicked()
    {
        if (AcceptClick())
            PopupController.Instance.ShowElderPopup(OnCloseElderPopup);
    }

    public void OnCloseElderPopup()
    {
        Controller?.UnavailableElder();
        OnPopupClosed();
    }

    protected override void OnGrown()
    {
        // The base call makes the button clickable, so the countdown covers only time in which it
        // can be pressed.
        base.OnGrown();
        WaitToHide();
    }

    private void ReportProgress(float waited)
    {
        ChangeColor(waited);
        onProgressChanged?.Invoke();
    }
}
