using Brindlemoor.Services;

namespace Brindlemoor.Data;

/// <summary>A spare binary store for tools; the game keeps its own settings in the preferences.</summary>
public sealed class SettingsDataStorage(string path, SaveTypes? types = null) : BinaryPersistentDataStorage(path, types)
{
    public const string FileName = "settings.dat";

    private static readonly PerBoot<SettingsDataStorage> instance = new(() => new(FileUtils.GetDocumentPath(FileName)));

    public static SettingsDataStorage Instance => instance.Value;
}
