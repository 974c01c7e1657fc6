using System.Reflection;

namespace Brindlemoor.Tools;

/// <summary>A dropdown of the members of the enumeration that a property of some object holds.</summary>
public sealed class EnumPropertyDropdown : EnumDropdown
{
    public PropertyInfo? field;
    public object? target;

    /// <exception cref="ArgumentException">The property does not hold an enumeration.</exception>
    public void SetUp(object target, PropertyInfo property)
    {
        if (!property.PropertyType.IsEnum)
            throw new ArgumentException($"{property.Name} is not an enum field", nameof(property));
        (field, this.target) = (property, target);
        SetUp(property.PropertyType);
    }

    /// <summary>Does nothing: the dropdown only shows the members.</summary>
    public void OnValueChanged(int index) { }
}
