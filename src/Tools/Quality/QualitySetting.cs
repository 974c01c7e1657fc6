using System.Globalization;
using System.Reflection;

namespace Brindlemoor.Tools;

/// <summary>One named setting of the renderer's quality, read and written on the current quality.</summary>
public sealed class QualitySetting(PropertyInfo property)
{
    private const BindingFlags AllProperties = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Every setting, public or not, in declaration order. The level is not one: it sets them all.</summary>
    public static IReadOnlyList<QualitySetting> Table { get; } =
    [
        .. typeof(Quality)
            .GetProperties(AllProperties)
            .Where(each => each.Name != nameof(Quality.Level) && each.GetIndexParameters().Length == 0)
            .OrderBy(each => each.MetadataToken)
            .Select(each => new QualitySetting(each)),
    ];

    public string Name => property.Name;

    public Type Type => property.PropertyType;

    public bool CanWrite => property.SetMethod is not null;

    public object? Value => property.GetValue(Quality.Current);

    public bool IsInteger => Type == typeof(int) || Type == typeof(long);

    public bool IsReal => Type == typeof(float) || Type == typeof(double);

    /// <summary>Writes the value, converted to the setting's type.</summary>
    public void Set(object value) =>
        property.SetValue(
            Quality.Current,
            Type.IsEnum ? Enum.ToObject(Type, value) : Convert.ChangeType(value, Type, CultureInfo.InvariantCulture)
        );

    public override string ToString() => Name;
}
