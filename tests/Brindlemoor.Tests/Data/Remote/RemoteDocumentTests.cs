/*
 * Checks how tuning text turns into configuration objects, without any download. RXJson splits a
 * document into default values, a test user count and panels; a panel then lays its own values
 * over the defaults, and the Configurator matches configuration keys to properties marked with an
 * attribute. Bad input is logged rather than thrown, so the tests look at the resulting object and
 * at a fragment of the logged error.
 */
using Brindlemoor.Data;

namespace Brindlemoor.Tests.Data;

public sealed class RemoteDocumentTests : EngineTest
{
    /// <summary>
    /// A top-level ab_test_users wins over the one in DefaultValues, so 25 beats 40, and it may be
    /// a numeric string; "lots" reads as 0. Faults inside ABTests cost just the panels concerned:
    /// of three entries, one without an id and one that is a bare 5, "b" alone survives. A missing
    /// or wrongly typed DefaultValues, or text after the closing brace, makes the whole document
    /// invalid.
    /// </summary>
    [Theory]
    [InlineData("""{ "DefaultValues": { "first_levels": 9 } }""", true, 0, 0, null)]
    [InlineData("""{ "DefaultValues": { "ab_test_users": 40 }, "ab_test_users": "25" }""", true, 25, 0, null)]
    [InlineData("""{ "DefaultValues": { "ab_test_users": 40 } }""", true, 40, 0, null)]
    [InlineData("""{ "DefaultValues": {}, "ab_test_users": "lots" }""", true, 0, 0, null)]
    [InlineData("""{ "DefaultValues": {}, "ABTests": {} }""", true, 0, 0, "RXJson: ABTests is not a valid array")]
    [InlineData(
        """{ "DefaultValues": {}, "ABTests": [ { "values": {} }, 5, { "id": "b", "values": {} } ] }""",
        true,
        0,
        1,
        "ABPanel: id not exists"
    )]
    [InlineData("""{ "DefaultValues": {}, "ABTests": [ { "id": "a" } ] }""", true, 0, 0, "ABPanel: values not exists")]
    [InlineData(
        """{ "DefaultValues": {}, "ABTests": [ { "id": "a", "values": [] } ] }""",
        true,
        0,
        0,
        "ABPanel: values is not valid dictionary"
    )]
    [InlineData("""{ "ABTests": [] }""", false, 0, 0, "RXJson: Json is not valid, no DefaultValues")]
    [InlineData("""{ "DefaultValues": 3 }""", false, 0, 0, "DefaultValues is not a dictionary")]
    [InlineData("""[ "DefaultValues" ]""", false, 0, 0, "Error deserializing RXJson, json = [")]
    [InlineData("""{ "DefaultValues": {} } trailing""", false, 0, 0, "Error deserializing RXJson")]
    public void A_document_is_read_as_far_as_it_is_good(string json, bool valid, int users, int panels, string? error)
    {
        var document = new RXJson(json);

        Assert.Equal((valid, users, panels), (document.HasValidData, document.TestUsers, document.Panels.Count));
        if (error is not null)
            ExpectError(error);
    }

    [Fact]
    public void Keys_a_document_leaves_out_read_as_nothing_not_as_the_built_in_values()
    {
        // German writes a decimal comma, so 2.5 is read and described correctly here only if the
        // code ignores the current culture.
        using var _ = new CultureScope("de");
        var configuration = new RXJsonConfiguration("""{ "bonus_xp_power": 2.5, "rewarded_xp": "TRUE" }""");

        // The first two values come from the text, with "TRUE" accepted as a boolean; the other
        // four keys are absent and read as 0, false or null.
        Assert.Equal(
            (2.5f, true, 0f, false, 0, null),
            (
                configuration.BonusXpMultiplier,
                configuration.HasRewardedXp,
                configuration.OfflineMaxDuration,
                configuration.HasRewardedOffline,
                configuration.FirstLevels,
                configuration.ID
            )
        );
        Assert.Contains("bonus_xp_power = 2.5", configuration.InternalDataDescription);
    }

