namespace Brindlemoor.Data;

/// <summary>Marks a field that holds a text key, which the content check then looks up in every language.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocaleKeyAttribute(bool editable = false, float labelWidth = 0) : Attribute
{
    public readonly bool editable = editable;
    public readonly float labelWidth = labelWidth;

    public static Color DefaultColor => Color.White;
}
