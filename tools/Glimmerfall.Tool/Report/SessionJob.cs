using Glimmerfall.Hosting;
using Glimmerfall.Tool.Simulation;

namespace Glimmerfall.Tool.Report;

/// <summary>One bot session to play: which bot, which level, which seed, the level file to play instead of
/// the shipped one (a design not written yet), the bot's pace (none: the fixed half second) and the seconds
/// of game time after which the session is given up.</summary>
internal readonly record struct SessionJob(bool Greedy, int Level, int Seed, string? Layout = null, ThinkTime? Think = null,
    double Cap = BotSession.DefaultCap)
{
    /// <summary>The cap the report and the level designs play to: at a player's pace, time jewels (22 s each)
    /// keep the 270 s clock going far past the simulation's 400 s, so a session is given up only once it
    /// has plainly stalled.</summary>
    public const double ReportCap = 1200;

    public string Bot => Greedy ? "greedy" : "random";
}

/// <summary>What one job's session came to.</summary>
internal sealed record SessionOutcome(string Bot, int Level, int Seed, string Result, int Score, int Stars, double Seconds, int Swaps, int Reshuffles, bool Failed)
{
    public bool Won => Result == "win";
    public bool TimedOut => Result == "timeout";
    public bool Greedy => Bot == "greedy";
}
