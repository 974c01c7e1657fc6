namespace Brindlemoor.Tools;

/// <summary>Picks a text field's folder, or file, with a selector instead of typing it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FolderSelectorAttribute : Attribute
{
    /// <summary>The path is kept relative to the project folder.</summary>
    public bool relative = true;

    /// <summary>The label's width; below 0 the inspector's own.</summary>
    public float labelWith = -1;

    public bool fileSelect;
    public bool showLabel = true;

    /// <summary>A path that does not exist is shown in warning colours.</summary>
    public bool coloring = true;
}
