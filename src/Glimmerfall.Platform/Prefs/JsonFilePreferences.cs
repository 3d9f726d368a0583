using System.Text.Json;

namespace Glimmerfall.Platform;

/// <summary>
/// Preferences in one JSON file. A save writes a temporary file, flushes it to the disk and renames it
/// over the old one, so a crash at any moment leaves either the old file or the new one, never half a
/// file. A file that cannot be read is kept aside as "&lt;name&gt;.corrupt" and the store starts fresh.
/// </summary>
public sealed class JsonFilePreferences : MemoryPreferences
{
    private readonly string _path;
    private readonly ILog _log;
    private bool _failing;

    public JsonFilePreferences(string path, ILog log)
    {
        _path = path;
        _log = log;
        Load();
    }

    public string FilePath => _path;
    private string TempPath => _path + ".tmp";
    public string CorruptPath => _path + ".corrupt";

    private void Load()
    {
        // A temporary file left by a crash mid-save is incomplete by definition; the real file is intact.
        if (File.Exists(TempPath))
            TryDelete(TempPath);
        if (!File.Exists(_path))
            return;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(_path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException("the top level is not an object");
            foreach (var property in doc.RootElement.EnumerateObject())
                Values[property.Name] = PreferenceValue.Read(property.Value);
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Values.Clear();
            try
            {
                File.Move(_path, CorruptPath, overwrite: true);
                _log.Error($"Preferences file {_path} could not be read ({ex.Message}); kept it as {CorruptPath} and started fresh");
            }
            catch (IOException moveError)
            {
                _log.Error($"Preferences file {_path} could not be read ({ex.Message}) nor moved aside ({moveError.Message}); starting fresh");
            }
        }
    }

    private protected override bool Write()
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(_path));
        if (directory is not null)
            Directory.CreateDirectory(directory);
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in Values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                value.Write(writer);
            }
            writer.WriteEndObject();
        }
        try
        {
            using (var file = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(buffer.GetBuffer(), 0, (int)buffer.Length);
                file.Flush(flushToDisk: true);
            }
            File.Move(TempPath, _path, overwrite: true);
            _failing = false;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Kept dirty so the next frame tries again; said once per run of failures, not every frame.
            if (!_failing)
                _log.Error($"Could not save preferences to {_path}: {ex.Message}");
            _failing = true;
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
    }
}
