/*
 * Runs the whole game on files held in memory, makes saving fail or damages the saved bytes, and
 * checks what the next start finds. Each test gets its game from QuitGame, which fills the shared
 * file set with a closed game of 100 gold and 10 diamonds, and then restarts the game on it.
 */
using Brindlemoor.Data;
using Brindlemoor.Services;
using Korvel;

namespace Brindlemoor.Tests.Data;

public sealed class WholeGameSaveTests
{
    private readonly MemoryFiles files = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Wherever_saving_everything_is_stopped_each_file_comes_back_old_or_new(bool powerCut)
    {
        using var game = QuitGame().TolerateErrors("The disk is gone", "[DataStorage] Recover");
        // Clearing the file set leaves this list intact, so every round can begin again from the
        // same old files.
        var old = files.Contents.ToList();
        var outcomes = new HashSet<(double Gold, double Diamonds, int Spins)>();

        // Each round lets one more file operation through before the failure. The loop ends after
        // the first round in which the save finishes without meeting it, so every point of
        // interruption is tried, and the complete save too.
        for (var (operation, struck) = (0, true); struck; operation++)
        {
            files.Contents.Clear();
            old.ForEach(file => files.Contents.Add(file.Key, file.Value));
            game.Restart();
            (Settings.Gold, Settings.Diamond, Settings.FreeSpinCount) = (200, 20, 2);

            // Armed only after the restart and the new values, so that the count begins with the
            // save. The flag is read before Kill and Heal, and the game is gone before the disk
            // works again.
            files.FailAfter(operation, powerCut);
            LifecycleHelper.SaveAllData();
            struck = files.Struck;
            game.Kill();
            files.Heal();

            game.Restart();
            outcomes.Add((game.Gold, game.Diamonds, Settings.FreeSpinCount));
            game.Kill();
        }

        // A single failure costs only its own file; a power cut costs the files after it too.
        (double, double, int)[] expected = powerCut
            ? [(100, 10, 1), (200, 10, 1), (200, 20, 1), (200, 20, 2)]
            : [(100, 20, 2), (200, 10, 2), (200, 20, 1), (200, 20, 2)];
        // The set drops repeated outcomes and Order sorts the tuples by gold, then diamonds, then
        // spins, so the expected lists must be written in that order.
        Assert.Equal(expected, outcomes.Order());
    }

    [Fact]
    public void With_every_file_damaged_the_game_starts_afresh_and_keeps_them_all()
    {
        using var game = QuitGame().TolerateErrors("Exception deserialize");
        var saves = files.Contents.Where(file => file.Key.EndsWith(".dat")).ToList();
        Assert.Contains(saves, file => file.Key.EndsWith(UniversalDataStorage.FileName));
        // The arrays are changed in place, which damages the files themselves and leaves the
        // damaged bytes in the list for the comparison at the end.
        foreach (var (_, bytes) in saves)
            bytes[^1] ^= 1;

        // The second restart shows that a later start leaves the set-aside copies alone.
        game.Restart().Restart();

        Assert.Equal((0, 0), (game.Gold, game.Diamonds));
        Assert.All(saves, file => Assert.Equal(file.Value, files.Contents[$"{file.Key}-damaged-1"]));
    }

    public enum Damage
    {
        CutShort,
        BitFlipped,
        ForeignKind,
    }

    public static MatrixTheoryData<string, Damage> EverySaveFile =>
        new(
            [UniversalDataStorage.FileName, "earth.dat", "mars.dat", "christmas.dat", "preferences.json"],
            Enum.GetValues<Damage>()
        );

    [Theory]
    [MemberData(nameof(EverySaveFile))]
    public void A_damaged_save_file_neither_stops_the_game_nor_is_lost(string name, Damage damage)
    {
        using var game = QuitGame().TolerateErrors("[DataStorage]", "preferences");
        var path = files.Contents.Keys.Single(file => Path.GetFileName(file) == name);
        var whole = files.Contents[path];
        // The bytes of a file with another extension: intact in themselves, but of the wrong kind
        // for this name.
        var foreign = files.Contents.First(file => !file.Key.EndsWith(Path.GetExtension(name))).Value;
        var damaged = damage switch
        {
            Damage.CutShort => whole[..(whole.Length / 2)],
            Damage.BitFlipped => [(byte)(whole[0] ^ 1), .. whole[1..]],
            _ => foreign,
        };
        files.Contents[path] = damaged;

        // Lost preferences hold the player's consent, which is asked for again.
        game.Launch().Wait(1);
        if (game.Shows("Consent/Accept"))
            game.Click("Consent/Accept");
        game.WaitForGame();
        LifecycleHelper.SaveAllData();
        game.Restart().Wait(1).Quit();

        // The prefix accepts the damaged bytes under the original name or under any longer name
        // made from it.
        Assert.Contains(files.Contents, file => file.Key.StartsWith(path) && file.Value.SequenceEqual(damaged));
    }

    /// <summary>A game with 100 gold and 10 diamonds, closed, and its files moved into memory.</summary>
    private TestGame QuitGame()
    {
        var game = TestGame.Start(gold: 100, diamonds: 10).Quit();
        foreach (var path in Directory.GetFiles(game.Host.DataFolder))
            files.Contents[path] = File.ReadAllBytes(path);
        // The files keep their full disk paths as keys, so the game finds them in memory under the
        // names it already uses.
        game.Host.Files = files;
        return game;
    }
}
