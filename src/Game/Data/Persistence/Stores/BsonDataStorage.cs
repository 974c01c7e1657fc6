/*
 * Ties the game-wide store to the BSON format and offers one shared instance, made by a factory
 * from FileName's document path.
 */
using Brindlemoor.Services;

namespace Brindlemoor.Data;

/// <summary>A game store in the BSON format.</summary>
public class BsonDataStorage(string path) : AbstractDataStorage(path, new BsonSerializer())
{
    public const string FileName = "data.bson";

    private static readonly PerBoot<BsonDataStorage> instance = new(() => new(FileUtils.GetDocumentPath(FileName)));

    public static BsonDataStorage Instance => instance.Value;
}
