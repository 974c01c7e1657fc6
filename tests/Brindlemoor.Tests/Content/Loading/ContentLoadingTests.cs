/*
 * Checks that a mistake in the content files stops registration with an exception naming file and
 * field, and that the shipped files load, are used and scale as intended. The broken cases edit a
 * copy of the shipped folder and register it; the others work on the shipped content or on a value
 * built in place.
 */
using Brindlemoor.Content;
using Brindlemoor.Content.Loading;
using Brindlemoor.Economy;

namespace Brindlemoor.Tests.Content;

public sealed class ContentLoadingTests : EngineTest
{
    /// <summary>
    /// Each row gives the file, the text to find, its replacement and what the message must name.
    /// Where a value is swapped, an extra key "x" takes over the old one, so the JSON stays well
    /// formed and only the value is wrong. A null replacement deletes the file.
    /// </summary>
    [Theory]
    [InlineData("tuning.json", "{", """{ "villagerBaseDigPowr": 1,""", "villagerBaseDigPowr (line 1)")]
    [InlineData("tuning.json", "{", """{ "expFactor0": 1,""", "expFactor0")]
    [InlineData("tuning.json", "\"expFactor1\": ", "\"expFactor1\": \"many\", \"x\": ", "expFactor1")]
    [InlineData("tuning.json", "\"expFactor1\": ", "\"expFactor1\": 1e999, \"x\": ", "expFactor1")]
    [InlineData("tuning.json", "\"#", "\"#nope", "powerColors[0]")]
    [InlineData("tuning.json", "}", "", "line")]
    [InlineData("power-ups.json", "", null, "power-ups.json")]
    [InlineData("texts/en.json", "", null, "en.json")]
    [InlineData("texts/de.json", "{", """{ "MAINUI/New": [],""", "MAINUI/New")]
    [InlineData("texts/de.json", "{", """{ "MAINUI/OK": "Gut",""", "MAINUI/OK")]
    [InlineData("worlds/mars.json", "\"type\": \"Mars\"", "\"type\": \"Venus\"", "type")]
    [InlineData("worlds/mars.json", "\"pindus\"", "\"pindos\"", "locations[0]")]
    [InlineData("worlds/mars.json", "\"pindus\"", "null", "locations")]
    [InlineData("worlds/mars.json", "\"maxLevel\": ", "\"maxLevel\": 1.5, \"x\": ", "money.maxLevel")]
    [InlineData("worlds/mars.json", "\"MoneyUpgrade\"", "null", "money.parameterSelector")]
    [InlineData("locations/jungle.json", "\"site\": \"Jungle\",", "", "site")]
    [InlineData("locations/jungle.json", "\"Jungle\"", "null", "site")]
    [InlineData("locations/jungle.json", "\"Jungle\"", "\"Jungel\"", "site: There is no site named \"Jungel\"")]
    [InlineData("locations/jungle.json", "\"top\": ", "\"top\": -", "blockHP.top")]
    [InlineData("locations/jungle.json", "\"worker\": ", "\"worker\": -", "caps.worker")]
    public void A_mistake_stops_start_up_with_the_file_and_the_field(
        string file,
        string find,
        string? replacement,
        string field
    )
    {
        var folder = EditedContent.In(Folder, file, find, replacement);

        // The mistake must surface during registration, not when the content is first used.
        var failure = Assert.Throws<ContentException>(() => GameAssets.Register(folder));

        Assert.StartsWith($"content/{file}", failure.Message);
        Assert.Contains(field, failure.Message);
    }

    /// <summary>Readying ahead stops at the first kind of value that it cannot work out, and nobody would notice.</summary>
    [Fact]
    public Task Readying_ahead_gets_through_every_kind_of_file() => GameContent.Prepare();

    [Fact]
    public void Every_location_file_is_played_in_some_world()
    {
        GameAssets.Register();

        // Compares whole lists in ordinal order, so a file that no world uses fails, and so does a
        // location that appears twice.
        Assert.Equal(
            ContentFolder.Shipped.List("locations"),
            WorldManager.Instance.AllLocations.Select(location => location.id).Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void Layers_run_from_the_top_number_to_the_bottom_one_by_equal_factors()
    {
        // From 2 to 18 is a factor of 9 over two steps, so 3 for each layer: 2, 6, 18. A single
        // layer has no step to spread over and takes the top number.
        var ramp = new LayerRamp { top = 2, bottom = 18 };

        Assert.Equal([2, 6, 18, 2], [ramp.At(0, 3), ramp.At(1, 3), ramp.At(2, 3), ramp.At(0, 1)]);
    }
}
