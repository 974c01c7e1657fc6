namespace Brindlemoor.Tools;

/// <summary>The settings of the inspector that lists which objects depend on which; the lists are the editor's.</summary>
public sealed class DependencyInspector : Component
{
    /// <summary>
    /// The kinds of object that the filter offers, "All" first. Every component of this engine is a script, so the
    /// component kind stands for both.
    /// </summary>
    public static readonly IReadOnlyList<KeyValuePair<string, Type?>> TypeMap =
    [
        new("All", null),
        new(nameof(SceneObject), typeof(SceneObject)),
        new(nameof(Component), typeof(Component)),
        new(nameof(Image), typeof(Image)),
        new(nameof(Label), typeof(Label)),
        new(nameof(Sprite), typeof(Sprite)),
        new(nameof(Texture), typeof(Texture)),
        new(nameof(Material), typeof(Material)),
        new(nameof(Font), typeof(Font)),
    ];

    public string filter = "";
    public bool onScene = true;
    public bool notOnScene;
    public bool listView;
    public bool treeView;
}
