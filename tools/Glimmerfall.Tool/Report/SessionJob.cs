using System.Globalization;

namespace Glimmerfall.Tool.Report;

/// <summary>One bot session to play: which bot, which level, which seed, and the level file to play instead
/// of the shipped one (a design not written yet). Sent to a worker as one line of text.</summary>
internal readonly record struct SessionJob(bool Greedy, int Level, int Seed, string? Layout = null)
{
    public string Bot => Greedy ? "greedy" : "random";

    // The layout's line breaks become slashes so the job stays on one line.
    public string ToLine() => string.Create(CultureInfo.InvariantCulture,
        $"{Bot} {Level} {Seed}{(Layout is null ? "" : " " + Layout.TrimEnd('\n').Replace('\n', '/'))}");

    public static SessionJob Parse(string line)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length is < 3 or > 4 || parts[0] is not ("greedy" or "random"))
            throw new FormatException($"not a session job: '{line}'");
        return new SessionJob(parts[0] == "greedy", int.Parse(parts[1], CultureInfo.InvariantCulture),
            int.Parse(parts[2], CultureInfo.InvariantCulture), parts.Length == 4 ? parts[3].Replace('/', '\n') + "\n" : null);
    }
}

/// <summary>What a worker sends back for one job.</summary>
internal sealed record SessionOutcome(string Bot, int Level, int Seed, string Result, int Score, int Stars, double Seconds, int Swaps, int Reshuffles, bool Failed)
{
    public bool Won => Result == "win";
    public bool Greedy => Bot == "greedy";
}
