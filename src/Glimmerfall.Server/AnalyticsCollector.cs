using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glimmerfall.Server;

/// <summary>
/// Takes the game's analytics (events, user properties, progression and design events: JSON objects with a
/// "kind" and a "name") and appends each as a line to analytics.jsonl, with the time it arrived. The last
/// events are kept in memory for the page.
/// </summary>
public sealed class AnalyticsCollector
{
    public const string FileName = "analytics.jsonl";
    private const int Kept = 500;

    private readonly string _path;
    private readonly object _gate = new();
    private readonly Queue<string> _last = new();

    public AnalyticsCollector(string path)
    {
        _path = path;
        if (!File.Exists(path))
            return;
        foreach (var line in File.ReadLines(path).Where(l => l.Length > 0))
            Remember(line);
    }

    public async Task<IResult> Take(HttpRequest request)
    {
        JsonNode? body;
        try
        {
            body = await JsonNode.ParseAsync(request.Body);
        }
        catch (JsonException ex)
        {
            return Results.BadRequest($"not JSON: {ex.Message}");
        }
        var items = body switch
        {
            JsonArray array => array.ToList(),
            JsonObject one => [one],
            _ => null,
        };
        if (items is null || items.Any(i => !Valid(i)))
            return Results.BadRequest("send a JSON object, or an array of them, each with a string \"kind\" and \"name\"");
        string received = DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture);
        var lines = items.Select(i =>
        {
            var copy = i!.DeepClone().AsObject();
            copy["received"] = received;
            return copy.ToJsonString();
        }).ToArray();
        lock (_gate)
        {
            File.AppendAllLines(_path, lines);
            foreach (var line in lines)
                Remember(line);
        }
        return Results.Ok(new { accepted = lines.Length });
    }

    /// <summary>The newest events, oldest first, as a JSON array.</summary>
    public string LastJson(int count)
    {
        lock (_gate)
            return "[" + string.Join(",", _last.Skip(Math.Max(0, _last.Count - Math.Clamp(count, 0, Kept)))) + "]";
    }

    /// <summary>A page listing the last events, newest first.</summary>
    public string Page()
    {
        string[] lines;
        lock (_gate)
            lines = _last.Reverse().Take(100).ToArray();
        var page = new StringBuilder("<!doctype html><meta charset=\"utf-8\"><title>Glimmerfall analytics</title>");
        page.Append("<style>body{font-family:sans-serif}td{padding:2px 8px;border-bottom:1px solid #ddd}</style>");
        page.Append("<h1>Last events</h1><table><tr><th>received</th><th>kind</th><th>name</th><th>parameters</th></tr>");
        foreach (var line in lines)
        {
            if (Parsed(line) is not { } o)
                continue;
            page.Append("<tr>");
            foreach (var field in new[] { "received", "kind", "name", "parameters" })
                page.Append("<td>").Append(WebUtility.HtmlEncode(o[field] is JsonValue v ? v.ToString() : o[field]?.ToJsonString() ?? "")).Append("</td>");
            page.Append("</tr>");
        }
        return page.Append("</table>").ToString();
    }

    // A line written by hand into the file may be anything; the page leaves it out.
    private static JsonObject? Parsed(string line)
    {
        try
        {
            return JsonNode.Parse(line) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool Valid(JsonNode? item) =>
        item is JsonObject o
        && o["kind"] is JsonValue kind && kind.TryGetValue(out string? _)
        && o["name"] is JsonValue name && name.TryGetValue(out string? _);

    private void Remember(string line)
    {
        _last.Enqueue(line);
        while (_last.Count > Kept)
            _last.Dequeue();
    }
}
