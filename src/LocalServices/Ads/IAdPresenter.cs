namespace Brindlemoor.LocalServices;

/// <summary>Shows the card that stands in for an ad, over everything else.</summary>
public interface IAdPresenter
{
    /// <summary>Shows the card for as long as the playback runs.</summary>
    void Show(AdPlayback playback);
}
