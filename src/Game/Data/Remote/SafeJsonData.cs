/*
 * Flattens one JSON object into a dictionary of names and texts, and parses a text only when a
 * getter asks for it. Texts are written and numbers parsed in the invariant culture, so a value
 * reads the same on a device that uses decimal commas. The number getters give the caller's
 * default both for a missing key and for a text that does not parse.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlemoor.Data;

/// <summary>The members of one JSON object as texts, read back as numbers or flags that fall back on a default.</summary>
public sealed class SafeJsonData
{
    private readonly Dictionary<string, string> values = [];

    public SafeJsonData() { }

    public SafeJsonData(JObject json)
    {
        foreach (var member in json.Properties())
            values[member.Name] = TextOf(member.Value);
    }

    public IEnumerable<string> Keys => values.Keys;

    public string Description => string.Join("\n", values.Select(entry => entry.Key + " = " + entry.Value));

    public string? GetString(string key, string? defaultValue = null) =>
        values.TryGetValue(key, out var text) ? text : defaultValue;

    /// <summary>
    /// Nothing is rounded: 2.5 gives the default, as does a number too large for an int. A JSON 3.0
    /// held as a double does give 3, because TextOf writes it as "3".
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        float.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    public double GetDouble(string key, double defaultValue = 0) =>
        double.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    /// <summary>
    /// The default serves a missing key only. A present text other than "true" is false even when
    /// the default is true, so "1" gives false. Lowering the case matters because a JSON true is
    /// kept as "True".
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) =>
        GetString(key) is { } text ? text.ToLowerInvariant() == "true" : defaultValue;

    /// <summary>
    /// Null is kept as an empty text, so ContainsKey then answers true while the number getters
    /// fall back on their defaults.
    /// </summary>
    public void Set(string key, object? value) =>
        values[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public bool ContainsKey(string key) => values.ContainsKey(key);

    // Numbers are written as the server wrote them, whatever the player's number format.
    internal static string TextOf(JToken token) =>
        token is JValue bare
            ? Convert.ToString(bare.Value, CultureInfo.InvariantCulture) ?? ""
            : token.ToString(Formatting.None);
}
