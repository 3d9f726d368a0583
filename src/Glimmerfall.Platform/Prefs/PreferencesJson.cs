using System.Text.Json;

namespace Glimmerfall.Platform;

/// <summary>The text of the preferences file: one JSON object, a key per value; a float is wrapped as
/// {"float": x} so it keeps its kind.</summary>
internal static class PreferencesJson
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>What could be read of a file: the values that read well and what was wrong with the rest.</summary>
    public sealed class Reading
    {
        public Dictionary<string, PreferenceValue> Values { get; } = new();

        /// <summary>One entry per damaged key, or one for the whole text when it is not an object.</summary>
        public List<string> Problems { get; } = new();

        public bool Damaged => Problems.Count > 0;
    }

    public static Reading Read(byte[] bytes)
    {
        var reading = new Reading();
        var text = bytes.AsMemory();
        // Editors on some systems put a byte order mark in front; the text after it is fine.
        if (text.Span.StartsWith(ByteOrderMark))
            text = text[ByteOrderMark.Length..];
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                reading.Problems.Add("the top level is not an object");
                return reading;
            }
            foreach (var property in doc.RootElement.EnumerateObject())
                ReadProperty(property, reading);
        }
        catch (JsonException ex)
        {
            reading.Values.Clear();
            reading.Problems.Add(ex.Message);
        }
        return reading;
    }

    private static void ReadProperty(JsonProperty property, Reading reading)
    {
        try
        {
            if (PreferenceValue.TryRead(property.Value, out var value, out string problem))
                reading.Values[property.Name] = value;
            else
                reading.Problems.Add($"{property.Name}: {problem}");
        }
        catch (InvalidOperationException ex)
        {
            // Text that is not valid UTF-8 is only found when the name or the string is decoded.
            reading.Problems.Add($"a key or value that is not valid text ({ex.Message})");
        }
    }

    public static byte[] Write(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                value.Write(writer);
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }
}
