/*
 * Turns the text of --levels into the level numbers to play, in the order written and with repeats
 * kept: "3,1-2,3" gives 3, 1, 2, 3. The first bad part ends the parse with an empty list and an
 * error text, so callers must check the error before using the list.
 */
using System.Globalization;
using Glimmerfall.Progress;

namespace Glimmerfall.Tool.Simulation;

/// <summary>The levels a simulation plays: "classic", or level numbers and ranges such as "1-20" or "1,5,10-12".</summary>
internal sealed record LevelList(bool Classic, IReadOnlyList<int> Levels)
{
    public const string ClassicName = "classic";

    /// <summary>The list the text names, or an error text.</summary>
    public static LevelList Parse(string text, out string? error)
    {
        error = null;
        if (text.Trim() == ClassicName)
            return new LevelList(true, [1]);
        var levels = new List<int>();
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var ends = part.Split('-', StringSplitOptions.TrimEntries);
            // For a lone number both ends are the same element, so "5" runs from 5 to 5. "1-2-3"
            // has too many ends, "4-" an empty one.
            if (ends.Length is < 1 or > 2 || !TryLevel(ends[0], out int first) || !TryLevel(ends[^1], out int last) || last < first)
            {
                error = $"'{part}' is not a level or a range of levels between 1 and {Player.LevelCount}";
                return new LevelList(false, []);
            }
            for (int level = first; level <= last; level++)
                levels.Add(level);
        }
        // Reached by blank text or bare commas, whose empty parts the split drops.
        if (levels.Count == 0)
            error = "no level given";
        return new LevelList(false, levels);
    }

    private static bool TryLevel(string text, out int level) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out level) && level is >= 1 and <= Player.LevelCount;
}
