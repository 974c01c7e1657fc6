using Brindlemoor.Ui;

namespace Brindlemoor.Services;

/// <summary>A button that plays a rewarded video for a set purpose.</summary>
public sealed class VideoHandler : RippleBase
{
    public Mediation.VideoHandler.Type adType;
    public Action? onComplete;

    protected override void OnClicked()
    {
        if (Mediation.IsRewardedAvailable)
            Mediation.ShowRewardedVideo(adType, () => onComplete?.Invoke());
        else
            Utils.ShowNoAdsPopup();
    }
}
