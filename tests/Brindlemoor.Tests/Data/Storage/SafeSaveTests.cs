/*
 * Checks that saving and loading never lose the last good save, whichever file operation fails.
 * The fault tests lay out files with Arrange, let MemoryFiles fail at operation 0, 1, 2 and so on,
 * heal it, and then look at what a newly opened store reads. Gold tells the saves apart: 0.5 is
 * the older backup, 1 the last good save and 2 the new one.
 */
using Brindlemoor.Data;

namespace Brindlemoor.Tests.Data;

public sealed class SafeSaveTests : StorageTest
{
    public enum Start
    {
        Sound,
        StaleBackup,
        OnlyBackup,
        DamagedWithBackup,
    }

    /// <summary>
    /// Four layouts times two kinds of fault give eight cases. False fails a single operation, so
    /// the code can still tidy up; true keeps all later ones failing until Heal.
    /// </summary>
    public static MatrixTheoryData<Start, bool> Faults => new(Enum.GetValues<Start>(), [false, true]);

    [Fact]
    public void Opening_writes_nothing_and_saving_leaves_one_file()
    {
        var store = Open();
        Assert.Empty(Files.Contents);

        store.Save();
        // The second save has an existing file to replace, so it is the one that could leave a
        // backup behind.
        store.Save();

        Assert.Equal([File], Files.Contents.Keys);
    }

    [Fact]
    public void Saving_nothing_is_refused_with_its_path_and_writes_nothing()
    {
        var store = Open();
        store.SetInt("kept", 1);

        // The cast picks the overload that takes a dictionary.
        var refusal = Assert.Throws<ArgumentNullException>(() => store.Save((Dictionary<string, object?>)null!));

        Assert.Equal("Cannot save NULL to save", refusal.Message);
        Assert.Equal(1, store.GetInt("kept"));
        Assert.Empty(Files.Contents);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_save_that_fails_or_is_cut_off_at_any_operation_leaves_the_old_or_the_new(Start start, bool powerCut)
    {
        // Has no fixed end: the loop stops at the first save that finishes before reaching the
        // planned fault, so it adapts to the number of operations.
        for (var operation = 0; ; operation++)
        {
            Arrange(start);
            var store = Open();
            store.SetSecuredDouble("gold", 2);

            // Set after opening, so that the save's operations alone are counted.
            Files.FailAfter(operation, powerCut);
            var failure = Record.Exception(store.Save);
            // Must be read before Heal, which resets the counter that Struck depends on.
            var struck = Files.Struck;
            Files.Heal();

            Assert.Equal(struck, failure is IOException);
            // A struck save may leave 1 or 2; an undisturbed one must leave exactly 2.
            Assert.InRange(GoldAtNextStart(), struck ? 1 : 2, 2);
            if (!struck)
                break;
        }
        ExpectStorageErrors();
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_load_that_fails_at_any_operation_never_costs_the_last_good_save(Start start, bool powerCut)
    {
        for (var (operation, struck) = (0, true); struck; operation++)
        {
            var good = Arrange(start);
            Files.FailAfter(operation, powerCut);
            var store = Open();
            struck = Files.Struck;
            Files.Heal();

            store.Save();

            // If the failed load did not deliver the gold, the save just made must not have
            // destroyed the good bytes.
            if (store.GetSecuredDouble("gold") != 1)
                AssertKept(good);
        }
        ExpectStorageErrors();
    }

    [Fact]
    public void A_save_that_failed_goes_through_when_tried_again()
    {
        Arrange(Start.Sound);
        var store = Open();
        // A Uri is a type the store refuses to write, which makes the save fail without a disk
        // fault.
        store["thing"] = new Uri("https://example.org");

        Assert.Throws<NotSupportedException>(store.Save);
        ExpectError("Saving save error");
        store.Remove("thing");
        store.SetSecuredDouble("gold", 2);
        store.Save();

        Assert.Equal([File], Files.Contents.Keys);
        Assert.Equal(2, GoldAtNextStart());
    }

    [Fact]
    public void A_lone_backup_is_moved_back_with_a_message()
    {
        Arrange(Start.OnlyBackup);

        Assert.Equal(1, GoldAtNextStart());
        Assert.Equal([File], Files.Contents.Keys);
        ExpectError("[DataStorage] Recover save from save-bak");
    }

    [Fact]
    public void A_damaged_file_and_its_damaged_backup_are_both_kept_and_only_once()
    {
        Files.Contents[File] = [1];
        Files.Contents[Backup] = [2];

        Open();
        // The second opening meets the same damaged pair, yet one copy of each may remain,
        // numbered 1.
        Open().Save();

        Assert.Equal([File, "save-bak-damaged-1", "save-damaged-1"], Files.Contents.Keys.Order());
        AssertKept([1]);
        AssertKept([2]);
        ExpectStorageErrors();
    }

    private static double GoldAtNextStart() => Open().GetSecuredDouble("gold");

    /// <summary>Lays out files whose newest sound save holds 1 gold, and returns that save.</summary>
    private byte[] Arrange(Start start)
    {
        var (older, good) = (SaveWithGold(0.5), SaveWithGold(1));
        Files.Contents[start is Start.Sound or Start.StaleBackup ? File : Backup] = good;
        if (start == Start.StaleBackup)
            Files.Contents[Backup] = older;
        // Dropping the last byte damages the main file, leaving the backup as the newest sound
        // save.
        if (start == Start.DamagedWithBackup)
            Files.Contents[File] = older[..^1];
        return good;
    }
}
