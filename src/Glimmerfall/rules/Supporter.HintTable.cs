namespace Glimmerfall;

public sealed partial class Supporter
{
    // What one watched video is worth.
    private const int HintsPerVideo = 10;

    /// <summary>The dialog in its offer state.</summary>
    public void showRequestHintTimeTable() => ShowTable(HintImgShowType.ShowContent);

    /// <summary>Asks for a rewarded video, from the first network that has one ready; with none ready the
    /// dialog says so at once.</summary>
    public void ShowPartnerAdsToGetHintTime()
    {
        objRequestHintTable.SetActive(false);
        var ads = AdmobManager.Instance;
        if (ads is not null && ads.CheckAdmob_RewardAvailable())
            ads.ShowRewardVideoAds(WatchVideoSuccessful, showResultNotifPartnerAds_False);
        else if (ads is not null && ads.CheckPartner_RewardAvailable())
            ads.ShowPartnerAds(WatchVideoSuccessful, showResultNotifPartnerAds_False);
        else
            showResultNotifPartnerAds_False();
    }

    /// <summary>The video was watched: ten more hints, and the dialog says so.</summary>
    public void WatchVideoSuccessful()
    {
        // The advert layer outlives the play scene: a video that ends after the scene has gone grants nothing.
        if (IsDestroyed)
            return;
        m_iHintTime += HintsPerVideo;
        updateHintText();
        ShowTable(HintImgShowType.ShowSuccess);
    }

    /// <summary>The video was skipped or could not be shown: the dialog says so, and no hint is granted.</summary>
    public void showResultNotifPartnerAds_False()
    {
        if (IsDestroyed)
            return;
        ShowTable(HintImgShowType.ShowFalse);
    }

    public void closeRequestHintTable() => objRequestHintTable.SetActive(false);

    // The buttons and the one picture of a state, everything else of the dialog hidden.
    private void ShowTable(HintImgShowType type)
    {
        bool offer = type == HintImgShowType.ShowContent;
        btnNo1.SetActive(offer);
        btnYes1.SetActive(offer);
        btnClose1.SetActive(offer);
        btnOK2.SetActive(!offer);
        ObjImgContent.SetActive(offer);
        ObjImgSuccess.SetActive(type == HintImgShowType.ShowSuccess);
        ObjImgSkiped.SetActive(type == HintImgShowType.ShowSkiped);
        ObjImgFalse.SetActive(type == HintImgShowType.ShowFalse);
        objRequestHintTable.SetActive(true);
    }
}
