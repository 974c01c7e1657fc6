/*
 * Offers a rewarded video and passes SendGems as the callback, which pays the diamonds out through
 * a collecting effect.
 */
using Brindlemoor.Services;
using Brindlemoor.Ui;

namespace Brindlemoor.Economy;

/// <summary>Diamonds for a video, as often as the player likes.</summary>
public sealed class VideoDiamondCell : CellView
{
    public override void UpdateView() => valueView?.Text = $"{value}";

    public override void OnClick()
    {
        if (OfferChecks.RequireVideo())
            Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.FreeDiamon, SendGems);
    }

    private void SendGems() => TopUIEffect.Current?.SpawnCollectDiamondEffect(Transform.Position, () =>
        {
            // Added before the save, so that the saved data includes the diamonds.
            Korvel.Settings.AddDiamond(value);
            LifecycleHelper.SaveAllData();
        });
}
