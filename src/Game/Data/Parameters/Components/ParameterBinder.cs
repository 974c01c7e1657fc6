namespace Brindlemoor.Data;

/// <summary>Keeps a member of another object equal to a global parameter while enabled.</summary>
public sealed class ParameterBinder : Component
{
    public required ParameterSelector parameter;
    public required DataBinder.Member target;
    public DataConverter converter = new();

    public void Listen()
    {
        parameter.Parameter?.Changed += OnParameterChanged;
        Bind();
    }

    public void StopListen() => parameter.Parameter?.Changed -= OnParameterChanged;

    [DevCommand("Bind")]
    public void Bind()
    {
        if (parameter.Parameter is { } node)
            target.SetValue(converter.Convert(node.Value));
    }

    /// <summary>Follows another node. A null name keeps the old one.</summary>
    public void UpdateParameter(string? parent, string? child)
    {
        StopListen();
        parameter.parent = parent ?? parameter.parent;
        parameter.child = child ?? parameter.child;
        Listen();
    }

    public void ChangeChild(string child) => UpdateParameter(null, child);

    public void ChangeParent(string parent) => UpdateParameter(parent, null);

    protected override void OnWake() => target.Init();

    protected override void OnEnable() => Listen();

    protected override void OnDisable() => StopListen();

    private void OnParameterChanged(IParameter changed)
    {
        if (Enabled)
            Bind();
    }
}
