using System.Collections;
using Glimmerfall.Ads;
using Glimmerfall.App;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.WorldMap;

public sealed partial class CameraMovement
{
    // The rating popup comes this long after the map opens, once the player has looked at it.
    private const float RateDelay = 3f;

    // The popup comes back on every this many wins of an app run.
    private const int RateEveryWins = 8;

    // On the map's first frame: the popup when it is due, and the rate button gone once the player has
    // rated more often than asked for.
    private void StartRate()
    {
        int n = PrefKeys.RateCount.Get(Engine.Services.Preferences);
        int max = Configure.instance.iMax_RateCount;
        if (CheckNeedShowRate() && n < max)
            StartRoutine(WaitShowRate());
        else if (n > max)
            objBtnRate.SetActive(false);
    }

    /// <summary>Whether enough levels were finished in this app run, far enough into the map, for the popup.</summary>
    public bool CheckNeedShowRate()
    {
        var configure = Configure.instance;
        if (!configure.bMapScene_Show_MenuRate)
            return false;
        if (configure.iMapScene_Show_Model == 1 && AdmobManager.Instance is { m_bIsShowRateThisSession: true })
            return false;
        int played = configure.m_iNumLevelPlayed;
        if (played < 1)
            return false;
        int t = configure.iMapScene_ShowRate_TimeNumber;
        if (t == 0 || played % t != 0)
            return false;
        return PLayerInfo.MapPlayer.Level >= configure.iMinLevel_ShowRate;
    }

    /// <summary>Shows the popup a while after the map opens, on every eighth win of the run.</summary>
    public IEnumerator WaitShowRate()
    {
        yield return Wait.Seconds(RateDelay);
        int wins = PLayerInfo.m_iWinCount;
        if (wins > 0 && wins % RateEveryWins == 0)
            Rate.SetActive(true);
    }
}
