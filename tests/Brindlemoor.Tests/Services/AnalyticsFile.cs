using System.Text.Json.Nodes;
using Brindlemoor.LocalServices;

namespace Brindlemoor.Tests.Services;

/// <summary>Reads back what a game has sent to the local analytics services.</summary>
internal static class AnalyticsFile
{
    public static IEnumerable<JsonNode> AnalyticsLines(this TestGame game) =>
        File.ReadAllLines(game.PathOf(LocalAnalytics.FileName)).Select(line => JsonNode.Parse(line)).OfType<JsonNode>();

    public static List<string> SentTo(this TestGame game, string service) =>
        [.. game.AnalyticsLines().Where(line => $"{line["service"]}" == service).Select(line => $"{line["event"]}")];
}
