namespace Brindlemoor.Data;

/// <summary>A leaf: a node that holds its own value.</summary>
public abstract class AbstractParameter(string name = "", SecuredDouble value = default) : ParameterNode(name)
{
    protected SecuredDouble value = value;

    protected AbstractParameter(SecuredDouble value)
        : this("", value) { }

    protected void Store(SecuredDouble newValue)
    {
        value = newValue;
        OnChanged();
    }
}
