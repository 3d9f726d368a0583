using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class AdmobManager
{
    /// <summary>The second network's placement for rewarded videos.</summary>
    public const string PartnerPlacement = "rewardedVideo";

    /// <summary>What the caller of the latest rewarded video asked to run when it was watched, and when it
    /// was refused. Every show replaces both.</summary>
    public static Action OnAction_AfterAdsFinish = () => { };
    public static Action OnAction_AfterAdsSkip = () => { };

    private void AddVideoNetworks()
    {
        AdmobVideo = GameObject.AddComponent<LocalRewardedVideo>();
        PartnerVideo = GameObject.AddComponent<LocalRewardedVideo>();
    }

    public bool CheckAdmob_RewardAvailable() => AdmobVideo.IsReady(m_sRewardVideoUnitId);

    /// <summary>A rewarded video of the first network: ok runs when it was watched, skip when it failed.</summary>
    public void ShowRewardVideoAds(Action ok, Action skip)
    {
        OnAction_AfterAdsFinish = ok;
        OnAction_AfterAdsSkip = skip;
        if (!AdmobVideo.IsReady(m_sRewardVideoUnitId))
        {
            Log.Info("No rewarded video is loaded");
            return;
        }
        AdmobVideo.Show(m_sRewardVideoUnitId, OnAdmobVideoResult);
    }

    // A video closed before its reward runs neither action.
    private static void OnAdmobVideoResult(VideoResult result)
    {
        if (result == VideoResult.Finished)
            OnAction_AfterAdsFinish();
        else if (result == VideoResult.Failed)
            OnAction_AfterAdsSkip();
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
