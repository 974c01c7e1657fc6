using System.Text.Json.Nodes;
using Brindlemoor.LocalServices;

namespace Brindlemoor.Tests.Services;

/// <summary>Reads back what a game has sent to the local analytics services.</summary>
internal static class AnalyticsFile
{
    public static IEnumerable<JsonNode> AnalyticsLines(this TestGame game) =>
        game.AnalyticsText()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line))
            .OfType<JsonNode>();

    /// <summary>The whole file, once everything sent so far has been written.</summary>
    public static string AnalyticsText(this TestGame game)
    {
        LocalAnalytics.Flush();
        return File.ReadAllText(game.PathOf(LocalAnalytics.FileName));
    }

    public static List<string> SentTo(this TestGame game, string service) =>
        [.. game.AnalyticsLines().Where(line => $"{line["service"]}" == service).Select(line => $"{line["event"]}")];
}
