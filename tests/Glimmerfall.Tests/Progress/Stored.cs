using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Tests.Progress;

/// <summary>Reading and writing the stored progress text in tests.</summary>
internal static class Stored
{
    /// <summary>The four fields stored for a level, joined by commas.</summary>
    public static string Group(string text, int level) => string.Join(",", text.Split(',').Skip(4 * (level - 1)).Take(4));

    /// <summary>A store holding the text as "DATA".</summary>
    public static MemoryPreferences With(string data)
    {
        var preferences = new MemoryPreferences();
        PrefKeys.Data.Set(preferences, data);
        return preferences;
    }

    public static List<Player> Load(IPreferences preferences, MemoryLog? log = null) =>
        new PlayerUtils(preferences, log ?? new MemoryLog()).Load();

    /// <summary>The default progress with some groups replaced, level by level.</summary>
    public static string DefaultWith(params (int Level, string Group)[] groups)
    {
        var pieces = DefaultProgress.Text.Split(',');
        foreach (var (level, group) in groups)
            group.Split(',').CopyTo(pieces, 4 * (level - 1));
        return string.Join(",", pieces);
    }
}
