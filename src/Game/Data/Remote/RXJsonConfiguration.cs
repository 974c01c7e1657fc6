/*
 * Fills the tuning properties from a JSON object by matching each property's key. Every
 * constructor ends in Fill, which copies the values once, so later changes to data do not reach
 * the properties. The raw object stays in data, where a key that is absent can still be told from
 * one set to 0.
 */
using Newtonsoft.Json.Linq;

namespace Brindlemoor.Data;

/// <summary>
/// A configuration read from a JSON object. A key that the document lacks reads 0, false or nothing, not the built-in
/// default, so that a panel can tell which values it sets.
/// </summary>
public sealed class RXJsonConfiguration : AbstractConfiguration
{
    public readonly SafeJsonData data;
    /// <summary>
    /// Tells whether a JSON object was supplied or parsed. The constructor taking SafeJsonData
    /// leaves it false but still fills the properties.
    /// </summary>
    public readonly bool HasValidData;

    public RXJsonConfiguration()
        : this("{}") { }

    public RXJsonConfiguration(JObject json)
        : this(new SafeJsonData(json), valid: true) { }

    public RXJsonConfiguration(SafeJsonData data)
        : this(data, valid: false) { }

    public RXJsonConfiguration(string json)
    {
        if (RemoteJson.ParseObject(json) is { } parsed)
            (data, HasValidData) = (new SafeJsonData(parsed), true);
        else
        {
            Log.Error("Error deserializing Json Configuration, json = " + json);
            // Unreadable text still gets an empty data object, so Fill can run and give every
            // property its zero value.
            data = new SafeJsonData();
        }
        Fill();
    }

    private RXJsonConfiguration(SafeJsonData data, bool valid)
    {
        (this.data, HasValidData) = (data, valid);
        Fill();
    }

    public string Description =>
        HasValidData
            ? string.Join("\n", ConfigurationProperties.Select(entry => entry.Key + " = " + entry.Value.GetValue(this)))
            : "[Invalid RXJsonConfiguration]";

    public string InternalDataDescription => data.Description;

    public override IConfiguration Clone()
    {
        // data is readonly, so the copy keeps the empty object it was built with.
        // InternalDataDescription on a copy therefore does not show this one's raw keys.
        var copy = new RXJsonConfiguration();
        CopyTo(copy);
        return copy;
    }

    private void Fill()
    {
        foreach (var (key, property) in ConfigurationProperties)
        {
            // The property's type picks the reader, and whatever is not int, float or bool is read
            // as text. A property of another type, such as double, needs its own case, or SetValue
            // throws when it is handed a string.
            object? value = property.PropertyType switch
            {
                var kind when kind == typeof(int) => data.GetInt(key, 0),
                var kind when kind == typeof(float) => data.GetFloat(key, 0),
                var kind when kind == typeof(bool) => data.GetBool(key, false),
                _ => data.GetString(key, null),
            };
            property.SetValue(this, value);
        }
    }
}
