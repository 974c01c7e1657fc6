/*
 * Turns downloaded text into defaults, an enrolment share and a list of panels for
 * RXAbTestController. The constructor does all the reading through Read, and callers must check
 * HasValidData before using the rest. Only a usable DefaultValues object is required: a bad share
 * or panel list leaves the document valid with less in it.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Brindlemoor.Data;

/// <summary>A downloaded tuning document: the default values, the share of new players to test, and the test panels.</summary>
public sealed class RXJson
{
    public const string DefaultValuesKey = "DefaultValues";
    public const string ABTestUsersKey = "ab_test_users";
    public const string ABTestsKey = "ABTests";

    /// <summary>Reads the text; anything wrong with it is logged and leaves the document invalid.</summary>
    public RXJson(string json) => Read(json);

    /// <summary>
    /// Starts as an empty configuration, so it is not null even when the text is bad. Property
    /// initializers run before the constructor body, so they do not overwrite what Read sets.
    /// </summary>
    public RXJsonConfiguration DefaultValues { get; private set; } = new();

    public List<ABPanel> Panels { get; } = [];

    /// <summary>The percentage of new players to enrol.</summary>
    public int TestUsers { get; private set; }

    /// <summary>Not filled: the document carries no time of its own.</summary>
    public double TimeStamp { get; set; }

    public bool HasValidData { get; private set; }

    public string Description
    {
        get
        {
            if (!HasValidData)
                return "[Invalid RXJson]";
            var text = new StringBuilder(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "DefaultValues:\n{0}\n\nTestUsers: {1}",
                    DefaultValues.Description,
                    TestUsers
                )
            );
            text.AppendFormat(CultureInfo.InvariantCulture, "\n\nABTests({0}):\n", Panels.Count);
            foreach (var panel in Panels)
                text.Append(panel.Description).Append('\n');
            return text.ToString();
        }
    }

    private void Read(string json)
    {
        if (RemoteJson.ParseObject(json) is not { } document)
        {
            Log.Error("Error deserializing RXJson, json = " + json);
            return;
        }
        // Catches only a missing key. An explicit JSON null is a token, so it passes here and
        // fails the object check below.
        if (document[DefaultValuesKey] is not { } defaults)
        {
            Log.Error("RXJson: Json is not valid, no DefaultValues");
            return;
        }
        if (defaults is not JObject defaultValues)
        {
            Log.Error("RXJson: Json is not valid, DefaultValues is not a dictionary");
            return;
        }

        DefaultValues = new RXJsonConfiguration(defaultValues);
        // Set before the share and the panels are read, so trouble in those does not reject the
        // defaults.
        HasValidData = true;
        // A share that is present but not a whole number, such as the text 12.5, leaves TestUsers
        // at 0 and does not fall back to the defaults.
        if (document[ABTestUsersKey] is { } share)
        {
            if (
                int.TryParse(
                    SafeJsonData.TextOf(share),
                    NumberStyles.Integer,
                    CultureInfo.InvariantCulture,
                    out var users
                )
            )
                TestUsers = users;
        }
        else
            TestUsers = (int)DefaultValues.AbTestUsers;

        // A missing ABTests is normal and leaves no panels, while an explicit null or any other
        // non-array is logged as an error.
        switch (document[ABTestsKey])
        {
            case null:
                break;
            case JArray tests:
                // Entries that are not objects are skipped, as are panels that report invalid
                // data. One good object, the number 5 and one invalid object give a single panel.
                foreach (var test in tests.OfType<JObject>())
                {
                    if (new ABPanel(test) is { HasValidData: true } panel)
                        Panels.Add(panel);
                }
                break;
            default:
                Log.Error("RXJson: ABTests is not a valid array");
                break;
        }
    }
}
