using System.Globalization;

namespace Brindlemoor.Tools;

/// <summary>
/// The banner's place in the layouts. The game shows no banners, so it switches itself off whenever it is switched on;
/// it stays only for the sizes it knows.
/// </summary>
public sealed class EditorBannerAd : Component
{
    public static readonly BannerSize BannerPhone = new(320, 50);
    public static readonly BannerSize BannerTablet = new(728, 90);

    /// <summary>The banner's rectangle in the phone layout.</summary>
    public Rect phone;

    /// <summary>The banner's rectangle in the tablet layout.</summary>
    public Rect tablet;

    public bool alwaysShow;

    public static EditorBannerAd? Banner => Scenes.Find<EditorBannerAd>();

    /// <summary>The size of the outermost canvas that holds the banner.</summary>
    public Vector2 CanvasSize =>
        Owner.GetAllInParents<Canvas>() is [.., var root] ? root.Box.Size : Canvas.ReferenceSize;

    /// <summary>The banner's size in canvas units on a device of the resolution, whole units at each step.</summary>
    public static BannerSize ActualBannerSize(Screenshoter.Resolution resolution, BannerSize size, Vector2 canvasSize)
    {
        var pixelWidth = (int)((float)size.width / resolution.widthDp * resolution.width);
        var width = (int)(canvasSize.X * pixelWidth / resolution.width);
        var height = (int)((float)width / size.width * size.height);
        return new(width, height);
    }

    protected override void OnEnable() => Owner.SetActive(false);

    public readonly record struct BannerSize(int width, int height)
    {
        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}x{1}", width, height);
    }
}
