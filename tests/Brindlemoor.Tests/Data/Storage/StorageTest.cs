using Brindlemoor.Data;
using Brindlemoor.Economy;

namespace Brindlemoor.Tests.Data;

/// <summary>Stores on files in memory, in any of the three formats.</summary>
public abstract class StorageTest : EngineTest
{
    protected const string File = "save";
    protected const string Backup = "save-bak";

    protected StorageTest()
    {
        Host.Files = Files;
        Host.Boot();
    }

    public enum Format
    {
        Binary,
        Json,
        Bson,
    }

    public static TheoryData<Format> Formats => [.. Enum.GetValues<Format>()];

    protected MemoryFiles Files { get; } = new();

    protected static PersistentDataStorage Open(Format format = Format.Binary) =>
        format switch
        {
            Format.Json => new JsonDataStorage(File),
            Format.Bson => new BsonDataStorage(File),
            _ => new BinaryDataStorage(File),
        };

    /// <summary>The bytes of a small but typical save.</summary>
    protected byte[] SaveWithGold(double gold, Format format = Format.Binary)
    {
        Files.Contents.Clear();
        var store = Open(format);
        store.SetSecuredDouble("gold", gold);
        store["site"] = new LocationData.Data { remainHeight = 3, destroyed = [new() { x = 1, alpha = 0.5 }] };
        store.Save();
        Files.Contents.Remove(File, out var bytes);
        return bytes!;
    }

    protected void AssertKept(byte[] damaged) =>
        Assert.Contains(Files.Contents, file => file.Key.Contains("-damaged-") && file.Value.SequenceEqual(damaged));

    /// <summary>Excuses the stores' own errors, where a test provokes too many to list.</summary>
    protected void ExpectStorageErrors() => ExpectError("[DataStorage]");
}
