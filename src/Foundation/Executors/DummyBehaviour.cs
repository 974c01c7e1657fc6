namespace Halvex;

/// <summary>An empty component that hosts routines and can be found by its label.</summary>
public sealed class DummyBehaviour : Component
{
    public string label = "";

    public static DummyBehaviour Add(SceneObject go, string? label = null) =>
        go.Add(new DummyBehaviour { label = label ?? "" });

    public static DummyBehaviour Get(SceneObject go, string? newLabel = null) =>
        go.Get<DummyBehaviour>() ?? Add(go, newLabel);

    public static DummyBehaviour Create(string name, string? label = null) => Add(Scenes.Create(name), label);

    /// <summary>A host whose routines go on across changes of scene.</summary>
    public static DummyBehaviour CreateLasting(string name, string label)
    {
        var host = Create(name, label);
        Scenes.KeepAcrossLoads(host.Owner);
        return host;
    }

    public static DummyBehaviour? Search(string label) => SearchAll(label).FirstOrDefault();

    public static IEnumerable<DummyBehaviour> SearchAll(string label) =>
        ObjectUtils.GetSceneObjectsOfType<DummyBehaviour>().Where(host => host.IsLabel(label));

    public bool IsLabel(string text) => label == text;
}
