using Brindlemoor.Foundation;
using Brindlemoor.Tools;

namespace Korvel;

/// <summary>The steps after an export: the iOS settings to choose from and the Android fix-up.</summary>
public sealed class PostBuildSettings
{
    private const string Tag = "PostBuildSettings";

    // Where the engine's Android export puts its class archive, and the plug-in module that must carry it instead.
    private const string LibraryModule = "gameLibrary";
    private const string LibsFolder = "libs";
    private const string ClassArchive = "engine-classes.jar";
    private const string PluginModule = "korvel.plugin";

    private static readonly PerBoot<PostBuildSettings?> _instance = new(() => null);

    public List<SettingsIOS> IOSSettings = [];
    public int selected;
    public SettingsAndroid androidSettings = new();

    /// <summary>The settings of the project, when they have been given.</summary>
    public static PostBuildSettings? Instance
    {
        get => _instance.Value;
        set => _instance.Value = value;
    }

    public static string ProjectPath => BuildToolUtils.ProjectPath;

    public SettingsIOS? Selected => this[selected];

    public IEnumerable<string> SettingNames => IOSSettings.Select(settings => settings.name);

    public SettingsIOS? this[int index] => index >= 0 && index < IOSSettings.Count ? IOSSettings[index] : null;

    public void Select(int index)
    {
        if (this[index] is null)
            Logger.Error(Tag, "Invalid index {0}", index);
        else
            selected = index;
    }

    public void DoPostBuildAndroid(string pathToBuiltProject)
    {
        Logger.Log(Tag, "{0}", "DoPostBuildAndroid " + pathToBuiltProject);
        if (!androidSettings.replaceEngineClasses)
            return;
        if (pathToBuiltProject.Length == 0)
        {
            Logger.Error(Tag, "No exported project was given");
            return;
        }
        Logger.Log(Tag, "Replacing the engine's class archive in {0}", PluginModule);

        var library = Path.Join(pathToBuiltProject, LibraryModule);
        var source = Path.Join(library, LibsFolder, ClassArchive);
        var target = Path.Join(library, PluginModule, LibsFolder, ClassArchive);
        if (!File.Exists(source))
        {
            Logger.Error(Tag, "{0}", source + " not exists");
            return;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Delete(target);
            File.Move(source, target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.Error(Tag, "{0}", e.Message);
        }
    }

    /// <summary>Does nothing: the iOS steps belong to an editor, which this program is not.</summary>
    public void OverridePlist(string plistPath) { }

    /// <inheritdoc cref="OverridePlist(string)"/>
    public void OverridePlist(string plistPath, string overridesPath) { }

    /// <inheritdoc cref="OverridePlist(string)"/>
    public void OverridePlist(SettingsIOS settings, string pathToBuiltProject) { }

    /// <inheritdoc cref="OverridePlist(string)"/>
    public void ProcessXcodeProject(string pathToBuiltProject) { }

    /// <inheritdoc cref="OverridePlist(string)"/>
    public void ProcessXcodeProject(SettingsIOS settings, string pathToBuiltProject) { }
}
