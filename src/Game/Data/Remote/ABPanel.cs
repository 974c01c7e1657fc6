/*
 * Holds one test arm and lays it over a configuration. The JSON constructor needs an id and an
 * object of values; otherwise it logs the first problem and leaves HasValidData false and Values
 * empty. GetOverrides reads Values through a configuration of their own and writes the named ones
 * into a clone of the defaults.
 */
using Newtonsoft.Json.Linq;

namespace Brindlemoor.Data;

/// <summary>One arm of an A/B test: its id and the values it changes.</summary>
public sealed class ABPanel
{
    public const string IDKey = "id";
    public const string ValuesKey = "values";

    public ABPanel(JObject json)
    {
        // A JSON null counts as present here, so null values fail only at the object check.
        if (json[IDKey] is not { } id)
            Log.Error("ABPanel: id not exists");
        else if (json[ValuesKey] is not { } values)
            Log.Error("ABPanel: values not exists");
        else if (values is not JObject overrides)
            Log.Error("ABPanel: values is not valid dictionary");
        else
            (ID, Values, HasValidData) = (SafeJsonData.TextOf(id), new(overrides), true);
    }

    public ABPanel(string id, JObject values) => (ID, Values, HasValidData) = (id, new(values), true);

    public string? ID { get; }

    public SafeJsonData Values { get; } = new();

    public bool HasValidData { get; }

    public string Description =>
        HasValidData ? $"ID={ID}, Override Keys={string.Join(",", Values.Keys)}" : "[Invalid ABPanel]";

    /// <summary>A copy of the defaults with the values that this panel names taken from the panel.</summary>
    public IConfiguration GetOverrides(AbstractConfiguration defaultValue)
    {
        var panel = new RXJsonConfiguration(Values);
        var result = (AbstractConfiguration)defaultValue.Clone();
        foreach (var (key, property) in result.ConfigurationProperties)
        {
            // Without this test, a key the panel lacks would replace the default with whatever the
            // panel's configuration reads for it.
            if (Values.ContainsKey(key))
                property.SetValue(result, property.GetValue(panel));
        }
        result.Name = "AB Test " + ID;
        return result;
    }
}
