using Glimmerfall.App;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Ads;

/// <summary>
/// The app-wide door to the outside services: the banner, the counted interstitials, the rewarded videos
/// of both networks, the remote configuration and the analytics reports.
/// </summary>
public sealed partial class AdmobManager : Component
{
    private static readonly EngineLocal<AdmobManager?> InstanceSlot = new();

    private static AdmobManager? m_instance => InstanceSlot.Value;

    /// <summary>The single manager, or none before the app has made it.</summary>
    public static AdmobManager? Instance => m_instance.Exists() ? m_instance : null;

    private static readonly EngineLocal<Action> AfterAdsFinishSlot = new(() => () => { });
    private static readonly EngineLocal<Action> AfterAdsSkipSlot = new(() => () => { });

    /// <summary>What the caller of the latest rewarded video asked to run when it was watched, and when it
    /// was refused. Every show replaces both.</summary>
    public static Action OnAction_AfterAdsFinish { get => AfterAdsFinishSlot.Value; set => AfterAdsFinishSlot.Value = value; }
    public static Action OnAction_AfterAdsSkip { get => AfterAdsSkipSlot.Value; set => AfterAdsSkipSlot.Value = value; }

    public bool m_bIsUseBannerAds = true;
    public bool m_bIsUseInterstitialAds = true;
    public bool m_bIsUseAdmobRewardVideoAds = true;

    /// <summary>Whether the banner should be visible when it finishes loading (the last <see cref="ShowBanner"/> argument).</summary>
    public bool m_bIsShowBannerOnLoad;

    /// <summary>Whether the home screen's interstitial may still show as the first of this run; cleared
    /// when the home screen opens and when that interstitial shows.</summary>
    public bool bIsOpenFirstInThisSession = true;

    /// <summary>Set once the level map has been opened in this app run.</summary>
    public bool bIsOpenMapLevel;

    /// <summary>Read by the map's rating test; nothing sets it.</summary>
    public bool m_bIsShowRateThisSession;

    public int m_nMaxCountMenuHome = 1, m_nMaxCountMenuMap = 1, m_nMaxCountMenuGameplay = 1, m_nMaxCountMenuWin = 1,
        m_nMaxCountMenuLose = 1, m_nMaxCountMenuUpLevel = 1, m_nMaxCountPause = 1;

    public int m_nCountMenuHome = 1, m_nCountMenuMap = 1, m_nCountMenuGameplay = 1, m_nCountMenuWin = 1,
        m_nCountMenuLose = 1, m_nCountMenuUpLevel = 1, m_nCountMenuPause = 1;

    public AdPosition m_eBannerPosition = AdPosition.Bottom;
    public BannerSize m_eBannerSize = BannerSize.SmartBanner;

    /// <summary>The advert units of the first network and the second network's game id.</summary>
    public string m_sBannerUnitId = "house-banner", m_sInterstitialUnitId = "house-interstitial",
        m_sRewardVideoUnitId = "house-rewarded", m_sPartnerGameId = "glimmerfall";

    /// <summary>The fetch of this app run, once it has started (tests wait on it).</summary>
    public Task? RemoteFetch { get; private set; }

    // The advert objects on show or loading: the banner and the full-screen advert.
    private IBannerView? bannerView;
    private IInterstitialAd? interstitial;

    private IAdNetwork Ads => Engine.Services.Ads;

    /// <summary>The second rewarded-video network.</summary>
    public IRewardedVideoNetwork PartnerVideo => Engine.Services.PartnerAds;

    protected override void Awake() => AppWide.Claim(InstanceSlot, this);

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    protected override void Start()
    {
        // A scene's first frame may have asked for the banner already.
        if (m_bIsUseBannerAds && bannerView is null)
            RequestBanner();
        if (m_bIsUseInterstitialAds)
            RequestInterstitial();
        if (m_bIsUseAdmobRewardVideoAds)
        {
            AttachVideoHandlers();
            RequestRewardBasedVideo();
        }
        if (PartnerVideo.IsSupported)
            PartnerVideo.Initialize(m_sPartnerGameId);
        StartRoutine(IECheckDependencies());
        ResetCounters();
    }

    /// <summary>Whether full-screen adverts and the banner may show at the level being played.</summary>
    public bool CanShowAd() => PLayerInfo.MapPlayer.Level >= Configure.instance.iMinLevel_ShowAdsFull;

    /// <summary>Every load asks with a fresh request.</summary>
    public static AdRequest CreateAdRequest() => new(
        TestDevices: [""],
        Keywords: ["game"],
        Gender: "male",
        TagForChildDirectedTreatment: false,
        Extras: new Dictionary<string, string> { ["color_bg"] = "9B30FF" });

    private void ResetCounters()
    {
        m_nCountMenuHome = m_nCountMenuMap = m_nCountMenuGameplay = m_nCountMenuWin = 1;
        m_nCountMenuLose = m_nCountMenuUpLevel = m_nCountMenuPause = 1;
    }
}
