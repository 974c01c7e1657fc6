/*
 * Checks the services around the game that outlast or surround a scene: the on/off settings, the
 * objects preloaded with the first scene, pictures saved as files and the clearing of the data
 * folder. Settings are read through static members backed by Prefs, so a test reaches the next run
 * by saving Prefs and booting the host again. The file tests work in the test's own folder and
 * compare both the files and the logged messages.
 */
using Halvex;
using static Halvex.GameSettings;

namespace Brindlemoor.Tests.Foundation;

public sealed class AppSettingsTests : EngineTest
{
    [Fact]
    public void A_switch_never_set_is_on_whatever_default_is_asked_for_and_an_unknown_one_takes_the_given_default()
    {
        Assert.True(GetSettingBool(Setting.Sound, false));
        Assert.False(GetSettingBool((Setting)7, false));
        SetSetting((Setting)7, 1);
        // Writing to a setting that is not in the list is ignored without an exception, so there
        // is still nothing to read back.
        Assert.Null(GetSetting((Setting)7));
        Assert.Equal(
            ["_Settings_SOUND", "_Settings_VIBRATION", "_Settings_NOTIFICATIONS"],
            settings.Select(s => s.Key)
        );
        // Asking for a setting must not store its default. A key appears in Prefs only once the
        // switch has been set.
        Assert.DoesNotContain(settings, s => Prefs.Has(s.Key));
    }

    [Fact]
    public void Turning_a_switch_off_shows_at_once_and_lasts_into_the_next_run()
    {
        Assert.True(Vibration);
        SetSetting(Setting.Vibration, 0);
        Assert.False(Vibration);
        Assert.True(Sound);
        // The fallback of 9 differs from both switch states, so a 0 here can only be the stored
        // value.
        Assert.Equal(0, Prefs.GetInt("_Settings_VIBRATION", 9));

        // Any nonzero number such as 5 reads as on.
        SetSetting(Setting.Notifications, 5);
        Assert.True(Notifications);
        Prefs.Save();
        Host.Boot();
        Assert.False(Vibration);
    }

    [Fact]
    public void The_listed_templates_are_made_once_when_the_first_scene_has_loaded()
    {
        Template lamp = new(() => new SceneObject("Lamp", new Transform { LocalPosition = new(1, 2, 3) }));
        Template bell = new(() => new SceneObject("Bell"));
        // The list must be registered before the first scene loads, because that load is what
        // triggers the preloading.
        Assets.Register(PreloadObjectsResource.ResourceName, () =>
            new PreloadObjectsResource { preloadObjects = [lamp, bell] }
        );
        Scenes.Register("First", () => [new SceneObject("Ground")]);
        Scenes.Register("Second", () => []);

        Scenes.LoadNow("First");
        Assert.Equal(["Ground", "Lamp", "Bell"], Scenes.Roots.Select(root => root.Name));
        Assert.Equal(new(1, 2, 3), Scenes.FindNamed("Lamp")!.Transform.Position);
        Assert.Single(Logged, entry => entry.Message == "<color=#FF00FF>Core: </color>Preloading 2 objects");
        Assert.Same(
            Assets.Find<PreloadObjectsResource>(PreloadObjectsResource.ResourceName),
            Assert.Single(Logged, e => e.Message.Contains("Preloading")).Context
        );

        // The preloaded objects belong to the first scene and go with it, and a later load does
        // not make them again.
        Scenes.LoadNow("Second");
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void Without_the_asset_nothing_is_preloaded_or_logged()
    {
        Scenes.Register("First", () => []);
        Scenes.LoadNow("First");
        Assert.Null(PreloadObjectsResource.Instance);
        Assert.Empty(Scenes.Roots);
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("Preloading"));
    }

    [Fact]
    public void A_saved_picture_comes_back_as_it_was_and_a_file_that_is_no_picture_gives_one_blank_pixel()
    {
        var saver = new ImageSaver("Shots");
        var picture = new Texture(3, 2) { [0, 0] = Color.Red, [2, 1] = new(0, 0, 1, 0.5f) };
        var saved = saver.SaveTexture2D(picture, "hat.png");
        Assert.Equal(Folder.File(Path.Combine("Shots", "hat.png")), saved.path);
        Assert.Contains(Logged, entry => entry.Message == "Wrote texture to " + saved.path);

        var loaded = saver.LoadTexture2D("hat.png")!;
        Assert.Equal((3, 2), (loaded.Width, loaded.Height));
        Assert.Equal(picture.Pixels, loaded.Pixels);
        Assert.Contains(Logged, entry => entry.Message == "Loaded texture bytes from " + saved.path);

        // The two failures differ: a missing file gives null, while a file that cannot be read as
        // a picture gives a blank texture, so a null check alone does not catch the second.
        Assert.Null(saver.LoadTexture2D("missing.png"));
        File.WriteAllText(Folder.File(Path.Combine("Shots", "junk.png")), "not a picture");
        Assert.Equal((1, 1), (saver.LoadTexture2D("junk.png")!.Width, 1));
    }

    [Theory]
    [InlineData("../prefs.png")]
    [InlineData("/etc/hat.png")]
    public void A_picture_name_cannot_reach_outside_its_folder(string name)
    {
        // The first name climbs out of the folder and the second is rooted, which Path.Combine
        // would take in place of the folder. Saving and loading both refuse them with an exception
        // instead of trimming the name.
        var saver = new ImageSaver("Shots");
        Assert.Throws<ArgumentException>(() => saver.SaveTexture2D(new Texture(1, 1), name));
        Assert.Throws<ArgumentException>(() => saver.LoadTexture2D(name));
        // The search starts at the data folder, above Shots, so it would also find a file that had
        // climbed one level up.
        Assert.Empty(Directory.GetFiles(Folder.Path, "*.png", SearchOption.AllDirectories));
    }

    [Fact]
    public void Clearing_the_data_folder_takes_every_folder_and_file_in_it()
    {
        Directory.CreateDirectory(Folder.File(Path.Combine("Shots", "Old")));
        File.WriteAllText(Folder.File(Path.Combine("Shots", "Old", "a.png")), "a");
        File.WriteAllText(Folder.File("universal.dat"), "b");
        Prefs.SetInt("kept", 1);
        Prefs.Save();

        StorageManager.ClearPersistentDataPath();

        Assert.Empty(Directory.GetFileSystemEntries(Folder.Path));
        // The prefix is 18 characters long, so the slice leaves the bare path.
        var cleared = Logged
            .Where(entry => entry.Message.StartsWith("Clear persistent: "))
            .Select(entry => entry.Message[18..]);
        // Folders go before files, and Shots is logged once without its contents. The two files
        // are sorted before comparing because a directory listing promises no order.
        Assert.Equal(Folder.File("Shots"), cleared.First());
        Assert.Equal([Folder.File(Prefs.FileName), Folder.File("universal.dat")], cleared.Skip(1).Order());
    }
}
