namespace Glimmerfall.Ads;

public sealed partial class AdmobManager
{
    /// <summary>Shows the banner during play at levels that carry adverts, and hides it everywhere else.</summary>
    public void ShowBanner(bool show)
    {
        if (!m_bIsUseBannerAds)
            return;
        m_bIsShowBannerOnLoad = show;
        if (bannerView is null)
            RequestBanner();
        if (show && CanShowAd())
            bannerView?.Show();
        else
            bannerView?.Hide();
    }

    private void RequestBanner()
    {
        var banner = Ads.CreateBanner(m_sBannerUnitId, m_eBannerSize, m_eBannerPosition);
        bannerView = banner;
        banner.OnAdLoaded += () =>
        {
            Log.Info("HandleAdLoaded event received");
            // The level gate again: a banner asked for during play below the minimum level stays hidden.
            if (!m_bIsShowBannerOnLoad || !CanShowAd())
                banner.Hide();
        };
        banner.OnAdFailedToLoad += message =>
        {
            Log.Info("HandleFailedToReceiveAd event received with message: " + message);
            // The next ShowBanner asks for a new one.
            if (ReferenceEquals(bannerView, banner))
                bannerView = null;
            banner.Destroy();
        };
        banner.LoadAd(CreateAdRequest());
    }
}
