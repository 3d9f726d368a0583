namespace Glimmerfall.Replay;

/// <summary>How a playback ended: frames played, checks compared and the first that failed, and the final
/// scene, session state, score and state hash (state and score only when the play scene is open).</summary>
public sealed record ReplayReport(long Frames, int Checks, long? Mismatch, string Scene, int? GameState, int? Score, ulong Hash)
{
    /// <summary>Every check agreed with the recording.</summary>
    public bool Matches => Mismatch is null;
}
