using Brindlemoor.Data;
using Brindlemoor.Services;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>A popup that offers something for a rewarded video or for diamonds.</summary>
public abstract class OfferPopup : DataPopup
{
    public abstract SecuredDouble DiamondCost { get; }
    public bool EnoughDiamond => Settings.Diamond >= DiamondCost;

    protected abstract Mediation.VideoHandler.Type Purpose { get; }

    /// <summary>Reports the click on the video button, and tells whether a video can be shown.</summary>
    protected bool AcceptVideoClick()
    {
        if (!IsOpen)
            return false;
        Analytics.OnAdButtonClicked(Purpose);
        return OfferChecks.RequireVideo();
    }

    /// <summary>Closes on the player's "no", behind an interstitial when one is due.</summary>
    protected void Decline()
    {
        if (IsOpen)
            Mediation.TriggerInterstitialLevel(Settings.LevelWorld1, () => Dismiss(false), () => Dismiss(), null);
    }
}
