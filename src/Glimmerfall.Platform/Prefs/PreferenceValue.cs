using System.Globalization;
using System.Text.Json;

namespace Glimmerfall.Platform;

/// <summary>One stored value with its kind, so an int read as a float (or the reverse) behaves as the
/// store always has: a value of another kind reads as the default.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, string Text)
{
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value.ToString(CultureInfo.InvariantCulture));
    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, value.ToString("R", CultureInfo.InvariantCulture));
    public static PreferenceValue Of(string value) => new(PreferenceKind.String, value);

    public bool TryInt(out int value)
    {
        value = 0;
        return Kind == PreferenceKind.Int && int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    public bool TryFloat(out float value)
    {
        value = 0;
        return Kind == PreferenceKind.Float && float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }

    public void Write(Utf8JsonWriter writer)
    {
        switch (Kind)
        {
            case PreferenceKind.Int:
                writer.WriteNumberValue(int.Parse(Text, CultureInfo.InvariantCulture));
                break;
            case PreferenceKind.Float:
                writer.WriteStartObject();
                writer.WriteNumber("float", float.Parse(Text, CultureInfo.InvariantCulture));
                writer.WriteEndObject();
                break;
            default:
                writer.WriteStringValue(Text);
                break;
        }
    }

    /// <summary>Reads one stored value; on failure says what is wrong with it.</summary>
    public static bool TryRead(JsonElement element, out PreferenceValue value, out string problem)
    {
        value = default;
        problem = "";
        switch (element.ValueKind)
        {
            case JsonValueKind.Number when element.TryGetInt32(out int i):
                value = Of(i);
                return true;
            case JsonValueKind.String:
                value = Of(element.GetString()!);
                return true;
            case JsonValueKind.Object when element.TryGetProperty("float", out var f):
                // A number too large for a float reads as infinity, which no later save could write.
                if (f.ValueKind == JsonValueKind.Number && f.TryGetSingle(out float number) && float.IsFinite(number))
                {
                    value = Of(number);
                    return true;
                }
                problem = $"float {f.GetRawText()} is not a finite number";
                return false;
            case JsonValueKind.Number:
                problem = $"{element.GetRawText()} is not a whole number in range";
                return false;
            default:
                problem = $"unexpected {element.ValueKind.ToString().ToLowerInvariant()} {Shorten(element.GetRawText())}";
                return false;
        }
    }

    private static string Shorten(string raw) => raw.Length <= 40 ? raw : raw[..40] + "...";
}

internal enum PreferenceKind
{
    Int,
    Float,
    String,
}
