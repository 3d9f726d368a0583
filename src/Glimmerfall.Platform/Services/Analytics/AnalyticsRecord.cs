using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glimmerfall.Platform;

/// <summary>One line of the analytics queue and of the collector's file: a JSON object with its kind
/// ("event", "user_property", "progression", "design"), name, parameters and time.</summary>
public static class AnalyticsRecord
{
    public static string Event(string name, IReadOnlyDictionary<string, object>? parameters, DateTime utc)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters ?? new Dictionary<string, object>())
            values[key] = Convert.ToString(value, CultureInfo.InvariantCulture);
        return Line("event", name, values, utc);
    }

    public static string UserProperty(string name, string value, DateTime utc) =>
        Line("user_property", name, new JsonObject { ["value"] = value }, utc);

    public static string Progression(ProgressionStatus status, string[] progression, int? score, DateTime utc)
    {
        var values = new JsonObject { ["status"] = status.ToString() };
        for (int i = 0; i < progression.Length; i++)
            values[$"progression0{i + 1}"] = progression[i];
        if (score is { } s)
            values["score"] = s;
        return Line("progression", string.Join(":", progression), values, utc);
    }

    public static string Design(string eventId, DateTime utc) => Line("design", eventId, new JsonObject(), utc);

    /// <summary>Whether a line read back is one of ours: an object with a kind and a name.</summary>
    public static bool IsValid(string line)
    {
        try
        {
            return JsonNode.Parse(line) is JsonObject o
                && o["kind"]?.GetValueKind() == JsonValueKind.String
                && o["name"]?.GetValueKind() == JsonValueKind.String;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string Line(string kind, string name, JsonObject parameters, DateTime utc) => new JsonObject
    {
        ["kind"] = kind,
        ["name"] = name,
        ["parameters"] = parameters,
        ["time"] = utc.ToString("O", CultureInfo.InvariantCulture),
    }.ToJsonString();
}
