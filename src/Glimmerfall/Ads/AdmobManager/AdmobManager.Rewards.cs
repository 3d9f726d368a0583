using Glimmerfall.Platform;

namespace Glimmerfall.Ads;

public sealed partial class AdmobManager
{
    /// <summary>The second network's placement for rewarded videos.</summary>
    public const string PartnerPlacement = VideoPlacements.Default;

    private IRewardBasedVideoAd RewardBasedVideo => Ads.RewardedVideo;

    private void AttachVideoHandlers()
    {
        RewardBasedVideo.OnAdLoaded += () => Log.Info("HandleRewardBasedVideoLoaded event received");
        RewardBasedVideo.OnAdFailedToLoad += message =>
        {
            Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + message);
            OnAction_AfterAdsSkip();
        };
        RewardBasedVideo.OnAdRewarded += () => OnAction_AfterAdsFinish();
        RewardBasedVideo.OnAdClosed += () => Log.Info("HandleRewardBasedVideoClosed event received");
        RewardBasedVideo.OnAdLeavingApplication += () => Log.Info("HandleRewardBasedVideoLeftApplication event received");
    }

    private void RequestRewardBasedVideo() => RewardBasedVideo.LoadAd(CreateAdRequest(), m_sRewardVideoUnitId);

    public bool CheckAdmob_RewardAvailable() => RewardBasedVideo.IsLoaded();

    /// <summary>A rewarded video of the first network: ok runs when the reward is earned, skip when the next
    /// video fails to load. A video closed early runs neither.</summary>
    public void ShowRewardVideoAds(Action ok, Action skip)
    {
        OnAction_AfterAdsFinish = ok;
        OnAction_AfterAdsSkip = skip;
        if (RewardBasedVideo.IsLoaded())
            RewardBasedVideo.Show();
        else
            Log.Info("Reward based video ad is not ready yet");
        RequestRewardBasedVideo();
    }

    public bool CheckPartner_RewardAvailable() => PartnerVideo.IsReady(PartnerPlacement);

    /// <summary>A rewarded video of the second network: ok runs when it was watched, skip when it was skipped.</summary>
    public void ShowPartnerAds(Action ok, Action skip)
    {
        OnAction_AfterAdsFinish = ok;
        OnAction_AfterAdsSkip = skip;
        if (!PartnerVideo.IsReady(PartnerPlacement))
        {
            OnPartnerAdsNotReady();
            return;
        }
        PartnerVideo.Show(PartnerPlacement, OnPartnerVideoResult);
    }

    private void OnPartnerVideoResult(VideoResult result)
    {
        switch (result)
        {
            case VideoResult.Finished:
                OnAction_AfterAdsFinish();
                break;
            case VideoResult.Skipped:
                OnAction_AfterAdsSkip();
                break;
            default:
                OnPartnerAdsFailed();
                break;
        }
    }

    public void OnPartnerAdsNotReady() => Log.Info("Video Ads not available.\n Please try again!");

    public void OnPartnerAdsFailed() => Log.Info("Video Ads was Faild.\n Please check your internet again!");
}
