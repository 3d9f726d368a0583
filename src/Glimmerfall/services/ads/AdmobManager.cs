using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>The app-wide door to the outside services: the banner, the rewarded videos and the analytics
/// screen report.</summary>
public sealed partial class AdmobManager : Component
{
    private static AdmobManager? m_instance;

    /// <summary>The single manager, or none before the app has made it.</summary>
    public static AdmobManager? Instance => m_instance.Exists() ? m_instance : null;

    /// <summary>Whether the banner should be visible (the last <see cref="ShowBanner"/> argument).</summary>
    public bool m_bIsShowBannerOnLoad;

    /// <summary>The first network's rewarded-video unit.</summary>
    public string m_sRewardVideoUnitId = "rewarded";

    /// <summary>The two rewarded-video networks; local stand-ins until the outside networks are plugged in.</summary>
    public IRewardedVideoNetwork AdmobVideo = null!, PartnerVideo = null!;

    /// <summary>Whether the home screen's interstitial may still show as the first of this run; cleared
    /// when the home screen opens.</summary>
    public bool bIsOpenFirstInThisSession = true;

    /// <summary>Whether a review was asked for in this app run; read by the map's rating popup, never set.</summary>
    public bool m_bIsShowRateThisSession;

    /// <summary>Set once the level map has been opened in this app run.</summary>
    public bool bIsOpenMapLevel;

    protected override void Awake()
    {
        if (!AppWide.Claim(ref m_instance, this))
            return;
        AddVideoNetworks();
        AddReview();
    }

    protected override void OnDestroy() => SceneWide.Release(ref m_instance, this);

    public void ShowBanner(bool show) => m_bIsShowBannerOnLoad = show;

    /// <summary>Reports a won level, or a passed classic stage, to analytics.</summary>
    public void AnalyticLogEvent_WIN(int level) => Engine.Services.Analytics.LogEvent("AND_LevelComplete_WIN",
        new Dictionary<string, object> { ["Complete_Level"] = "Win_level_" + level, ["Devices_Model"] = Engine.Services.Device.DeviceModel });

    /// <summary>Reports a lost level, or an ended classic run, to analytics.</summary>
    public void AnalyticLogEvent_LOSE(int level) => Engine.Services.Analytics.LogEvent("AND_LevelComplete_LOSE",
        new Dictionary<string, object>
        {
            ["Version"] = Configure.instance.strAppVersion_AND,
            ["Complete_Level"] = "Lose_level_" + level,
            ["Devices_Model"] = Engine.Services.Device.DeviceModel,
        });

    /// <summary>Reports the screen on view: the scene's name, and the level number in the play scene.</summary>
    public void AnalyticHitScreen()
    {
        string scene = Engine.Scenes.ActiveSceneName;
        string value = "AND_" + scene;
        if (scene.Contains(SceneNames.Play, StringComparison.Ordinal))
            value += "_Level_" + PLayerInfo.MapPlayer.Level;
        Engine.Services.Analytics.SetUserProperty("Player_Current_Screen", value);
    }
}
