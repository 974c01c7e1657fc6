using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Brindlemoor.Data;

namespace Brindlemoor.Content.Loading;

/// <summary>
/// How JSON maps to objects. A file's fields are the public fields of the class, by their exact names. An unknown or
/// repeated field, a wrong kind of value, a null, a missing <c>required</c> field and a value that breaks the field's
/// <see cref="ValidationAttribute"/> are all mistakes.
/// </summary>
internal static class ContentJson
{
    public static JsonSerializerOptions Options { get; } =
        new(JsonSerializerDefaults.Strict)
        {
            IncludeFields = true,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepToCheckedFields } },
            Converters =
            {
                new JsonStringEnumConverter(allowIntegerValues: false),
                new WrittenAs<double, SecuredDouble>(number =>
                    double.IsFinite(number) ? number : throw new JsonException("The number is too large.")
                ),
                new WrittenAs<float, SecuredFloat>(number => number),
                new WrittenAs<int, SecuredInt>(number => number),
                new WrittenAs<long, SecuredLong>(number => number),
                new WrittenAs<string, Color>(ToColor),
                new WrittenAs<string, DateTime>(ToDateTime),
                new WrittenAs<string, ParameterSelector>(name => new() { child = name }),
            },
        };

    /// <summary>Works out how the types, and those of their fields and items, map to JSON, which reading them first needs.</summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        HashSet<Type> seen = [];
        var open = new Stack<Type>(types);
        while (open.TryPop(out var type))
        {
            if (!seen.Add(type))
                continue;
            var info = Options.GetTypeInfo(type);
            foreach (var member in info.Properties)
                open.Push(member.PropertyType);
            if (info.ElementType is { } item)
                open.Push(item);
            if (info.KeyType is { } key)
                open.Push(key);
        }
    }

    private static Color ToColor(string text) =>
        Color.TryParse(text, out var color)
            ? color
            : throw new JsonException($"\"{text}\" is not a colour such as \"#F59A2B\".");

    private static DateTime ToDateTime(string text) =>
        DateTime.TryParseExact(
            text,
            ["yyyy-MM-dd", "yyyy-MM-dd HH:mm"],
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var time
        )
            ? time
            : throw new JsonException($"\"{text}\" is not a date such as \"2026-10-31\" or \"2026-10-31 18:00\".");

    private static void KeepToCheckedFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties.ToList())
        {
            if (member is not { AttributeProvider: FieldInfo field, Set: { } set })
            {
                type.Properties.Remove(member);
                continue;
            }
            // Asking a field for its attributes is slow, and it is asked for each value read.
            var rules = field.GetCustomAttributes<ValidationAttribute>().ToArray();
            member.Set = (owner, value) =>
            {
                Validate(field, rules, value);
                set(owner, value);
            };
        }
    }

    private static void Validate(FieldInfo field, ValidationAttribute[] rules, object? value)
    {
        if (value is IEnumerable items and not string && items.Cast<object?>().Contains(null))
            throw new JsonException("The list holds a null.");
        var plain = value switch
        {
            SecuredDouble masked => masked.Value,
            SecuredInt masked => masked.Value,
            _ => value,
        };
        if (rules.FirstOrDefault(rule => !rule.IsValid(plain)) is { } broken)
            throw new JsonException(broken.FormatErrorMessage(field.Name));
    }

    /// <summary>Reads a type that files write as a plain number or text.</summary>
    private sealed class WrittenAs<TPlain, TValue>(Func<TPlain, TValue> convert) : JsonConverter<TValue>
    {
        public override TValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var plain = (JsonConverter<TPlain>)options.GetConverter(typeof(TPlain));
            return convert(
                plain.Read(ref reader, typeof(TPlain), options) ?? throw new JsonException("The value is null.")
            );
        }

        public override void Write(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only ever read.");
    }
}
