namespace Glimmerfall.Platform;

/// <summary>The second rewarded-video network: initialise with a game id, ask whether a placement is
/// ready, show it and hear whether it finished, was skipped or failed.</summary>
public interface IRewardedVideoNetwork
{
    void Initialize(string gameId);
    bool IsReady(string placement);
    void Show(string placement, Action<VideoResult> result);
}
