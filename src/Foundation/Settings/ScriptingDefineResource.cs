namespace Halvex;

/// <summary>
/// The optional services and packages that a build takes in: the asset "ScriptingDefineResource". Build tooling
/// reads it; the game does not.
/// </summary>
public sealed class ScriptingDefineResource : Asset
{
    public const string ResourceName = "ScriptingDefineResource";

    private static readonly PerBoot<ScriptingDefineResource?> cached = new();

    // Advertising.
    public bool adMediation;
    public bool adTestSuite;

    // Measurement.
    public bool analytics;
    public bool attribution;
    public bool crashReports;

    // The device.
    public bool gamesService;
    public bool localNotifications;
    public bool nativePlugin;

    // Tooling.
    public bool debugMenu;

    public static ScriptingDefineResource? Instance =>
        cached.Value ??= Assets.Find<ScriptingDefineResource>(ResourceName);
}
