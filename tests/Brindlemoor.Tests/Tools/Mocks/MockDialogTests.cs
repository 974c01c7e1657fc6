using Brindlemoor.Services;
using Brindlemoor.Tools;

namespace Brindlemoor.Tests.Tools.Mocks;

public sealed class MockDialogTests
{
    [Fact]
    public void The_mock_dialog_shows_only_the_buttons_it_is_given_and_answers_as_the_native_alert()
    {
        using var game = TestGame.Start(dev: true);
        var answers = new List<int>();
        Utils.ShowRatePopup("Rate us", "Do you like it?", "Yes", "No");
        game.Click("Alert/Button1");

        // The third label lands on Button2 and the empty second one leaves Button1 hidden. The
        // window text therefore reads "More" before "Fine", and clicking Button2 must answer 2.
        MockCanvas.Instance!.Dialog!.Show("Mock", "Pick one", "Fine", "", "More", answers.Add);
        Assert.Equal("Mock Pick one More Fine", game.Wait(0.2).TextOf("MockCanvas/Dialog/Window"));
        Assert.True(game.Shows("MockCanvas/Dialog/Window/Button2"));
        Assert.False(game.Shows("MockCanvas/Dialog/Window/Button1"));

        game.Click("MockCanvas/Dialog/Window/Button2");
        Assert.Equal([2], answers);
        Assert.False(game.Shows("MockCanvas/Dialog/Window"));
        Assert.Equal(1, game.Log.Count("OnNativeMessage(dialog:2)"));
    }

    [Fact]
    public void The_share_sheet_shows_the_picture_when_its_file_is_there()
    {
        using var game = TestGame.Install(dev: true).Launch();
        var path = FileUtils.GetTemporaryPath("shared.png");
        FileUtils.TextureToFile(new Texture(6, 4), path);
        var sheet = MockCanvas.Instance!.ShareDialog!;

        MockCanvas.Share("Look at my village", path);
        Assert.Equal((6f, 4f), (sheet.Data.image?.Size.X, sheet.Data.image?.Size.Y));
        Assert.Contains("Look at my village", game.Wait(0.2).TextOf("MockCanvas/ShareSheet"));

        // No file has this name, so the picture left by the previous share must be cleared rather
        // than shown again.
        MockCanvas.Share("No picture this time", path + "-missing");
        Assert.Null(sheet.Data.image);

        game.Click("MockCanvas/ShareSheet/Panel/Close");
        Assert.False(game.Shows("MockCanvas/ShareSheet"));
    }

    /// <summary>
    /// Fractions are dropped, not rounded. The heights fit the whole width scaled by the banner's
    /// shape: 921 * 50 / 320 = 143.9 gives 143, and 1023 * 90 / 728 = 126.5 gives 126.
    /// </summary>
    [Theory]
    [InlineData(320, 50, "iPhone 6", 921, 143)]
    [InlineData(320, 50, "iPhone X", 921, 143)]
    [InlineData(728, 90, "iPad Retina", 1023, 126)]
    public void The_banner_is_sized_in_whole_canvas_units(
        int width,
        int height,
        string device,
        int expectedWidth,
        int expectedHeight
    )
    {
        var resolution = Screenshoter.DefaultResolutions.Single(r => r.name == device);
        var size = EditorBannerAd.ActualBannerSize(resolution, new(width, height), new Vector2(1080, 1920));
        Assert.Equal(new EditorBannerAd.BannerSize(expectedWidth, expectedHeight), size);
    }

    [Fact]
    public void The_banner_mock_never_stays_on()
    {
        using var game = TestGame.Install(dev: true).Launch();
        var banner = MockCanvas.Instance!.BannerAd!;
        banner.Owner.SetActive(true);

        // No time passes after SetActive(true), so the banner must switch itself off within that
        // call.
        Assert.False(banner.Owner.IsActive);
        Assert.Equal("320x50", EditorBannerAd.BannerPhone.ToString());
        Assert.Equal("728x90", EditorBannerAd.BannerTablet.ToString());
    }
}
