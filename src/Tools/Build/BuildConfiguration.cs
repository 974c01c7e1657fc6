namespace Brindlemoor.Tools;

/// <summary>The build variants of each platform. The game is built for Android only.</summary>
public sealed class BuildConfiguration
{
    private static readonly PerBoot<BuildConfiguration?> _instance = new(() => null);

    public List<BuildVariant> variantsIOS = [];
    public List<BuildVariant> variantsAndroid = [];

    /// <summary>The configuration of the project, when one has been given.</summary>
    public static BuildConfiguration? Instance
    {
        get => _instance.Value;
        set => _instance.Value = value;
    }

    public static string Platform => "Android";

    public List<BuildVariant> CurrentPlatformVariants => variantsAndroid;

    public sealed class BuildFlag
    {
        public bool enable;
        public string name = "";
    }
}
