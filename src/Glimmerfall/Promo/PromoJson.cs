/*
 * Turns promotion JSON into typed values and reports bad documents as a false result with a
 * reason, so callers can fall back to the stored list. Both parsers check the outer shape first,
 * then read fields through Text and Number, which replace unusable values instead of failing. The
 * stored list passes through the same list parser as a downloaded one.
 */
using System.Globalization;
using System.Text.Json;

namespace Glimmerfall.Promo;

/// <summary>
/// Reads the promotion server's two documents: the list ({"data": [entries]}) and the version
/// ({"version": {"ver": 3.1}}). Numbers are read from numbers or numeric strings alike; a value that is not
/// a number reads as 0, a missing text as empty. A document of another shape is refused with the reason.
/// </summary>
public static class PromoJson
{
    public static bool TryParseList(string text, out List<PromoEntry> entries, out string error)
    {
        entries = new List<PromoEntry>();
        try
        {
            using var doc = JsonDocument.Parse(text);
            // The kind is tested first because TryGetProperty throws InvalidOperationException on
            // a non-object, which the catch below does not take.
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Array)
            {
                error = "the list is not an object with a \"data\" array";
                return false;
            }
            foreach (var item in data.EnumerateArray())
            {
                // An element that is not an object still adds a blank entry, so positions match
                // the array. Clamping comes before the cast: 3000000000 becomes 2147483647, while
                // 0.5 truncates to 0 and counts as not promoted.
                entries.Add(new PromoEntry(Text(item, "icon_url"), Text(item, "name"), Text(item, "description"),
                    Text(item, "package"), Text(item, "ss_url"), (int)Math.Clamp(Number(item, "ads_power"), int.MinValue, int.MaxValue),
                    (int)Math.Clamp(Number(item, "ads_native"), int.MinValue, int.MaxValue)));
            }
            error = "";
            return true;
        }
        catch (JsonException ex)
        {
            error = $"the list is not JSON: {ex.Message}";
            return false;
        }
    }

    public static bool TryParseVersion(string text, out float version, out string error)
    {
        version = 0;
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("version", out var inner) || inner.ValueKind != JsonValueKind.Object
                || !inner.TryGetProperty("ver", out _))
            {
                error = "the version document has no \"ver\" inside \"version\"";
                return false;
            }
            double ver = Number(inner, "ver");
            // Tested after narrowing, since 1e39 is finite as a double but infinite as a float;
            // once stored, infinity would make every later version compare as not newer.
            if (!float.IsFinite((float)ver))
            {
                error = $"the version {ver} is not a finite number";
                return false;
            }
            version = (float)ver;
            error = "";
            return true;
        }
        catch (JsonException ex)
        {
            error = $"the version document is not JSON: {ex.Message}";
            return false;
        }
    }

    /// <summary>
    /// A number keeps its digits as written, so 12.50 gives "12.50"; true, null, objects and arrays
    /// give empty text.
    /// </summary>
    private static string Text(JsonElement item, string key) =>
        item.ValueKind == JsonValueKind.Object && item.TryGetProperty(key, out var value)
            ? value.ValueKind switch
            {
                JsonValueKind.String => value.GetString() ?? "",
                JsonValueKind.Number => value.GetRawText(),
                _ => "",
            }
            : "";

    private static double Number(JsonElement item, string key)
    {
        if (item.ValueKind != JsonValueKind.Object || !item.TryGetProperty(key, out var value))
            return 0;
        if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out double number))
            return number;
        // The invariant culture reads "3.1" alike on every device; "1,000" gives 0, and so do
        // "NaN" and "Infinity", which parse but are not finite.
        return value.ValueKind == JsonValueKind.String
               && double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out double parsed)
               && double.IsFinite(parsed)
            ? parsed
            : 0;
    }
}
