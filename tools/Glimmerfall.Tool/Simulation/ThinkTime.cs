using System.Globalization;
using Glimmerfall.Tool.Levels;

namespace Glimmerfall.Tool.Simulation;

/// <summary>
/// How long a bot looks at a board at rest before each swap, in seconds of game time: one fixed time
/// ("2.5") or a range ("1.5-4") from which every move draws its own time, evenly, from a generator seeded
/// by the session's seed, so a session is the same on every run. The combo runs out 2 s after the last
/// removal, so a pace like a player's breaks it where a quick bot never does.
/// </summary>
internal sealed record ThinkTime(double Min, double Max)
{
    /// <summary>The pace the report and the level designs play at: a player who finds a move in 1.5 to 4 s.</summary>
    public static readonly ThinkTime Player = new(1.5, 4);

    // Longer than this and a bot would idle through the whole 270 s clock.
    private const double Longest = 60;

    /// <summary>The pace the text names, or null with an error text.</summary>
    public static ThinkTime? Parse(string text, out string? error)
    {
        error = null;
        var ends = text.Split('-', StringSplitOptions.TrimEntries);
        if (ends.Length is 1 or 2 && Seconds(ends[0]) is { } min && Seconds(ends[^1]) is { } max && min <= max)
            return new ThinkTime(min, max);
        error = $"--think wants seconds (\"2.5\") or a range (\"1.5-4\") between 0 and {Longest}, not '{text}'";
        return null;
    }

    private static double? Seconds(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double s) && s >= 0 && s <= Longest ? s : null;

    /// <summary>The think times of one session, one a call.</summary>
    public Func<double> Draws(int seed)
    {
        var rng = new Rng(0x7417_C000UL + (ulong)seed);
        return () => Min + (Max - Min) * rng.Unit();
    }

    public override string ToString() => Min == Max
        ? Min.ToString(CultureInfo.InvariantCulture)
        : string.Create(CultureInfo.InvariantCulture, $"{Min}-{Max}");
}
