/*
 * Checks how build settings are picked from a list by index, and how an Android export has an
 * archive moved within it. xUnit builds a new instance for each test, so both start from a fresh
 * settings object with two entries. Errors are read back from the host's log through the base
 * class, filtered by tag.
 */
using Korvel;

namespace Brindlemoor.Tests.Tools.Build;

public sealed class PostBuildSettingsTests : ProjectTest
{
    private const string Tag = "PostBuildSettings";

    private readonly PostBuildSettings settings = new() { IOSSettings = [new("Release"), new("Beta")] };

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void An_index_outside_the_list_selects_nothing_and_changes_nothing(int index)
    {
        // Starts at 1, not at the default 0, so that a value left alone can be told from one that
        // was reset.
        settings.selected = 1;
        settings.Select(index);

        Assert.Equal(1, settings.selected);
        Assert.Equal([$"Invalid index {index}"], Said(Tag, LogLevel.Error));
        Assert.Null(settings[index]);
        // Writes the index straight into the field, past Select, so the Selected getter has to
        // answer null for a bad index by itself.
        Assert.Null(new PostBuildSettings { IOSSettings = settings.IOSSettings, selected = index }.Selected);
        Assert.Equal(["Release", "Beta"], settings.SettingNames);
        Assert.Equal(
            ("iOS", "Assets/Korvel/PostBuild/Info-overrides.plist"),
            (settings[0]!.projectPath, settings[0]!.plistOverridesPath)
        );
    }

    [Fact]
    public void After_an_android_export_the_engine_classes_move_into_the_plugin_module()
    {
        var export = Path.Combine(Outside, "export");
        var archive = Path.Combine(export, "gameLibrary", "libs", "engine-classes.jar");
        var moved = Path.Combine(export, "gameLibrary", "korvel.plugin", "libs", "engine-classes.jar");
        Directory.CreateDirectory(Path.GetDirectoryName(archive)!);
        File.WriteAllText(archive, "classes");

        settings.DoPostBuildAndroid(export);
        // The first run has moved the archive away, so this one finds none, logs the single error
        // and leaves the moved copy as it was.
        settings.DoPostBuildAndroid(export);

        Assert.Equal("classes", File.ReadAllText(moved));
        Assert.False(File.Exists(archive));
        Assert.Equal([archive + " not exists"], Said(Tag, LogLevel.Error));

        // With the flag off the missing archive is no longer looked for: the error count stays at
        // one.
        settings.androidSettings.replaceEngineClasses = false;
        settings.DoPostBuildAndroid(export);
        Assert.Single(Said(Tag, LogLevel.Error));
    }
}
