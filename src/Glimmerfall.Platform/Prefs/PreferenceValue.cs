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

    public static PreferenceValue Read(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number => new(PreferenceKind.Int, element.GetInt32().ToString(CultureInfo.InvariantCulture)),
        JsonValueKind.String => new(PreferenceKind.String, element.GetString()!),
        JsonValueKind.Object when element.TryGetProperty("float", out var f) =>
            new(PreferenceKind.Float, f.GetSingle().ToString("R", CultureInfo.InvariantCulture)),
        _ => throw new FormatException($"unexpected value {element.ValueKind}"),
    };
}

internal enum PreferenceKind
{
    Int,
    Float,
    String,
}
