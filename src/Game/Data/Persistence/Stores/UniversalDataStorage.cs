using Brindlemoor.Services;

namespace Brindlemoor.Data;

/// <summary>What belongs to no single world: diamonds, the current location and the seasonal events.</summary>
public sealed class UniversalDataStorage(string path) : BinaryDataStorage(path)
{
    public const string FileName = "universal.dat";

    private static readonly PerBoot<UniversalDataStorage> instance = new(() =>
        new(FileUtils.GetDocumentPath(FileName))
    );

    public static UniversalDataStorage Instance => instance.Value;
}
