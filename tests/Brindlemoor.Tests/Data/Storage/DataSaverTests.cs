/*
 * Checks the typed file saver and the dictionary store: round trips, overwriting, damaged or
 * mismatched files and the debug copy. The constructor installs an in-memory file system and boots
 * again, so tests can compare or corrupt the exact bytes a saver wrote through its filePath.
 */
using Brindlemoor.Data;
using Halvex;

namespace Brindlemoor.Tests.Data;

public sealed class DataSaverTests : EngineTest
{
    private readonly MemoryFiles files = new();

    public DataSaverTests()
    {
        Host.Files = files;
        Host.Boot();
    }

    [Fact]
    public void What_is_saved_comes_back_and_a_missing_file_gives_the_fallback()
    {
        var saver = new DataSaver<Progress>();
        var fallback = new Progress { level = -1 };
        // A missing file returns the very object passed in, not a copy; without a fallback it
        // gives null, as the last check shows.
        Assert.Same(fallback, saver.LoadData(fallback));

        saver.SaveData(
            new Progress
            {
                level = 4,
                name = "Ada",
                scores = [3, 5],
            }
        );
        var loaded = saver.LoadData();

        Assert.Equal((4, "Ada"), (loaded?.level, loaded?.name));
        Assert.Equal([3, 5], loaded?.scores);
        Assert.Equal(Path.Combine(Folder.Path, DataSaver<Progress>.DefaultFileName), saver.filePath);
        saver.RemoveData();
        Assert.Null(saver.LoadData());
    }

    [Fact]
    public void A_shorter_save_leaves_none_of_the_longer_one_behind()
    {
        var saver = new DataSaver<Progress>("progress.dat");
        saver.SaveData(new Progress { name = new string('x', 500), scores = [.. Enumerable.Range(0, 100)] });

        saver.SaveData(new Progress { level = 1 });

        var fresh = new DataSaver<Progress>("fresh.dat");
        fresh.SaveData(new Progress { level = 1 });
        // Comparing bytes with a file that was never longer exposes a leftover tail even if
        // loading would ignore it.
        Assert.Equal(files.Contents[fresh.filePath], files.Contents[saver.filePath]);
        Assert.Equal(1, saver.LoadData()?.level);
    }

    [Fact]
    public void A_file_of_another_type_or_a_damaged_one_reads_as_nothing()
    {
        new DataSaver<Other>("shared.dat").SaveData(new Other { level = 9 });
        var saver = new DataSaver<Progress>("shared.dat");
        // A fallback is passed yet null comes back: it stands in for a missing file, not for one
        // that cannot be read as this type.
        Assert.Null(saver.LoadData(new Progress()));

        saver.SaveData(new Progress { level = 2 });
        // Inverts the last byte of a sound save, so the damage is the sole reason for refusal.
        files.Contents[saver.filePath][^1] ^= 0xff;
        Assert.Null(saver.LoadData(new Progress()));
    }

    [Fact]
    public void A_type_not_marked_serialisable_is_refused()
    {
        // The refusal comes from the constructor, before any load or save.
        var refused = Assert.Throws<InvalidOperationException>(() => new DataSaver<Unmarked>());

        Assert.Equal("Data type class must be Serializable.", refused.Message);
    }

    [Fact]
    public void The_debug_copy_is_plain_json_beside_the_program()
    {
        var saver = new DataSaver<Progress>();

        saver.DebugSaveData(new Progress { level = 3 });
        saver.DebugLoadData();

        Assert.StartsWith(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory), saver.debugFilePath);
        // DebugLoadData shows its result in the log, and the space after the colon ties this check
        // to the JSON layout.
        Assert.Contains(Logged, entry => entry.Message.Contains("\"level\": 3"));
        saver.DebugRemoveData();
        Assert.False(files.Exists(saver.debugFilePath));
    }

    [Fact]
    public void A_binary_dictionary_store_keeps_its_entries()
    {
        var store = new BinaryDictionaryDataStorage<string, int>(Folder.File("counts"));
        store["digs"] = 12;
        store.Save();

        // A second store on the same path must read the file, as it shares no memory with the
        // first.
        Assert.Equal(12, new BinaryDictionaryDataStorage<string, int>(Folder.File("counts"))["digs"]);
    }

    [Serializable]
    private sealed class Progress
    {
        public int level;
        public string name = "";
        public List<int> scores = [];
    }

    /// <summary>
    /// Has the same level field as Progress, so a loader that matched by field names alone would
    /// wrongly accept its file.
    /// </summary>
    [Serializable]
    private sealed class Other
    {
        public int level;
    }

    private sealed class Unmarked;
}
