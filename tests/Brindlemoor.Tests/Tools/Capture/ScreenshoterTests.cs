/*
 * Checks the tool that takes screenshots in a list of resolutions and names the files after
 * resolution and time. Capture takes one picture at once and returns whether it was written, while
 * Shot starts a series that runs on as the game is advanced by Wait. The clock is fixed, so file
 * names can be predicted, and output goes to a temporary folder that Dispose removes. One test
 * instead uses the tool that the developer mode puts in the scene itself.
 */
using Brindlemoor.Services;
using Brindlemoor.Tools;

namespace Brindlemoor.Tests.Tools.Capture;

public sealed class ScreenshoterTests : IDisposable
{
    /// <summary>
    /// 13:05:09 becomes the 130509 in the expected file names.
    /// </summary>
    private static readonly DateTime FirstOfMay = new(2024, 5, 1, 13, 5, 9);

    private readonly TempFolder output = new();
    private readonly PaintedScreen screen = new();

    /// <summary>
    /// The flag decides whether the resolution becomes a prefix of the file name or a folder around
    /// it.
    /// </summary>
    [Theory]
    [InlineData(false, "HD Screenshot 2024-05-01 130509.png")]
    [InlineData(true, "HD/Screenshot 2024-05-01 130509.png")]
    public void A_screenshot_is_named_after_its_resolution_and_the_time(bool folderWise, string expected)
    {
        using var game = Start();
        var tool = Place(folderWise);
        // Capture is called directly here, so the folder is laid ready; in a series the folders
        // appear without help from the test.
        Directory.CreateDirectory(output.File("HD"));

        Assert.True(tool.Capture("HD", folderWise));

        var file = output.File(expected);
        Assert.True(File.Exists(file));
        Assert.Equal(1, game.Log.Count($"<color=green>Screenshot saved to {file}</color>"));
    }

    [Fact]
    public void A_series_shoots_every_resolution_with_the_game_held_still_and_then_lets_it_go_on()
    {
        using var game = Start();
        var tool = Place(folderWise: true);
        tool.resolutions = [Screenshoter.DefaultResolutions[6], Screenshoter.DefaultResolutions[7]];

        tool.Shot();
        game.Wait(0.2);
        // Waiting still moves the series forward while the time scale is 0, or it would never
        // reach its end and set the scale back to 1.
        Assert.Equal(0, Time.Scale);
        game.Wait(2);

        Assert.Equal(1, Time.Scale);
        // The blank before the slash belongs to the resolution's name and is kept in the folder's.
        Assert.True(File.Exists(output.File("iPhone XR /Screenshot 2024-05-01 130509.png")));
        Assert.True(File.Exists(output.File("HD/Screenshot 2024-05-01 130509.png")));
        Assert.Equal(1, game.Log.Count("Capture 2/2 HD"));
    }

    [Fact]
    public void The_developer_mode_shoots_every_default_resolution_into_the_document_folder()
    {
        using var game = Start();
        var tool = Scenes.Find<Screenshoter>()!;

        tool.Shot();
        game.Wait(9);

        var shots = Directory.GetFiles(FileUtils.GetDocumentPath("Screenshots")).Select(Path.GetFileName);
        // Cuts each file name back to its resolution. Just the hour and minute are matched, so
        // shots may differ in their seconds as long as the series ends before 13:06. A file named
        // otherwise makes IndexOf return -1, and the slice throws.
        Assert.Equal(
            Screenshoter.DefaultResolutions.Select(r => r.name).Order(),
            shots
                .Select(shot => shot![..shot!.IndexOf(" Screenshot 2024-05-01 1305", StringComparison.Ordinal)])
                .Order()
        );
    }

    [Fact]
    public void A_series_without_a_folder_or_with_a_bad_one_does_not_start()
    {
        using var game = Start();
        // A file already holds this name, so no folder can be made there.
        File.WriteAllText(output.File("taken"), "a file, not a folder");
        var tool = Place(folderWise: false);

        tool.path = "";
        tool.Shot();
        game.ExpectError("Select Path ");

        tool.path = output.File("taken");
        tool.Shot();
        game.Wait(1).ExpectError("Invalid Path ");

        tool.path = output.File("shots");
        tool.folderWiseResolution = true;
        // Joined to the shots folder this name would lead to "escape" beside it, which the check
        // below looks for.
        tool.resolutions = [new("../escape", 640, 960)];
        tool.Shot();
        game.Wait(1).ExpectError("Invalid Path ");
        Assert.False(Directory.Exists(output.File("escape")));
        Assert.Equal(0, game.Log.Count("Capture 1/"));
    }

    [Fact]
    public void A_screenshot_that_could_not_be_written_is_not_reported_as_saved()
    {
        using var game = Start(FaultyDisk.Full("HD"));
        var tool = Place(folderWise: false);

        Assert.False(tool.Capture("HD", false));
        // This name is refused before writing, with its own message, whereas HD gets as far as the
        // disk and fails there.
        Assert.False(tool.Capture("../escape", false));

        game.ExpectError("Exception The disk is full").ExpectError("Invalid Path ../escape");
        Assert.Equal(0, game.Log.Count("Screenshot saved"));
        Assert.Empty(Directory.GetFiles(output.Path));
    }

    public void Dispose() => output.Dispose();

    private TestGame Start(IFileSystem? files = null)
    {
        var game = TestGame.Install(date: FirstOfMay, dev: true, services: services =>
            services.Add<IOffscreenRenderer>(screen)
        );
        game.Host.Files = files ?? game.Host.Files;
        return game.Launch();
    }

    /// <summary>
    /// Adds a tool of its own beside the developer mode's, pointed at the temporary folder.
    /// </summary>
    private Screenshoter Place(bool folderWise) =>
        Scenes.Create("Screenshoter").Add(new Screenshoter { path = output.Path, folderWiseResolution = folderWise });
}
