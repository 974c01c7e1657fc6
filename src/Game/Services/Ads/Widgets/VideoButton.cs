using Brindlemoor.Ui;

namespace Brindlemoor.Services;

/// <summary>Wears one look while a rewarded video is available and another while none is.</summary>
public sealed class VideoButton : Switcher
{
    public override bool State => Mediation.IsRewardedAvailable;
}
