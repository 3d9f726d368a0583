using Glimmerfall.Ads;
using Glimmerfall.Audio;
using Glimmerfall.Platform;

namespace Glimmerfall.Shell;

/// <summary>The home screen: its music and its report to the services; the back key quits the app.</summary>
public sealed class Home : Component
{
    protected override void Awake()
    {
        if (AdmobManager.Instance is not { } ads)
            return;
        ads.bIsOpenFirstInThisSession = false;
        ads.ShowBanner(false);
        ads.AnalyticHitScreen();
    }

    protected override void Start()
    {
        MusicController.Music?.BG_menu();
        Engine.Services.GameAnalytics.Initialize();
    }

    protected override void Update()
    {
        if (Input.BackPressed)
            ExitOK();
    }

    /// <summary>The exit button: quits the app.</summary>
    public void ExitOK() => Engine.Quit();
}
