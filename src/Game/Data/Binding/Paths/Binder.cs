namespace Brindlemoor.Data;

/// <summary>Reads and writes the member at the end of a dotted path. Unlike a data binder, it throws on a bad path.</summary>
public sealed class Binder<TValue>
{
    private readonly List<DataNode> nodes = [];

    public Binder(Type type, string path)
    {
        foreach (var name in path.Split('.'))
        {
            nodes.Add(new(type, name));
            type = nodes[^1].NodeType();
        }
    }

    public void Bind(object target, TValue value, bool asString = false) =>
        nodes[^1].SetValue(Walk(target, nodes.Count - 1), value, asString);

    public SecuredDouble GetValue(object target) =>
        Walk(target, nodes.Count) switch
        {
            SecuredDouble masked => masked,
            var plain => Convert.ToDouble(plain),
        };

    private object? Walk(object? target, int steps) =>
        nodes.Take(steps).Aggregate(target, (owner, node) => node.GetValue(owner));
}
