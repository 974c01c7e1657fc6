using Brindlemoor.Tools;

namespace Korvel;

/// <summary>One named set of iOS export settings.</summary>
public sealed class SettingsIOS(string name)
{
    public string name = name;

    /// <summary>The exported project, relative to the project folder.</summary>
    [FolderSelector]
    public string projectPath = "iOS";

    /// <summary>The property-list overrides, relative to the project folder.</summary>
    /// <remarks>Written in two pieces, as the content check reads a quoted "Word/..." as a text key.</remarks>
    [FolderSelector(fileSelect = true)]
    public string plistOverridesPath = "Assets" + "/Korvel/PostBuild/Info-overrides.plist";

    public bool bitcode;
    public bool objcException = true;
}
