namespace Vru;

/// <summary>Shows a message beside a field in the authoring tools. Nothing of it is stored.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InformationAttribute : Attribute
{
    // The tools read the arguments where the attribute is written; the game keeps none of them.
    public InformationAttribute(
        string message,
        InformationType type = InformationType.Info,
        bool messageAfterProperty = false
    ) { }

    public enum InformationType
    {
        Error = 0,
        Info = 1,
        None = 2,
        Warning = 3,
    }
}
