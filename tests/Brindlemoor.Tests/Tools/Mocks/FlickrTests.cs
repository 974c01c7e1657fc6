/*
 * Checks the pictures that mock ads download for their background. A scripted fetcher supplies the
 * answers and records the addresses asked for. Showing an ad uses the picture already at hand and
 * starts fetching the next, so a new picture appears one ad later.
 */
using Brindlemoor.Services;
using Brindlemoor.Tests.Tools.Web;
using Brindlemoor.Tools;

namespace Brindlemoor.Tests.Tools.Mocks;

public sealed class FlickrTests
{
    private readonly ScriptedFetcher fetcher = new();

    /// <summary>
    /// An empty address has a message of its own; another scheme, or none at all, shares the second
    /// one.
    /// </summary>
    [Theory]
    [InlineData("", "No address is set for the mock ad picture")]
    [InlineData("http://pictures.example/random", "is not an https address")]
    [InlineData("ftp://pictures.example/random", "is not an https address")]
    [InlineData("pictures.example/random", "is not an https address")]
    public void Without_an_https_address_nothing_is_fetched(string address, string logged)
    {
        using var game = Start(address);
        MockCanvas.Instance!.InterstitialAd!.Show();
        game.Wait(0.5);

        Assert.Empty(fetcher.Asked);
        Assert.Equal("", Flickr.LastDownloadFile);
        Assert.Equal(1, game.Log.Count(logged));
        game.TolerateErrors(logged);
    }

    [Fact]
    public void Each_ad_shows_the_picture_fetched_for_the_one_before()
    {
        using var game = Start("https://pictures.example/random?tags={0}");
        fetcher.Answer = new Texture(4, 6).ToPng();
        var ad = MockCanvas.Instance!.InterstitialAd!;

        ad.Show();
        game.Wait(0.5);
        // The tags replace {0} in escaped form, which turns their comma into %2C.
        Assert.Equal([new Uri("https://pictures.example/random?tags=landscape%2Cnature")], fetcher.Asked);
        Assert.Equal(FileUtils.GetTemporaryPath("Flickr-Image"), Flickr.LastDownloadFile);
        // At the first ad no picture had arrived yet, so none was put on it.
        Assert.Equal(0, game.Log.Count("Flickr Texture"));

        ad.Show();
        // No waiting is needed: the picture was fetched during the ad before.
        Assert.Equal(1, game.Log.Count("Flickr Texture 4, 6"));
        Assert.Equal(4, ad.background!.Sprite!.Size.X);
    }

    [Fact]
    public void A_failed_download_keeps_the_picture_before()
    {
        using var game = Start("https://pictures.example/random");
        fetcher.Answer = new Texture(4, 6).ToPng();
        Flickr.Download("");
        game.Wait(0.2);
        var before = File.ReadAllBytes(Flickr.LastDownloadFile);

        // Without an answer the fetcher fails, and the error below carries its reason.
        fetcher.Answer = null;
        Flickr.Download("");
        game.Wait(0.2).ExpectError("Error download The service is down");

        // Both the file and the picture in memory must survive the failure, or the next ad would
        // have nothing to show.
        Assert.Equal(before, File.ReadAllBytes(Flickr.LastDownloadFile));
        Assert.Equal(4, Flickr.Current?.Width);
    }

    private TestGame Start(string address)
    {
        var game = TestGame.Install(dev: true, services: services => services.Add<IWebFetcher>(fetcher)).Launch();
        // Can be set after Launch because the address is read when a picture is fetched.
        ServiceSettings.Instance.mockPictureAddress = address;
        return game;
    }
}
