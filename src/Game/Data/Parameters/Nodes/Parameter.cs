namespace Brindlemoor.Data;

/// <summary>A leaf that game code writes.</summary>
public sealed class Parameter(string name = "", SecuredDouble initial = default) : AbstractParameter(name, initial)
{
    public override SecuredDouble Value
    {
        get => value;
        set => Store(value);
    }
}
