using System.Collections;
using Glimmerfall.Ads;
using Glimmerfall.Audio;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;

namespace Glimmerfall.Session;

public sealed partial class Timer
{
    /// <summary>Points for every second left on the clock when a level is won.</summary>
    public const int PointsPerSecond = 500;

    // The time bonus banner stands this long before the clock drains; the win menu follows the bonus.
    private const float BonusBannerTime = 1.7f;
    private const float WinMenuDelay = 2f;

    /// <summary>Shows the time bonus banner, then turns the time left into score.</summary>
    public IEnumerator IEShowTxBonusTime()
    {
        objTxBonusTime.SetActive(true);
        yield return Wait.Seconds(BonusBannerTime);
        StartRoutine(IETimeToScore());
    }

    /// <summary>Drains the bar a second a frame, 500 points a second, then the last fraction of a second.
    /// <see cref="GameTime"/> itself is kept for the win menu.</summary>
    public IEnumerator IETimeToScore()
    {
        objTxBonusTime.SetActive(false);
        var info = PLayerInfo.Info;
        var effects = EffectSpawner.effect;
        float t = GameTime;
        while (t >= 1)
        {
            info.Score += PointsPerSecond;
            effects.SetScore(info.Score);
            t -= 1;
            timebarprocess(t);
            yield return Wait.EndOfFrame;
        }
        info.Score += (int)(t * PointsPerSecond);
        timebarprocess(0);
        effects.SetScore(info.Score);
        StartRoutine(IEWin());
    }

    /// <summary>The end of a won level: the session is won and the win menu opens.</summary>
    public IEnumerator IEWin()
    {
        yield return Wait.Seconds(WinMenuDelay);
        GameController.action.GameState = (int)GameState.WIN;
        SoundController.Sound?.Win();
        ShowAdsNow(ShowAdsMenu.Win);
        yield return Wait.EndOfFrame;
        if (!WinUI.ActiveSelf)
            WinUI.SetActive(true);
    }
}
