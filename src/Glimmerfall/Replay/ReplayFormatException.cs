namespace Glimmerfall.Replay;

/// <summary>A replay file that cannot be played: not a replay, damaged, or from another version.</summary>
public sealed class ReplayFormatException(string message) : Exception(message);
