using Brindlemoor.Data;
using Brindlemoor.Services;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>What every offer tests before it takes payment. A test that fails tells the player why.</summary>
public static class OfferChecks
{
    public static bool RequireVideo()
    {
        if (Mediation.IsRewardedAvailable)
            return true;
        Utils.ShowNoAdsPopup();
        return false;
    }

    public static bool RequireDiamonds(SecuredDouble cost)
    {
        if (Settings.Diamond >= cost)
            return true;
        Utils.ShowNotEnoughDiamondPopup();
        return false;
    }
}
