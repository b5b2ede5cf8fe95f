using System.Text.Json.Nodes;
using Sparkpit.Analytics;

namespace Sparkpit.Game.Tests.Analytics;

/// <summary>Reads back what analytics has written.</summary>
internal static class Journal
{
    /// <summary>Each event's values after its time, joined by spaces: "design Match:5:0".</summary>
    public static List<string> Lines() => File.Exists(AnalyticsJournal.Path)
        ? [.. File.ReadLines(AnalyticsJournal.Path).Select(line => string.Join(' ', Values(line)))]
        : [];

    private static IEnumerable<JsonNode?> Values(string line) =>
        JsonNode.Parse(line)!.AsObject().Skip(1).Select(field => field.Value);
}
