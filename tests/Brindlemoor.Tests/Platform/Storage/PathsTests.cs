/*
 * Checks that paths are confined to a folder, first on plain strings and then with real files
 * beside and inside the program's folder.
 */
namespace Brindlemoor.Tests.Platform;

public sealed class PathsTests
{
    private const string Folder = "/game/pictures/";

    /// <summary>
    /// Paths are resolved before they are compared, so climbing within the folder is fine. The
    /// folder itself is refused, and so is a neighbour whose name merely begins the same way.
    /// </summary>
    [Theory]
    [InlineData("shot.png", "/game/pictures/shot.png")]
    [InlineData("week/shot.png", "/game/pictures/week/shot.png")]
    [InlineData("week/../shot.png", "/game/pictures/shot.png")]
    [InlineData("/game/pictures/week/", "/game/pictures/week")]
    [InlineData("", null)]
    [InlineData(".", null)]
    [InlineData("../prefs.json", null)]
    [InlineData("/game/pictures-old/shot.png", null)]
    [InlineData("/etc/passwd", null)]
    public void Only_a_path_below_the_folder_is_let_through(string path, string? inside) =>
        Assert.Equal(inside, Paths.Inside(Folder, path));

    [Fact]
    public void A_file_of_the_program_is_read_and_one_outside_it_is_not()
    {
        var outside = Path.Combine(AppContext.BaseDirectory, "..", $"outside-{Guid.NewGuid():N}.json");
        File.WriteAllText(outside, "{ \"secret\": 1 }");
        try
        {
            var climbing = "../" + Path.GetFileName(outside);
            // The file exists and has other content, so an empty object means that it was refused.
            Assert.Equal("{}", Brindlemoor.Data.RXConfigurationProvider.ReadAssetsFile(climbing));
        }
        finally
        {
            File.Delete(outside);
        }
        var shipped = Directory.GetFiles(AppContext.BaseDirectory, "*.json")[0];
        var name = Path.GetFileName(shipped);

        // A leading slash is taken from the program's folder and not from the root of the disk.
        Assert.Equal(File.ReadAllText(shipped), Brindlemoor.Data.RXConfigurationProvider.ReadAssetsFile("/" + name));
    }
}
