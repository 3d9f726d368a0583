namespace Glimmerfall.Platform;

/// <summary>The advert network: banners and interstitials made per unit id, and the one rewarded-video
/// object. Every load takes a request.</summary>
public interface IAdNetwork
{
    IBannerView CreateBanner(string unitId, BannerSize size, AdPosition position);
    IInterstitialAd CreateInterstitial(string unitId);
    IRewardBasedVideoAd RewardedVideo { get; }
}

/// <summary>A banner: loads, shows and hides, and tells when it loaded or failed to.</summary>
public interface IBannerView
{
    void LoadAd(AdRequest request);
    void Show();
    void Hide();
    void Destroy();
    event Action? OnAdLoaded;
    event Action<string>? OnAdFailedToLoad;
}

/// <summary>A full-screen advert shown between screens.</summary>
public interface IInterstitialAd
{
    void LoadAd(AdRequest request);
    bool IsLoaded();
    void Show();
    void Destroy();
}

/// <summary>The first network's rewarded video, with its five events.</summary>
public interface IRewardBasedVideoAd
{
    void LoadAd(AdRequest request, string unitId);
    bool IsLoaded();
    void Show();
    event Action? OnAdLoaded;
    event Action<string>? OnAdFailedToLoad;
    event Action? OnAdRewarded;
    event Action? OnAdClosed;
    event Action? OnAdLeavingApplication;
}
