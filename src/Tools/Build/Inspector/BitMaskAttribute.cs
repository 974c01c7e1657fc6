/*
 * Prepares the choices for an integer field edited as enumeration flags. The constructor reads the
 * enumeration once and stores the remaining members as two parallel arrays.
 */
namespace Brindlemoor.Tools;

/// <summary>Edits an integer field as flags of an enumeration, leaving out the values given as masks.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BitMaskAttribute : Attribute
{
    public readonly Type enumType;
    public readonly string label;
    public readonly bool showValue;
    public readonly bool showControl;
    public long mask;
    public readonly string[] Names;
    public readonly int[] Values;

    public BitMaskAttribute(Type type, string label, bool showValue, bool showControl, params int[] masks)
    {
        (enumType, this.label, this.showValue, this.showControl) = (type, label, showValue, showControl);
        // Members are sorted by value, and those equal to a given mask are dropped, so passing 0
        // removes a zero member. Convert.ToInt32 throws for a value outside the int range.
        var members = Enum.GetValues(type)
            .Cast<object>()
            .Select(value => (Name: Enum.GetName(type, value)!, Value: Convert.ToInt32(value)))
            .OrderBy(member => member.Value)
            .Where(member => !masks.Contains(member.Value))
            .ToArray();
        Names = [.. members.Select(member => member.Name)];
        Values = [.. members.Select(member => member.Value)];
    }
}
