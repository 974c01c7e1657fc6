namespace Brindlemoor.Data;

/// <summary>What every node of the graph has: a name, and a way to pass a change on.</summary>
public abstract class ParameterNode(string name) : IParameter, IShared
{
    public event Action<IParameter>? Changed;

    public abstract SecuredDouble Value { get; set; }
    public string Name { get; set; } = name;
    public virtual string Description => $"{Name} ({GetType().Name})";

    public void OnChanged() => Raise(this);

    protected void Raise(IParameter changed) => Changed?.Invoke(changed);

    protected virtual void OnInputChanged(IParameter input) => OnChanged();

    /// <summary>Moves this node's subscription from one input to another.</summary>
    protected void Follow(IParameter? old, IParameter? input)
    {
        old?.Changed -= OnInputChanged;
        input?.Changed += OnInputChanged;
    }
}
