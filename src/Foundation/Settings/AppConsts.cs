namespace Halvex;

/// <summary>Application constants for the authoring tools; the game reads none of them.</summary>
public static class AppConsts
{
    /// <summary>The scene that the application opens with.</summary>
    public const string StartScenePath = "LaunchScene";

    private static readonly PerBoot<List<GUIDImplementation>> guidImplementations = new(() => []);

    /// <summary>The id accessors that the tools use to look after unique ids.</summary>
    public static List<GUIDImplementation> GUIDImplementations => guidImplementations.Value;
}
