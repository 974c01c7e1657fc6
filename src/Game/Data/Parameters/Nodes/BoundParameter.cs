namespace Brindlemoor.Data;

/// <summary>A leaf that keeps what is written to it within bounds. It starts at the lower one.</summary>
public sealed class BoundParameter(string name, SecuredDouble min, SecuredDouble max) : AbstractParameter(name, min)
{
    public SecuredDouble minValue = min;
    public SecuredDouble maxValue = SecuredDouble.Max(min, max);

    public BoundParameter()
        : this("", 0, 1) { }

    public override SecuredDouble Value
    {
        get => value;
        set => Store(SecuredDouble.Clamp(value, minValue, maxValue));
    }
}
