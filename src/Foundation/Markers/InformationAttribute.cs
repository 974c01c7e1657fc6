namespace Vru;

/// <summary>Shows a message beside a field in the authoring tools. Nothing of it is stored.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InformationAttribute(
    string message,
    InformationAttribute.InformationType type = InformationAttribute.InformationType.Info,
    bool messageAfterProperty = false
) : Attribute
{
    public enum InformationType
    {
        Error = 0,
        Info = 1,
        None = 2,
        Warning = 3,
    }

    public string Message => message;

    public InformationType Type => type;

    public bool MessageAfterProperty => messageAfterProperty;
}
