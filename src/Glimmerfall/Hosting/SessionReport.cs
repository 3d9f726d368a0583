using Glimmerfall.Progress;

namespace Glimmerfall.Hosting;

/// <summary>What one bot session came to. Mode is "level" or "classic"; Level is the level played, or the
/// last classic stage reached; Result is "win", "lost" or "timeout". Stars are those a won level earns.
/// StarLost tells that the star left the board without being delivered, which leaves the level unwinnable.</summary>
public sealed record SessionReport(
    string Mode,
    int Level,
    int Seed,
    string Result,
    int Score,
    int Stars,
    double Seconds,
    int Swaps,
    int Reshuffles,
    int Specials,
    int Combinations,
    int Stages,
    int Violations,
    bool StarLost,
    int Exceptions,
    long Frames)
{
    /// <summary>The session threw inside the engine, broke a board invariant or lost its star.</summary>
    public bool Failed => Violations > 0 || StarLost || Exceptions > 0;

    /// <summary>Stars for a final score, by the game's own rule.</summary>
    public static int StarsFor(int score) => PLayerInfo.StarsFor(score);
}
