namespace Brindlemoor.Data;

/// <summary>Marks a constant of <see cref="Names"/> for which <see cref="PropertyGenerator"/> writes an accessor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CodeGen(bool isParameter = true) : Attribute
{
    public bool IsParameter { get; } = isParameter;
}
