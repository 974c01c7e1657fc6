/*
 * Gives stores of string keys and object values a typed face. The typed getters go through Get,
 * which looks the key up and hands what it finds to To; the setters assign through the store's
 * indexer without converting. To tries an exact type match, then null, then enums, and last a
 * general conversion, since a number may be stored as another type than the one asked for. A
 * missing key gives the default silently, a failed conversion gives it with a log entry.
 */
using System.Globalization;
using Brindlemoor.Foundation;
using Store = Brindlemoor.Data.DictionaryDataStorage<string, object>;

namespace Brindlemoor.Data;

/// <summary>Typed reads and writes of a store's plain values.</summary>
public static class CommonDataStorageExtension
{
    public static TValue Get<TValue>(this Store storage, string key, TValue defaultValue) =>
        storage.Data.TryGetValue(key, out var stored) ? To(stored, defaultValue) : defaultValue;

    /// <summary>Converts a stored value. One of the wrong kind is logged and read as the default.</summary>
    public static TValue To<TValue>(object? input, TValue defaultValue)
    {
        // A boxed number matches only its own type: a stored int read as a long fails here and
        // goes on to the conversion.
        if (input is TValue same)
            return same;
        // A stored null is a valid reading for a reference type, so GetString returns it even if
        // the caller gave another default. For a value type, null goes on and ends as the default.
        if (input is null && !typeof(TValue).IsValueType)
            return default!;
        // Enums are read through an int. With a fallback of value 2, a stored 5 gives the member
        // of value 5, and text that is no number gives 2 again. ToObject also accepts numbers that
        // no member has.
        if (defaultValue is Enum fallback)
            return (TValue)Enum.ToObject(typeof(TValue), To(input, Convert.ToInt32(fallback)));

        try
        {
            // The invariant culture reads "1.5" alike on every device. A stored long 7 becomes the
            // int 7, a double 2.6 is rounded to 3, and 3000000000 overflows an int and gives the
            // default.
            return (TValue)Convert.ChangeType(input, typeof(TValue), CultureInfo.InvariantCulture)!;
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
        {
            // The key is not known at this point, so the entry names only the two types.
            Logger.Error(
                "DataStorage",
                "Cannot read a stored {0} as {1}",
                input?.GetType().Name ?? "null",
                typeof(TValue).Name
            );
            return defaultValue;
        }
    }

    public static string? GetString(this Store storage, string key, string? defaultValue = null) =>
        storage.Get(key, defaultValue);

    public static void SetString(this Store storage, string key, string? value) => storage[key] = value;

    public static int GetInt(this Store storage, string key, int defaultValue = 0) => storage.Get(key, defaultValue);

    public static void SetInt(this Store storage, string key, int value) => storage[key] = value;

    public static long GetLong(this Store storage, string key, long defaultValue = 0) => storage.Get(key, defaultValue);

    public static void SetLong(this Store storage, string key, long value) => storage[key] = value;

    public static float GetFloat(this Store storage, string key, float defaultValue = 0) =>
        storage.Get(key, defaultValue);

    public static void SetFloat(this Store storage, string key, float value) => storage[key] = value;

    public static double GetDouble(this Store storage, string key, double defaultValue = 0) =>
        storage.Get(key, defaultValue);

    public static void SetDouble(this Store storage, string key, double value) => storage[key] = value;

    /// <summary>
    /// A stored number reads as true unless it is 0. Text has to be "true" or "false" in any
    /// casing; "1" as text gives the default.
    /// </summary>
    public static bool GetBool(this Store storage, string key, bool defaultValue = false) =>
        storage.Get(key, defaultValue);

    public static void SetBool(this Store storage, string key, bool value) => storage[key] = value;

    /// <summary>
    /// A plain int under the key has no conversion to the secured type and reads as the default, so
    /// an entry has to be written and read through the same kind of pair.
    /// </summary>
    public static SecuredInt GetSecuredInt(this Store storage, string key, SecuredInt defaultValue = default) =>
        storage.Get(key, defaultValue);

    public static void SetSecuredInt(this Store storage, string key, SecuredInt value) => storage[key] = value;

    public static SecuredLong GetSecuredLong(this Store storage, string key, SecuredLong defaultValue = default) =>
        storage.Get(key, defaultValue);

    public static void SetSecuredLong(this Store storage, string key, SecuredLong value) => storage[key] = value;

    public static SecuredFloat GetSecuredFloat(this Store storage, string key, SecuredFloat defaultValue = default) =>
        storage.Get(key, defaultValue);

    public static void SetSecuredFloat(this Store storage, string key, SecuredFloat value) => storage[key] = value;

    public static SecuredDouble GetSecuredDouble(
        this Store storage,
        string key,
        SecuredDouble defaultValue = default
    ) => storage.Get(key, defaultValue);

    public static void SetSecuredDouble(this Store storage, string key, SecuredDouble value) => storage[key] = value;

    public static Color GetColor(this Store storage, string key, Color defaultValue = default) =>
        storage.Get(key, defaultValue);

    public static void SetColor(this Store storage, string key, Color value) => storage[key] = value;

    public static Vector2 GetVector2(this Store storage, string key, Vector2 defaultValue = default) =>
        storage.Get(key, defaultValue);

    public static void SetVector2(this Store storage, string key, Vector2 value) => storage[key] = value;

    public static Vector3 GetVector3(this Store storage, string key, Vector3 defaultValue = default) =>
        storage.Get(key, defaultValue);

    public static void SetVector3(this Store storage, string key, Vector3 value) => storage[key] = value;

    /// <summary>Every entry with its kind, one a line.</summary>
    public static string DetailDescription(this Store storage) =>
        string.Join(
            '\n',
            storage.Data.Select(entry => $"{entry.Key}  =>  ({entry.Value?.GetType().Name}) {entry.Value}")
        );
}
