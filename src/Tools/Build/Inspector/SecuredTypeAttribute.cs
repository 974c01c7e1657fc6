namespace Brindlemoor.Tools;

/// <summary>Shows a masked number as its plain value in the inspector.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SecuredTypeAttribute(bool showLabel, bool showExtraControl) : Attribute
{
    public readonly bool showLabel = showLabel;
    public readonly bool showExtraControl = showExtraControl;
}
