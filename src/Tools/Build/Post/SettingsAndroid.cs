namespace Korvel;

/// <summary>What is fixed up in an exported Android project.</summary>
public sealed class SettingsAndroid
{
    /// <summary>Moves the engine's class archive into the plug-in's module after an export.</summary>
    public bool replaceEngineClasses = true;
}
