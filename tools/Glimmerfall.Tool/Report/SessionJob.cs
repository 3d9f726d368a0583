using System.Globalization;
using Glimmerfall.Hosting;
using Glimmerfall.Tool.Simulation;

namespace Glimmerfall.Tool.Report;

/// <summary>One bot session to play: which bot, which level, which seed, the level file to play instead of
/// the shipped one (a design not written yet), the bot's pace (none: the fixed half second) and the seconds
/// of game time after which the session is given up. Sent to a worker as one line of text.</summary>
internal readonly record struct SessionJob(bool Greedy, int Level, int Seed, string? Layout = null, ThinkTime? Think = null,
    double Cap = BotSession.DefaultCap)
{
    /// <summary>The cap the report and the level designs play to: at a player's pace, time jewels (22 s each)
    /// keep the 270 s clock going far past the simulation's 400 s, so a session is given up only once it
    /// has plainly stalled.</summary>
    public const double ReportCap = 1200;

    private const string ThinkMark = "think=";
    private const string CapMark = "cap=";

    public string Bot => Greedy ? "greedy" : "random";

    // The layout's line breaks become slashes so the job stays on one line.
    public string ToLine() => string.Create(CultureInfo.InvariantCulture,
        $"{Bot} {Level} {Seed} {CapMark}{Cap}{(Think is null ? "" : " " + ThinkMark + Think)}{(Layout is null ? "" : " " + Layout.TrimEnd('\n').Replace('\n', '/'))}");

    public static SessionJob Parse(string line)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();
        if (parts.Count < 3 || parts[0] is not ("greedy" or "random") ||
            !int.TryParse(parts[1], CultureInfo.InvariantCulture, out int level) || !int.TryParse(parts[2], CultureInfo.InvariantCulture, out int seed))
            throw new FormatException($"not a session job: '{line}'");
        double cap = BotSession.DefaultCap;
        ThinkTime? think = null;
        int next = 3;
        for (; next < parts.Count; next++)
        {
            if (parts[next].StartsWith(CapMark, StringComparison.Ordinal) &&
                double.TryParse(parts[next][CapMark.Length..], NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) && seconds > 0)
                cap = seconds;
            else if (parts[next].StartsWith(ThinkMark, StringComparison.Ordinal))
                think = ThinkTime.Parse(parts[next][ThinkMark.Length..], out var error) ?? throw new FormatException(error);
            else
                break;
        }
        if (parts.Count - next > 1)
            throw new FormatException($"not a session job: '{line}'");
        string? layout = next < parts.Count ? parts[next].Replace('/', '\n') + "\n" : null;
        return new SessionJob(parts[0] == "greedy", level, seed, layout, think, cap);
    }
}

/// <summary>What a worker sends back for one job.</summary>
internal sealed record SessionOutcome(string Bot, int Level, int Seed, string Result, int Score, int Stars, double Seconds, int Swaps, int Reshuffles, bool Failed)
{
    public bool Won => Result == "win";
    public bool TimedOut => Result == "timeout";
    public bool Greedy => Bot == "greedy";
}
