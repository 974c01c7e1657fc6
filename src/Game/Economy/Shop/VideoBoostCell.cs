/*
 * Offers a rewarded video if OfferChecks lets it through, and hands the inherited Activate to
 * Mediation as the callback.
 */
using Brindlemoor.Services;
using Brindlemoor.Ui;

namespace Brindlemoor.Economy;

/// <summary>A speed boost for a video.</summary>
public sealed class VideoBoostCell : BoostCell
{
    protected override PowerUp Boost => PowerUpManager.Instance.VideoSpeed;

    protected override void Acquire()
    {
        if (OfferChecks.RequireVideo())
            Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Speed, Activate);
    }
}
