namespace Brindlemoor.Platform;

/// <summary>Small named values that outlive a run. They reach the disk only through <see cref="Save"/>.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static readonly PerBoot<PreferenceFile> file = new(() =>
        new(App.Files, Path.Combine(App.DataFolder, FileName))
    );

    public static bool Has(string key) => file.Value.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) => file.Value.Find(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => file.Value.Find(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => file.Value.Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => file.Value.Set(key, value);

    public static void SetFloat(string key, float value) => file.Value.Set(key, value);

    public static void SetString(string key, string value) => file.Value.Set(key, value);

    public static void DeleteAll() => file.Value.DeleteAll();

    /// <summary>Replaces the file in one step when anything changed. A failed write throws and leaves the old file.</summary>
    public static void Save() => file.Value.Save();
}
