using Brindlemoor.Data;
using Brindlemoor.LocalServices;

namespace Brindlemoor.Content.Interface;

/// <summary>
/// Shows, above the whole game, what a phone would show for it: ads, alerts and the leaderboards. It is made before any
/// scene, so it sees the back key first and can keep it from the game beneath.
/// </summary>
public sealed class SystemLayer : Component, IAlertPresenter, IAdPresenter, ILeaderboardPresenter
{
    private const int SortOrder = 1000;

    private readonly List<Modal> modals = [];
    private int adsShown;

    public static SystemLayer Create()
    {
        var canvas = AnchoredRect.Create("SystemLayer");
        canvas.With(new Canvas { SortOrder = SortOrder });
        var layer = canvas.With(new SystemLayer());
        Scenes.KeepAcrossLoads(Scenes.Add(canvas.Owner));
        return layer;
    }

    public void ShowAlert(Alert alert, Action<int> answered) => Open(AlertScreen.Build(alert, answered));

    public void ShowToast(string message) => Toast.Show(this.Box, message);

    public void ShowMissingLink() => ShowToast(T.Format(Keys.MAINUI_No_page_to_open));

    void IAdPresenter.Show(AdPlayback playback) => Open(AdCard.Build(playback, adsShown++));

    void ILeaderboardPresenter.Show(string? leaderboardId, Func<string, int> bestScoreOn) =>
        Open(LeaderboardScreen.Build(leaderboardId, bestScoreOn));

    protected override void OnUpdate()
    {
        modals.RemoveAll(static modal => !modal.IsRunning);
        if (modals is [.., var top] && Input.Consume(Key.Escape))
            top.Back?.Invoke();
    }

    private void Open(Modal modal)
    {
        modals.Add(modal);
        Owner.AddChild(modal.Owner);
    }
}
