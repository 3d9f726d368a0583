using System.Text.Json;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Tool.KillTest;

/// <summary>What a killed run left in its data folder, read as the next start reads it.</summary>
internal static class SaveCheck
{
    private const int FieldsPerRecord = 4;

    /// <summary>Levels with a star in the file (0 before the first save), or the reason the file is not
    /// one whole save the game loads cleanly.</summary>
    public static int WonLevels(string folder, out string? problem, out bool leftoverTemp)
    {
        string path = Path.Combine(folder, "prefs.json");
        leftoverTemp = File.Exists(path + ".tmp");
        problem = null;
        if (!File.Exists(path))
            return 0;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            // Every save writes the whole progress list (a file from before the first one has none): a cut
            // list has fewer groups.
            if (document.RootElement.TryGetProperty(PrefKeys.Data.Name, out var stored))
            {
                int fields = (stored.GetString() ?? "").TrimEnd(',').Split(',').Length;
                if (fields != Player.LevelCount * FieldsPerRecord)
                    problem = $"DATA holds {fields} fields, not {Player.LevelCount * FieldsPerRecord}";
            }
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException)
        {
            problem = "prefs.json does not parse as a save: " + ex.Message;
            return -1;
        }
        var log = new MemoryLog();
        var records = new PlayerUtils(new JsonFilePreferences(path, log), log).Load();
        if (log.Lines.FirstOrDefault(l => !l.StartsWith("INFO", StringComparison.Ordinal)) is { } complaint)
            problem ??= "the next start complains: " + complaint;
        if (Directory.EnumerateFiles(folder, "prefs.json.corrupt*").Any())
            problem ??= "the next start set the file aside as damaged";
        return records.Count(record => record.Stars > 0);
    }
}
