/*
 * Returns the constructor's value on every read; a write is logged as an error and raises Changed,
 * but stores nothing.
 */
namespace Brindlemoor.Data;

/// <summary>A leaf that refuses to change.</summary>
public sealed class ConstantParameter(string name, SecuredDouble constant) : AbstractParameter(name, constant)
{
    public ConstantParameter(SecuredDouble constant)
        : this("", constant) { }

    public override SecuredDouble Value
    {
        get => value;
        set
        {
            Log.Error($"Cannot change value of {nameof(ConstantParameter)}");
            OnChanged();
        }
    }
}
