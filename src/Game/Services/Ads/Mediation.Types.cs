namespace Brindlemoor.Services;

public static partial class Mediation
{
    public enum AdType
    {
        Banner = 0,
        Interstitial = 1,
        Rewarded = 2,
    }

    public enum BannerPosition
    {
        TopLeft = 0,
        TopCenter = 1,
        TopRight = 2,
        Centered = 3,
        BottomLeft = 4,
        BottomCenter = 5,
        BottomRight = 6,
    }

    public enum InterstitialEvent
    {
        None = 0,
        GameEnd = 1,
        GameReplay = 2,
        Back = 3,
    }

    /// <summary>What the network says a video is worth. The game pays by the video's purpose instead.</summary>
    public readonly record struct Reward(string label, int amount)
    {
        public override string ToString() => $"Reward({label}, {amount})";
    }
}
