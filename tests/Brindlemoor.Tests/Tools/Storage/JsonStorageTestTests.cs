/*
 * Checks that JsonStorageTest, a self-test of the save stores, stays quiet on sound stores and
 * reports damaged ones. Run calls its Save repeatedly and Errors collects what it logged. To fake
 * damage, a test puts TamperedFiles in place of the disk before Launch, so that one file reads
 * back altered by Edit or Forget.
 */
using System.Text;
using System.Text.RegularExpressions;
using Brindlemoor.Data;
using Brindlemoor.Tools;

namespace Brindlemoor.Tests.Tools.Storage;

public sealed class JsonStorageTestTests
{
    /// <summary>
    /// Logged once per Save even when the stores are sound, so each test must count it in and
    /// tolerate it.
    /// </summary>
    private const string CheckOfTheCheck = "System.Int32 0 vs 1";

    [Fact]
    public void Sound_stores_log_only_the_check_of_the_check_though_json_gives_numbers_back_wider()
    {
        using var game = TestGame.Install(dev: true).Launch();

        Run(times: 3);

        Assert.Equal([CheckOfTheCheck, CheckOfTheCheck, CheckOfTheCheck], Errors(game));
        // The int comes back from JSON as a long, yet no error above mentions it, so the self-test
        // compares the number and not the type.
        Assert.IsType<long>(new JsonPersistentDataStorage(JsonStorageTest.Path_1)["a-int"]);
        game.TolerateErrors(CheckOfTheCheck);
    }

    [Fact]
    public void A_json_store_that_changes_an_integer_is_named_with_both_types()
    {
        using var game = TestGame.Install(dev: true);
        var path = Path.Combine(game.Host.DataFolder, "temp", "json.json");
        game.Host.Files = new TamperedFiles(path, bytes => Edit(bytes, "\"a-int\": (-?\\d+)", n => n + 1));
        game.Launch();

        Run(times: 1);

        var error = Assert.Single(Errors(game), line => line.Contains("a-int"));
        // The path is escaped because dots and backslashes have a meaning of their own in a
        // pattern.
        Assert.Matches($"^{Regex.Escape(path)} a-int : -?\\d+\\(Int64\\) vs -?\\d+ \\(Int32\\)$", error);
        // One run gives two errors: the altered integer and the check of the check.
        Assert.Equal(2, Errors(game).Count);
        game.TolerateErrors("a-int", CheckOfTheCheck);
    }

    [Fact]
    public void A_settings_store_that_loses_the_bool_reports_it_false_when_it_was_true()
    {
        using var game = TestGame.Install(dev: true);
        var path = Path.Combine(game.Host.DataFolder, "temp", "common-json.json");
        // The store is decoded as a whole before a key can be dropped, so the serializer must also
        // know the PrimitiveData type that the self-test saves.
        var types = SaveTypes.Game.With(typeof(JsonStorageTest.PrimitiveData));
        game.Host.Files = new TamperedFiles(path, bytes => Forget(bytes, "a-bool", new BinarySerializer(types)));
        game.Launch();

        // A false draw cannot be told from the default, so a few runs make sure that a true one comes.
        Run(times: 6);

        Assert.Contains("System.Boolean False vs True", Errors(game));
        // Only the lost bool may be reported besides the usual line, so dropping one key must not
        // disturb the other values.
        Assert.DoesNotContain(Errors(game), line => line is not ("System.Boolean False vs True" or CheckOfTheCheck));
        game.TolerateErrors("System.Boolean", CheckOfTheCheck);
    }

    private static void Run(int times)
    {
        var test = Scenes.Create("StorageTest").Add(new JsonStorageTest());
        for (var run = 0; run < times; run++)
            test.Save();
    }

    private static List<string> Errors(TestGame game) =>
        [.. game.Log.Entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message)];

    /// <summary>
    /// Rewrites the number caught by the pattern's first group: with n + 1, "a-int": 7 becomes
    /// "a-int": 8. The replacement runs over the whole match, which works because the key itself
    /// contains no digits.
    /// </summary>
    private static byte[] Edit(byte[] bytes, string pattern, Func<long, long> change) =>
        Encoding.UTF8.GetBytes(
            Regex.Replace(Encoding.UTF8.GetString(bytes), pattern, match =>
                match.Value.Replace(match.Groups[1].Value, $"{change(long.Parse(match.Groups[1].Value))}")
            )
        );

    /// <summary>
    /// Decodes the store, drops the key and encodes the rest with the same serializer, so the file
    /// stays well formed and only lacks one entry. A key that is not there changes nothing.
    /// </summary>
    private static byte[] Forget(byte[] bytes, string key, ISerializer serializer)
    {
        var data = (Dictionary<string, object?>)serializer.Deserialize(new MemoryStream(bytes))!;
        data.Remove(key);
        using var changed = new MemoryStream();
        serializer.Serialize(data, changed);
        return changed.ToArray();
    }
}
