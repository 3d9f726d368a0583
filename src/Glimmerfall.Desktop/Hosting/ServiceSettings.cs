using System.Text.Json;
using System.Text.Json.Nodes;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Hosting;

/// <summary>
/// services.json in the data folder: the service host's address, and how the two house advert networks
/// behave ("ads" and "partnerAds": fillRate, loadSeconds, failShows, closeDelay, videoSeconds). Every part
/// may be left out; a damaged file is logged and the defaults stand.
/// </summary>
public sealed record ServiceSettings(Uri? Host, HouseAdSettings Ads, HouseAdSettings PartnerAds)
{
    public const string FileName = "services.json";

    public static ServiceSettings Load(string path, ILog log)
    {
        var defaults = new ServiceSettings(null, new HouseAdSettings(), new HouseAdSettings());
        if (!File.Exists(path))
            return defaults;
        try
        {
            if (JsonNode.Parse(File.ReadAllText(path)) is not JsonObject o)
                throw new JsonException("the document is not a JSON object");
            Uri? host = null;
            if (o["services"] is JsonValue v && v.TryGetValue(out string? text) && !TryHost(text, out host))
                log.Warn($"{FileName}: \"services\" is not an http or https address: {text}");
            return new ServiceSettings(host, ReadAds(o["ads"]), ReadAds(o["partnerAds"]));
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException or FormatException)
        {
            log.Warn($"{FileName} cannot be used ({ex.Message}); the services run with their defaults");
            return defaults;
        }
    }

    /// <summary>A service host address: http or https, taken as a folder so paths go under it.</summary>
    public static bool TryHost(string text, out Uri? host)
    {
        host = null;
        if (!HttpWebRequests.Allowed(text, out var uri))
            return false;
        host = uri.AbsoluteUri.EndsWith('/') ? uri : new Uri(uri.AbsoluteUri + "/");
        return true;
    }

    private static HouseAdSettings ReadAds(JsonNode? node)
    {
        var settings = new HouseAdSettings();
        if (node is not JsonObject o)
            return settings;
        return settings with
        {
            FillRate = Math.Clamp(Number(o, "fillRate") ?? settings.FillRate, 0, 1),
            LoadSeconds = Math.Max(0, Number(o, "loadSeconds") ?? settings.LoadSeconds),
            FailShows = o["failShows"] is JsonValue f && f.TryGetValue(out bool fail) ? fail : settings.FailShows,
            CloseDelay = Math.Max(0, Number(o, "closeDelay") ?? settings.CloseDelay),
            VideoSeconds = Math.Max(0.5, Number(o, "videoSeconds") ?? settings.VideoSeconds),
        };
    }

    private static double? Number(JsonObject o, string name) =>
        o[name] is JsonValue v && v.TryGetValue(out double d) && double.IsFinite(d) ? d : null;
}