    [Fact]
    public void A_panel_overrides_only_the_keys_it_names()
    {
        var defaults = new RXJsonConfiguration("""{ "bonus_xp_power": 3, "first_levels": 7, "id": "live" }""");
        var panel = new ABPanel("hard", Newtonsoft.Json.Linq.JObject.Parse("""{ "first_levels": 2 }"""));

        var overridden = panel.GetOverrides(defaults);

        // The 3 and the id come from the defaults, the 2 from the panel, and the name is built
        // from the panel's id.
        Assert.Equal(
            (3f, 2, "live", "AB Test hard"),
            (overridden.BonusXpMultiplier, overridden.FirstLevels, overridden.ID, overridden.Name)
        );
        // The defaults passed in must stay as they were, since other panels may be laid over the
        // same object.
        Assert.Equal(7, defaults.FirstLevels);
    }

    [Fact]
    public void The_built_in_configuration_keeps_its_values_and_lists_every_key_once()
    {
        var built = new DefaultConfiguration { OfflineMaxDuration = 5, Name = "Mine" };

        var copy = (DefaultConfiguration)built.Clone();

        // The duration of 5 set above does not show in the copy, which reads the built-in 120,
        // whereas the name is carried over.
        Assert.Equal(
            (120f, 6, "Default", "Mine"),
            (copy.OfflineMaxDuration, copy.TubeUpgradeLevelGap, copy.ID, copy.Name)
        );
        var keys = copy.ConfigurationProperties.Select(entry => entry.Key).ToList();
        // Adding or removing a configuration key changes this count, and a new first or last key
        // changes the next check.
        Assert.Equal(29, keys.Distinct().Count());
        Assert.Equal(("rewarded_offline", "id"), (keys[0], keys[^1]));
        Assert.Contains("upgrade_price_ticket", keys);
    }

    [Fact]
    public void A_broken_configuration_text_is_reported_and_reads_as_empty()
    {
        var configuration = new RXJsonConfiguration("{ broken");

        ExpectError("Error deserializing Json Configuration, json = { broken");
        Assert.False(configuration.HasValidData);
        Assert.Equal("[Invalid RXJsonConfiguration]", configuration.Description);
    }

    [Fact]
    public void Duplicated_configurable_names_are_reported()
    {
        // Collecting keeps both properties that share "speed", giving three entries; the clash is
        // reported by ValidateKeys.
        var keys = Configurator.GetConfigurablePropertiesByAttribute(typeof(Tunable));

        Configurator.ValidateKeys(keys, typeof(Tunable));

        ExpectError("Found 2 properties with duplicated id speed: Walk, Run");
        Assert.Equal(3, keys.Count);
    }

    [Fact]
    public void A_configuration_is_paired_with_the_properties_of_the_same_name()
    {
        var pairs = Configurator.Instance.ApplyConfiguration(new DefaultConfiguration(), new Tunable());

        // Pairing goes by key, not by property name: "tube_upgrade_level_gap" links Gap to
        // TubeUpgradeLevelGap, while "speed" has no counterpart and is left out.
        Assert.Equal(["Gap"], pairs.Select(pair => pair.Configurable.Name));
        Assert.Equal(nameof(IConfiguration.TubeUpgradeLevelGap), pairs[0].Configuration.Name);
    }

    private sealed class Tunable : IConfigurable
    {
        [Configurable("speed")]
        public float Walk { get; set; }

        [Configurable("speed")]
        public float Run { get; set; }

        [Configurable("tube_upgrade_level_gap")]
        public int Gap { get; set; }

        public List<KeyValuePair<string, System.Reflection.PropertyInfo>> ConfigurableProperties =>
            Configurator.GetConfigurablePropertiesByAttribute(GetType());
    }
}
