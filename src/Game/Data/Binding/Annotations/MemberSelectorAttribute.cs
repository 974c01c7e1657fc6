namespace Brindlemoor.Data;

/// <summary>Tells tools which members of a target fit a <see cref="DataBinder.Member"/> field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class MemberSelectorAttribute(Type? returnType = null, Type? parameterType = null, float labelWidth = 0)
    : Attribute
{
    public Type? ReturnType { get; } = returnType;
    public Type? ParameterType { get; } = parameterType;
    public float LabelWidth { get; } = labelWidth;
}
