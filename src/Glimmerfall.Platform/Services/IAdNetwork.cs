namespace Glimmerfall.Platform;

/// <summary>Outcome of showing a rewarded video.</summary>
public enum VideoResult
{
    Finished,
    Skipped,
    Failed,
}

/// <summary>The advert network: a banner, interstitials and rewarded videos, each with its load and
/// result events.</summary>
public interface IAdNetwork
{
    void Initialize();
    void ShowBanner(bool show);
    void LoadInterstitial();
    bool IsInterstitialLoaded { get; }
    void ShowInterstitial();
    void LoadRewardedVideo();
    bool IsRewardedVideoLoaded { get; }
    void ShowRewardedVideo();
    event Action? InterstitialLoaded;
    event Action<string>? InterstitialFailedToLoad;
    event Action? InterstitialClosed;
    event Action? RewardedVideoLoaded;
    event Action<string>? RewardedVideoFailedToLoad;
    event Action<VideoResult>? RewardedVideoResult;
}
