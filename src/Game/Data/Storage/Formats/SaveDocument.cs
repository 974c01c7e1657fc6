/*
 * Converts between live objects and a JSON tree, with the type table deciding which types may
 * pass. Write recurses through Write and WriteObject, tagging each object with its type name;
 * ReadRoot and Read look that name up again and rebuild a dictionary, list or set of fields. Plain
 * values carry no tag, so reading them depends on the type wanted by the field or container that
 * holds them.
 */
using System.Collections;
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Brindlemoor.Data;

/// <summary>Turns objects into the tree that all three file formats encode, and back.</summary>
internal sealed class SaveDocument(SaveTypes types)
{
    private const string TypeMember = "$type";
    private const string ItemsMember = "$values";
    private const string BitsMember = "$bits";

    /// <summary>
    /// The runtime type decides the form. Enums are stored as numbers, and one beyond the int range
    /// makes the conversion throw. Non-finite numbers must be caught before the general number
    /// case.
    /// </summary>
    public JToken Write(object? value) =>
        value switch
        {
            null => JValue.CreateNull(),
            UnknownSaveValue unknown => unknown.Document.DeepClone(),
            Enum => new JValue((object)Convert.ToInt32(value)),
            double number when !double.IsFinite(number) => Bits<double>(BitConverter.DoubleToInt64Bits(number)),
            float number when !float.IsFinite(number) => Bits<float>(BitConverter.SingleToInt32Bits(number)),
            string or bool or int or long or float or double => new JValue(value),
            _ => WriteObject(value),
        };

    /// <summary>Reads a whole file. Earlier builds named the root otherwise, so an unknown root is the dictionary.</summary>
    public object? ReadRoot(JToken root) =>
        root is JObject node && types.Find(TypeNameOf(node)) is null
            ? ReadObject(node, ShapeOf(typeof(Dictionary<string, object>)))
            : Read(root, typeof(object));

    // JSON has no numbers for these, and a masked field needs its exact bits back.
    private static JObject Bits<TFloat>(long bits) => new() { [TypeMember] = typeof(TFloat).Name, [BitsMember] = bits };

    /// <summary>
    /// Yields null when the tag is missing or is not text, which the callers then treat as an
    /// unknown type.
    /// </summary>
    private static string? TypeNameOf(JObject node) => (node[TypeMember] as JValue)?.Value as string;

    private static object? ReadBare(object? value, Type wanted)
    {
        // The number is first brought to long, because Enum.ToObject needs an integral value; a
        // null or a text fails in that inner call.
        if (wanted.IsEnum)
            return Enum.ToObject(wanted, ReadBare(value, typeof(long))!);
        var isNumber = value is int or long or float or double;
        // Files do not keep the exact number type: a long 5 meant for an int field becomes int 5
        // here, and one out of range throws. When object is wanted, the number stays as it was
        // read.
        if (isNumber && wanted.IsPrimitive && wanted != typeof(bool) && !wanted.IsInstanceOfType(value))
            return Convert.ChangeType(value, wanted, CultureInfo.InvariantCulture);
        // Null fits only reference types, so a null for an int or bool is refused.
        var fits = value is null
            ? !wanted.IsValueType
            : (isNumber || value is string or bool) && wanted.IsInstanceOfType(value);
        return fits ? value : throw Misplaced(value?.GetType().Name ?? "null", wanted);
    }

    private static InvalidDataException Misplaced(string? found, Type wanted) =>
        new($"Found {found} in place of {wanted.Name}");

    /// <summary>
    /// Looks up the exact type, so a subclass outside the table is refused even if its base is in
    /// it.
    /// </summary>
    private SaveShape ShapeOf(Type type) =>
        types.Find(type) ?? throw new NotSupportedException($"{type} is not among the types that can be saved");

    private JObject WriteObject(object value)
    {
        var shape = ShapeOf(value.GetType());
        var node = new JObject { [TypeMember] = shape.Name };
        if (value is IDictionary dictionary)
        {
            // Keys become property names in invariant culture, matching how ReadDictionary parses
            // them; an enum key is therefore stored by name, unlike an enum value.
            foreach (DictionaryEntry entry in dictionary)
                node.Add(string.Create(CultureInfo.InvariantCulture, $"{entry.Key}"), Write(entry.Value));
        }
        else if (value is IList list)
            node[ItemsMember] = new JArray(list.Cast<object?>().Select(Write));

        // Shapes of lists and dictionaries have no fields, so this loop adds nothing for them.
        foreach (var (name, field) in shape.Fields)
            node.Add(name, Write(field.GetValue(value)));
        return node;
    }

    private object? Read(JToken token, Type wanted)
    {
        if (token is JValue bare)
            return ReadBare(bare.Value, wanted);
        // A bare array ends up here, since lists are only accepted inside a tagged object.
        if (token is not JObject node)
            throw Misplaced(token.Type.ToString(), wanted);

        var name = TypeNameOf(node);
        // Double and Single are plain types that the table leaves out, so their bit forms must be
        // recognised before the lookup.
        if (name == nameof(Double))
            return ReadBare(BitConverter.Int64BitsToDouble(node.Value<long>(BitsMember)), wanted);
        if (name == nameof(Single))
            return ReadBare(BitConverter.Int32BitsToSingle(node.Value<int>(BitsMember)), wanted);
        // Where any object is allowed, an unknown entry is kept whole so that Write can put it
        // back. A typed field could not hold that wrapper, so there it is an error.
        if (types.Find(name) is not { } shape)
            return wanted == typeof(object) ? new UnknownSaveValue(node) : throw Misplaced(name, wanted);
        return wanted.IsAssignableFrom(shape.Type) ? ReadObject(node, shape) : throw Misplaced(name, wanted);
    }

    private object ReadObject(JObject node, SaveShape shape)
    {
        if (shape.ItemType is { } itemType)
            return shape.KeyType is { } keyType
                ? ReadDictionary(node, shape, keyType, itemType)
                : ReadList(node, shape, itemType);

        var value = shape.Create();
        // The instance stays boxed as object, so SetValue also reaches the fields of a struct. A
        // class field missing from the file keeps whatever Create gave it.
        foreach (var (name, field) in shape.Fields)
        {
            // A record may have gained a field since it was written, but half a masked number is noise.
            if (node[name] is { } member)
                field.SetValue(value, Read(member, field.FieldType));
            else if (shape.Type.IsValueType)
                throw new InvalidDataException($"{shape.Name} lacks its {name}");
        }
        return value;
    }

    private IDictionary ReadDictionary(JObject node, SaveShape shape, Type keyType, Type itemType)
    {
        var dictionary = (IDictionary)shape.Create();
        foreach (var entry in node.Properties().Where(member => member.Name != TypeMember))
        {
            var key = keyType.IsEnum
                ? Enum.Parse(keyType, entry.Name)
                : Convert.ChangeType(entry.Name, keyType, CultureInfo.InvariantCulture);
            dictionary[key] = Read(entry.Value, itemType);
        }
        return dictionary;
    }

    private object ReadList(JObject node, SaveShape shape, Type itemType)
    {
        var source = node[ItemsMember] as JArray ?? throw new InvalidDataException($"{shape.Name} lacks its items");
        // The array is typed by item, so it can be returned as it is or given to the list's
        // constructor as its one argument.
        var items = Array.CreateInstance(itemType, source.Count);
        for (var i = 0; i < items.Length; i++)
            items.SetValue(Read(source[i], itemType), i);
        return shape.Type.IsArray ? items : Activator.CreateInstance(shape.Type, [items])!;
    }
}
