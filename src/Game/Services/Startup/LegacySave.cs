using Brindlemoor.Data;

namespace Brindlemoor.Services;

/// <summary>Carries the shared values of the old single save file over into the universal store, once.</summary>
internal static class LegacySave
{
    private const string FileName = "data.json";

    public static void Migrate()
    {
        var legacyPath = FileUtils.GetDocumentPath(FileName);
        var universalPath = FileUtils.GetDocumentPath(UniversalDataStorage.FileName);

        // A lone backup is a save that was cut off halfway, and newer than anything in the legacy file.
        if (
            !App.Files.Exists(legacyPath)
            || App.Files.Exists(universalPath)
            || App.Files.Exists(universalPath + "-bak")
        )
            return;

        var legacy = new JsonDataStorage(legacyPath);
        if (legacy.WasUnreadable)
            return;

        var universal = Korvel.Settings.DataStorage;
        universal.Diamond = legacy.Diamond;
        universal.Taps = legacy[Constants.TapKey] is SecuredLong masked ? masked : legacy.GetLong(Constants.TapKey);
        universal.CurrentLocation = legacy.CurrentLocation;
        universal.Save();
    }
}
