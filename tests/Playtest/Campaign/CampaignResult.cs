using System.Text.Json.Serialization;

namespace Brindlemoor.Playtest;

/// <summary>The time a location took, from its first moment to its last block.</summary>
internal sealed record SiteTime(
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("minutes")] double Minutes
);

/// <summary>What a campaign measured. Times are game time; the speedup is game time over wall time.</summary>
internal sealed record CampaignResult
{
    [JsonPropertyName("locations")]
    public required IReadOnlyList<SiteTime> Locations { get; init; }

    [JsonPropertyName("firstPurchaseSeconds")]
    public double? FirstPurchaseSeconds { get; init; }

    /// <summary>The longest stretch of digging with nothing affordable to buy or claim.</summary>
    [JsonPropertyName("longestWaitSeconds")]
    public double LongestWaitSeconds { get; init; }

    [JsonPropertyName("speedup")]
    public double Speedup { get; init; }

    /// <summary>Why the campaign ended early, if it did.</summary>
    [JsonPropertyName("failure")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Failure { get; init; }
}
