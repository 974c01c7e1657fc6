/*
 * Covers the calls that cross between the game and the platform: system alerts, messages sent to
 * Bootstrap by name, web links, picture files and device facts. The alert tests pass a callback
 * that writes the pressed button's number to answers, so the list shows who was answered and how
 * often.
 */
using Brindlemoor.Services;
using Brindlemoor.Tests.Data;

namespace Brindlemoor.Tests.Services;

public sealed class NativeBridgeTests
{
    private readonly List<string> answers = [];

    [Fact]
    public void Alerts_take_turns_and_each_answer_goes_to_its_own_handler()
    {
        using var game = TestGame.Start();
        Ask("first");
        Utils.ShowNoAdsPopup();
        Ask("third");
        // Asking while an earlier alert still waits for its answer logs this error, yet the
        // request is kept and shown in its turn.
        game.ExpectError("Alert callback is not null");

        // Button2 answers the first alert; Button0 closes the no-ads popup, which leaves no entry
        // in answers.
        game.Click("Alert/Button2").Click("Alert/Button0");
        Assert.StartsWith("third", game.TextOf("Alert"));
        game.Click("Alert/Button0");

        Assert.Equal(["first 2", "third 0"], answers);
        Assert.False(game.Shows("Alert"));
    }

    [Fact]
    public void An_alert_keeps_clicks_and_escape_from_the_popup_beneath()
    {
        using var game = TestGame.Start().Click("Settings");
        Utils.ShowSystemAlert("title", "message", "Yes", "No", callback: button => answers.Add($"{button}"));

        Assert.False(game.Wait(0.5).CanClick("SettingsPopup/Close"));
        game.Escape();

        // Escape gives 1, the number of the No button, and leaves the settings popup open.
        Assert.Equal(["1"], answers);
        Assert.NotNull(game.Popup);
    }

    /// <summary>
    /// The second part is the button, and a third is ignored. A missing or non-numeric button logs
    /// an error, while a different or empty first word is passed over in silence.
    /// </summary>
    [Theory]
    [InlineData("dialog:1:7", "asked 1", null)]
    [InlineData("dialog", null, "invalid msg: dialog")]
    [InlineData("dialog:x", null, "OnNativeMessage: ")]
    [InlineData("Dialog:0", null, null)]
    [InlineData("", null, null)]
    public void Only_a_well_formed_message_answers_an_alert(string message, string? answer, string? error)
    {
        using var game = TestGame.Start();
        Ask("asked");

        NativeMessages.Deliver(Bootstrap.ObjectName, nameof(Bootstrap.OnNativeMessage), message);

        // SingleOrDefault gives null without an answer and throws on two, so a double answer fails
        // as well.
        Assert.Equal(answer, answers.SingleOrDefault());
        if (error is not null)
            game.ExpectError(error);
    }

    /// <summary>
    /// Under German rules 0,25 would be a number and the point a group separator, so these rows
    /// show that the device's culture is not used. Rejected text leaves 0.5.
    /// </summary>
    [Theory]
    [InlineData("0.25", 0.25)]
    [InlineData("1e-1", 0.1f)]
    [InlineData("0,25", 0.5)]
    [InlineData("fast", 0.5)]
    public void The_haptic_rate_is_read_alike_on_every_device(string text, float rate)
    {
        using var game = TestGame.Start();
        using var german = new CultureScope("de-DE");

        NativeMessages.Deliver(Bootstrap.ObjectName, nameof(Bootstrap.SetTapticRate), text);

        Assert.Equal(rate, GlobalConfig.Instance.TapticRate, 6);
        // 0.5 marks the rejected rows, so a row with valid text must expect another rate.
        if (rate == 0.5)
            game.ExpectError("is not a number");
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/privacy", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_https_addresses_are_opened(string address, bool opens) =>
        Assert.Equal(opens, WebLinks.CanOpen(address));

    [Fact]
    public void A_sprite_comes_back_from_its_file_and_other_files_do_not_crash()
    {
        using var game = TestGame.Start();
        var sheet = new Texture(4, 4) { [2, 1] = Color.White };
        var path = FileUtils.GetTemporaryPath("sprite.png");
        Assert.Null(FileUtils.FileToTexture(path));

        FileUtils.SpriteToFile(new Sprite(sheet, new Rect(1, 1, 3, 2)), path);
        var loaded = FileUtils.FileToTexture(path);
        // The cut starts at (1, 1), so the white pixel at (2, 1) of the sheet lands at (1, 0); the
        // untouched pixels stay transparent.
        Assert.Equal((3, 2, Color.White, 0f), (loaded?.Width, loaded?.Height, loaded?[1, 0], loaded?[0, 0].A));

        File.WriteAllText(path, "no picture");
        // An unreadable file gives a texture 2 wide, while a missing one gave null.
        Assert.Equal(2, FileUtils.FileToTexture(path)?.Width);
    }

    [Fact]
    public void The_desktop_answers_for_an_upright_phone_that_tracks_nobody()
    {
        using var game = TestGame.Start();

        Assert.False(Device.IsTablet || AndroidDeviceUtils.IsTablet);
        Assert.Equal("", Utils.Idfa);
    }

    private void Ask(string title) =>
        Utils.ShowSystemAlert(title, "message", "Yes", null, "More", button => answers.Add($"{title} {button}"));
}
