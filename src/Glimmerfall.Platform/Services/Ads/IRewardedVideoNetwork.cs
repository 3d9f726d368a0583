namespace Glimmerfall.Platform;

/// <summary>Outcome of showing a rewarded video of the second network.</summary>
public enum VideoResult
{
    Finished,
    Skipped,
    Failed,
}

/// <summary>The second rewarded-video network: initialise with a game id, ask whether a placement is
/// ready, show it and hear whether it finished, was skipped or failed.</summary>
public interface IRewardedVideoNetwork
{
    /// <summary>Whether this device can run the network at all.</summary>
    bool IsSupported { get; }

    void Initialize(string gameId, bool testMode = false);
    bool IsReady(string placement);
    void Show(string placement, Action<VideoResult> result);
}
