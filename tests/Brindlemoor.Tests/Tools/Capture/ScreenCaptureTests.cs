/*
 * Checks two ways of turning what is drawn into PNG files: a capture of the whole screen and a
 * capture of a single sprite. The screen is taken in two steps, Capture and then Save, and the
 * static fileNotSaved flag between them tells whether a picture is still waiting. A painted screen
 * stands in for the renderer, so exact pixel colours can be compared after decoding. Some tests
 * also swap in a disk that fails for chosen names.
 */
using Brindlemoor.Services;
using Brindlemoor.Tools;
using SkiaSharp;

namespace Brindlemoor.Tests.Tools.Capture;

public sealed class ScreenCaptureTests
{
    private readonly PaintedScreen screen = new();

    [Fact]
    public void A_capture_is_saved_once_as_a_png_of_the_first_screen_size()
    {
        using var game = Start();
        // Nothing has been captured yet, so Save returns false and writes no file, though it still
        // hands back the full path.
        Assert.False(ScreenCapture.Save("early.png", out var early));
        Assert.Equal(FileUtils.GetDocumentPath("early.png"), early);
        Assert.False(File.Exists(early));

        ScreenCapture.Capture();
        Assert.True(ScreenCapture.Save("first.png", out var first));
        // The first Save used up the capture; another one needs a new Capture before it.
        Assert.False(ScreenCapture.Save("again.png", out var again));
        Assert.Equal(FileUtils.GetDocumentPath("again.png"), again);
        Assert.False(File.Exists(again));

        // The screen shrinks to 30 by 40 and changes colour. The second file shows the new colour
        // but keeps the 54 by 96 of the first capture.
        screen.Size = new(30, 40);
        screen.Colour = Color.Hex(0xF0594A);
        ScreenCapture.Capture();
        Assert.True(ScreenCapture.Save("resized.png", out var resized));

        using var firstPicture = SKBitmap.Decode(first);
        using var resizedPicture = SKBitmap.Decode(resized);
        Assert.Equal((54, 96, SKAlphaType.Opaque), (firstPicture.Width, firstPicture.Height, firstPicture.AlphaType));
        Assert.Equal(new SKColor(0x3B, 0xA4, 0xF5), firstPicture.GetPixel(20, 50));
        Assert.Equal((54, 96), (resizedPicture.Width, resizedPicture.Height));
        Assert.Equal(new SKColor(0xF0, 0x59, 0x4A), resizedPicture.GetPixel(20, 50));
    }

    [Fact]
    public void A_capture_whose_file_could_not_be_written_is_still_waiting_to_be_saved()
    {
        using var game = Start(FaultyDisk.Full("broken"));
        ScreenCapture.Capture();

        Assert.False(ScreenCapture.Save("broken.png", out var broken));
        game.ExpectError("Exception The disk is full");
        Assert.True(ScreenCapture.fileNotSaved);
        Assert.False(File.Exists(broken));

        // There is no new Capture here: the failed Save left the picture waiting, so another name
        // is enough to write it.
        Assert.True(ScreenCapture.Save("mended.png", out var mended));
        Assert.True(File.Exists(mended));
        Assert.False(ScreenCapture.fileNotSaved);
    }

    [Theory]
    [InlineData("../outside.png")]
    [InlineData("sub/inside.png")]
    [InlineData("")]
    public void A_name_that_is_not_a_plain_file_name_is_refused(string name)
    {
        using var game = Start();
        ScreenCapture.Capture();

        // A refused name does not use up the capture either, as the flag below shows.
        Assert.False(ScreenCapture.Save(name, out _));
        game.ExpectError("Exception ");
        Assert.True(ScreenCapture.fileNotSaved);
        Assert.False(File.Exists(Path.Combine(game.Host.DataFolder, "..", "outside.png")));
    }

    [Fact]
    public void A_sprite_is_stretched_over_a_white_picture_of_the_fixed_size()
    {
        using var game = Start(FaultyDisk.Full("broken"));
        var sheet = new Texture(8, 8);
        // The sprite is 4 by 2 pixels from (2, 2), and two of them are coloured. Stretched to 500
        // by 310, one sprite pixel covers 125 by 155. Point (62, 77) is thus the middle of the
        // first, coloured one, and (440, 250) falls in the last column of the other row, which is
        // clear and shows the white behind.
        sheet[2, 2] = Color.Hex(0x5CC24A);
        sheet[3, 2] = Color.Hex(0x5CC24A);
        var path = FileUtils.GetTemporaryPath("sprite.png");

        SpriteCapture.Capture(new Sprite(sheet, new Rect(2, 2, 4, 2)), path);

        using var picture = SKBitmap.Decode(path);
        Assert.Equal((500, 310, SKAlphaType.Opaque), (picture.Width, picture.Height, picture.AlphaType));
        Assert.Equal(new SKColor(0x5C, 0xC2, 0x4A), picture.GetPixel(62, 77));
        Assert.Equal(SKColors.White, picture.GetPixel(440, 250));

        // The disk's own exception travels as the inner one, so the caller learns both that the
        // capture failed and why.
        var failure = Assert.Throws<InvalidOperationException>(() =>
            SpriteCapture.Capture(new Sprite(sheet), FileUtils.GetTemporaryPath("broken.png"))
        );
        Assert.Equal(
            ("Failed to capture image", "The disk is full"),
            (failure.Message, failure.InnerException?.Message)
        );
        game.ExpectError("Failed to capture image The disk is full");
    }

    private TestGame Start(IFileSystem? files = null)
    {
        var game = TestGame.Install(dev: true, services: services => services.Add<IOffscreenRenderer>(screen));
        // Swapped between Install and Launch, so the game already starts on the given disk; null
        // keeps the host's own.
        game.Host.Files = files ?? game.Host.Files;
        return game.Launch();
    }
}
