using Brindlemoor.Services;
using Brindlemoor.Tools;

namespace Brindlemoor.Content.Interface;

/// <summary>
/// The developer mode's mock canvas: full-screen ads, the banner's place, an alert and a share sheet, each hidden until a
/// tool shows it. Without the developer mode the canvas removes itself as it wakes.
/// </summary>
public static class MockScreens
{
    public const string Name = "MockCanvas";

    // Above the system and debug layers: the mocks stand for what the phone itself would show over the whole game.
    private const int SortOrder = 1600;

    public static MockCanvas Create()
    {
        var canvas = AnchoredRect.Create(Name).Stretch();
        canvas.With(new Canvas { SortOrder = SortOrder });
        MockAds.Interstitial(canvas);
        MockAds.Rewarded(canvas);
        Banner(canvas);
        MockDialogs.Dialog(canvas);
        MockDialogs.ShareSheet(canvas);
        Tools(canvas);
        var mock = canvas.With(new MockCanvas());
        Scenes.KeepAcrossLoads(Scenes.Add(canvas.Owner));
        return mock;
    }

    /// <summary>The tools that the debug menu offers beside the mocks, and that leave with them.</summary>
    private static void Tools(AnchoredRect canvas)
    {
        var tools = canvas.Node("Tools");
        tools.With(new Screenshoter { path = FileUtils.GetDocumentPath("Screenshots") });
        tools.With(new JsonStorageTest());
    }

    private static void Banner(AnchoredRect canvas)
    {
        var size = EditorBannerAd.BannerPhone;
        var box = canvas.Node("Banner").Sized(1080, 1080f * size.height / size.width).At(Anchors.Bottom, 0, 84);
        box.With(new Image { Color = Palette.Ink.WithAlpha(0.85f) });
        box.Heading($"Banner {size}", 48, 900);
        box.With(new EditorBannerAd { phone = new Rect(0, 0, 1080, box.Size.Y), alwaysShow = false });
        box.Owner.SetActive(false);
    }
}
