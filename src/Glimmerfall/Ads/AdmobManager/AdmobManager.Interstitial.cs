namespace Glimmerfall.Ads;

public sealed partial class AdmobManager
{
    /// <summary>A full-screen advert at a counted screen change: each kind of screen has a counter and a
    /// limit, and every limit-th change shows one (a limit of 0 shows none).</summary>
    public void ShowInterstitialAds(ShowAdsMenu kind)
    {
        if (!m_bIsUseInterstitialAds)
            return;
        switch (kind)
        {
            case ShowAdsMenu.FreeCoin:
                ShowInterstitial();
                break;
            case ShowAdsMenu.WorldSelect:
                break;
            case ShowAdsMenu.Win:
                if (CanShowAd())
                    CountAndShow(ref m_nCountMenuWin, m_nMaxCountMenuWin);
                break;
            case ShowAdsMenu.Lose:
                if (CanShowAd())
                    CountAndShow(ref m_nCountMenuLose, m_nMaxCountMenuLose);
                break;
            case ShowAdsMenu.Map:
                CountAndShow(ref m_nCountMenuMap, m_nMaxCountMenuMap);
                break;
            case ShowAdsMenu.Gameplay:
                CountAndShow(ref m_nCountMenuGameplay, m_nMaxCountMenuGameplay);
                break;
            case ShowAdsMenu.UpLevel:
                CountAndShow(ref m_nCountMenuUpLevel, m_nMaxCountMenuUpLevel);
                break;
            case ShowAdsMenu.Pause:
                CountAndShow(ref m_nCountMenuPause, m_nMaxCountPause);
                break;
            case ShowAdsMenu.MainMenu:
                ShowMainMenu();
                break;
        }
    }

    // The home screen's advert only ever shows as the first screen of an app run.
    private void ShowMainMenu()
    {
        if (m_nMaxCountMenuHome == 0)
            return;
        if (bIsOpenFirstInThisSession && m_nCountMenuHome >= m_nMaxCountMenuHome)
        {
            bIsOpenFirstInThisSession = false;
            m_nCountMenuHome = 1;
            ShowInterstitial();
        }
        else
        {
            m_nCountMenuHome++;
        }
    }

    private void CountAndShow(ref int counter, int limit)
    {
        if (limit == 0)
            return;
        if (counter >= limit)
        {
            counter = 1;
            ShowInterstitial();
        }
        else
        {
            counter++;
        }
    }

    // The counter has been reset by now, whether or not an advert was there to show.
    private void ShowInterstitial()
    {
        if (interstitial is null)
            RequestInterstitial();
        if (interstitial!.IsLoaded())
        {
            interstitial.Show();
            RequestInterstitial();
        }
        else
        {
            Log.Info("=> Interstitial is not load!");
            RequestInterstitial();
        }
    }

    private void RequestInterstitial()
    {
        interstitial?.Destroy();
        interstitial = Ads.CreateInterstitial(m_sInterstitialUnitId);
        interstitial.LoadAd(CreateAdRequest());
    }
}
