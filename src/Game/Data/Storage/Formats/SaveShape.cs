using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brindlemoor.Data;

/// <summary>How one type is laid out in a save file: as a list, as a dictionary or as named fields.</summary>
internal sealed class SaveShape
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public SaveShape(Type type)
    {
        Type = type;
        Name = NameOf(type);
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (type.IsArray || generic == typeof(List<>))
            ItemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        else if (generic == typeof(Dictionary<,>))
            (KeyType, ItemType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        else
            Fields = [.. FieldsOf(type).Select(field => (NameOf(field), field))];
    }

    public Type Type { get; }

    /// <summary>The name written to files. It leaves the namespace out, so that a class can move without harm.</summary>
    public string Name { get; }

    /// <summary>The key type of a dictionary.</summary>
    public Type? KeyType { get; }

    /// <summary>The item type of a list or the value type of a dictionary.</summary>
    public Type? ItemType { get; }

    public (string Name, FieldInfo Field)[] Fields { get; } = [];

    public IEnumerable<Type> PartTypes =>
        ItemType is null ? Fields.Select(member => member.Field.FieldType) : [ItemType];

    /// <summary>Whether values of the type are written as they are, with no type name.</summary>
    public static bool IsBare(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    public object Create() =>
        Type.GetConstructor(OwnFields, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(Type);

    private static string NameOf(Type type) =>
        type switch
        {
            { IsArray: true } => $"{NameOf(type.GetElementType()!)}[]",
            { IsGenericType: true } =>
                $"{type.Name.Split('`')[0]}<{string.Join(',', type.GenericTypeArguments.Select(NameOf))}>",
            { DeclaringType: { } outer } => $"{NameOf(outer)}.{type.Name}",
            _ => type.Name,
        };

    // The field behind an automatic property is called "<Name>k__BackingField".
    private static string NameOf(FieldInfo field) =>
        field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(OwnFields));
}
