/*
 * Draws the gallery in a hidden window and reports what was saved as JSON. The run opens the
 * window, builds a studio from the options and hands it each scene in turn; the scenes then drive
 * the studio themselves. Scenes are found by reflection, so there is no list to keep up.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Brindlemoor.Desktop;

namespace Brindlemoor.Playtest;

/// <summary>Saves pictures of every <see cref="IGalleryScene"/>, drawn by the real renderer on a manual clock.</summary>
internal sealed class GalleryCommand : Command
{
    private readonly Option<DirectoryInfo> output = new("--out")
    {
        Required = true,
        HelpName = "DIR",
        Description = "The folder for the pictures.",
    };
    private readonly Option<string> only = new("--only")
    {
        HelpName = "PREFIX",
        Description = "Only the pictures whose names start so.",
    };
    private readonly Option<string> language = new("--language")
    {
        HelpName = "xx",
        Description = "The player's language.",
    };
    private readonly SizeOption size = new("The size of the pictures.");

    public GalleryCommand()
        : base("gallery", "Save pictures of the game's screens and sites.")
    {
        Add(output);
        Add(only);
        Add(size);
        Add(language);
        SetAction(Run);
    }

    /// <summary>
    /// A scene needs a public constructor without parameters, or creating it throws. Ordinal order
    /// by name makes the order of visits the same on every machine.
    /// </summary>
    private static IEnumerable<IGalleryScene> AllScenes() =>
        typeof(GalleryCommand)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IGalleryScene)))
            .Select(Activator.CreateInstance)
            .Cast<IGalleryScene>()
            .OrderBy(scene => scene.Name, StringComparer.Ordinal);

    private int Run(ParseResult given)
    {
        try
        {
            using var window = GameWindow.OpenHidden();
            // The renderer draws through the window's graphics context. Declared second, the
            // studio is disposed first, while that window is still open.
            using var studio = new Studio(new Renderer(window.Gl), given.GetRequiredValue(output))
            {
                Prefix = given.GetValue(only) ?? "",
                Size = given.GetValue(size) ?? new Vector2Int(540, 960),
                Language = CultureInfo.GetCultureInfo(given.GetValue(language) ?? "en"),
            };
            foreach (var scene in AllScenes())
                studio.Visit(scene);

            Console.WriteLine(JsonSerializer.Serialize(new { pictures = studio.Saved, errors = studio.Errors }));
            // A run that saves nothing counts as failed, so a prefix that matches no picture gives
            // 1 even without errors.
            return studio.Errors == 0 && studio.Saved.Count > 0 ? 0 : 1;
        }
        catch (Exception e) when (e is StartupException or CultureNotFoundException)
        {
            // Line breaks in the message become spaces, which keeps the report to one line. Other
            // exceptions are not caught here.
            Console.Error.WriteLine(e.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }
}
