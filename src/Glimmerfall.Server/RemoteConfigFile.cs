using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glimmerfall.Server;

/// <summary>
/// The remote configuration the operator edits: remote-config.json, read again on every request, with the
/// values the game reads and how the host answers ("mode": "normal", "slow", "fail", "throttle" or
/// "garbage"), so every path of the game's fetch can be produced on purpose.
/// </summary>
public sealed class RemoteConfigFile
{
    public const string FileName = "remote-config.json";

    // The keys the game reads, with the defaults it registers: a fresh host answers what an empty console would.
    private const string Initial =
        """
        {
          "mode": "normal",
          "delaySeconds": 10,
          "throttleSeconds": 3600,
          "values": {
            "mapscene_show_menurate": true,
            "mapscene_show_model": 1,
            "mapscene_showrate_timenumber": 9,
            "min_level_show_rate": 15,
            "min_level_show_ads": 4,
            "max_rate_count": 5,
            "MaxCountMenuHome": 999,
            "MaxCountMenuWin": 1,
            "MaxCountMenuLose": 1,
            "MaxCountPause": 999
          }
        }
        """;

    private readonly string _path;

    public RemoteConfigFile(string path)
    {
        _path = path;
        if (!File.Exists(path))
            File.WriteAllText(path, Initial);
    }

    public async Task<IResult> Answer(CancellationToken cancel)
    {
        JsonObject document;
        try
        {
            document = JsonNode.Parse(await File.ReadAllTextAsync(_path, cancel)) as JsonObject
                ?? throw new JsonException("the document is not a JSON object");
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
        {
            return Results.Problem($"{FileName} cannot be used: {ex.Message}", statusCode: 500);
        }
        string mode = Text(document, "mode") ?? "normal";
        switch (mode)
        {
            case "slow":
                await Task.Delay(TimeSpan.FromSeconds(Number(document, "delaySeconds", 10)), cancel);
                break;
            case "fail":
                return Results.Problem("the configuration service is failing on purpose (mode \"fail\")", statusCode: 500);
            case "throttle":
                var until = DateTime.UtcNow.AddSeconds(Number(document, "throttleSeconds", 3600));
                return Results.Json(new { throttledUntil = until.ToString("O", CultureInfo.InvariantCulture) }, statusCode: 429);
            case "garbage":
                return Results.Text("<html>this is not the configuration", "application/json");
        }
        var values = document["values"] as JsonObject ?? new JsonObject();
        return Results.Text(values.ToJsonString(), "application/json");
    }

    private static string? Text(JsonObject o, string name) =>
        o[name] is JsonValue v && v.TryGetValue(out string? s) ? s : null;

    private static double Number(JsonObject o, string name, double fallback) =>
        o[name] is JsonValue v && v.TryGetValue(out double d) && d >= 0 ? d : fallback;
}
