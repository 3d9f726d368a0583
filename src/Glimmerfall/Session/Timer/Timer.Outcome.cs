using System.Collections;
using Glimmerfall.Ads;
using Glimmerfall.App;
using Glimmerfall.Audio;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;

namespace Glimmerfall.Session;

public sealed partial class Timer
{
    // The level-complete banner stands this long before the end bonus; the lose menu follows the loss.
    private const float LevelCompleteTime = 2f;
    private const float LoseMenuDelay = 0.5f;

    // A passed classic stage shows its greyed board this long before the next stage opens.
    private const float NextStageDelay = 1f;

    /// <summary>The level goal is met: the board stops taking touches, the clock stops, and after the
    /// level-complete banner the end bonus runs. The session is still being played until its end.</summary>
    public void Win()
    {
        m_bIsWinning = true;
        NoSelect.SetActive(true);
        objTimebarWarn.SetActive(false);
        TimerUpdate.Instance.disableUpdateTick();
        // A reshuffle, a resume or the hint menu during the end bonus opens the tick gate again; with the
        // clock switched off as well, the time left stays what it was for the time bonus.
        TimeTick(false);
        Log.Info("WIN");
        StartRoutine(IEWinBanner());
    }

    private IEnumerator IEWinBanner()
    {
        objTxLevelComplete.SetActive(true);
        yield return Wait.Seconds(LevelCompleteTime);
        StartRoutine(IEExpAllSpecialJewels());
    }

    /// <summary>Takes the touch-blocking overlay off the board, unless the win has begun: a resume, a
    /// reshuffle or a colour clear in the end bonus must not let the player swap and score.</summary>
    public void OpenBoard()
    {
        if (!m_bIsWinning)
            NoSelect.SetActive(false);
    }

    /// <summary>The session is lost: the board greys out and the lose menu opens.</summary>
    public void Lost()
    {
        GameController.action.GameState = (int)GameState.LOST;
        NoSelect.SetActive(true);
        objTimebarWarn.SetActive(false);
        EffectSpawner.effect.SetScore(PLayerInfo.Info.Score);
        SoundController.Sound?.Lose();
        StartRoutine(IELost());
    }

    private IEnumerator IELost()
    {
        DisableJewel(false);
        ShowAdsNow(ShowAdsMenu.Lose);
        yield return Wait.Seconds(LoseMenuDelay);
        if (!LoseUI.ActiveSelf)
            LoseUI.SetActive(true);
    }

    /// <summary>Asks the advert layer for a full-screen advert at this screen change.</summary>
    public void ShowAdsNow(ShowAdsMenu eType) => AdmobManager.Instance?.ShowInterstitialAds(eType);

    /// <summary>Shows every plain piece disabled; special pieces keep their look, and with b the star too.</summary>
    public void DisableJewel(bool b)
    {
        var grid = JewelSpawner.spawn.JewelGribScript;
        var star = GameController.action.JewelStar;
        foreach (var piece in grid)
        {
            if (!piece.Exists() || (b && piece == star))
                continue;
            if (piece.jewel.JewelPower == 0)
                piece.JewelDisable();
        }
    }

    /// <summary>The classic stage is passed: the board greys out and the next stage opens a second later.</summary>
    public void ClassicLvUp()
    {
        GameController.action.GameState = (int)GameState.WIN;
        m_bIsWinning = true;
        NoSelect.SetActive(true);
        StartRoutine(UpLevel());
    }

    public IEnumerator UpLevel()
    {
        DisableJewel(true);
        AdmobManager.Instance?.AnalyticLogEvent_WIN(PLayerInfo.MapPlayer.Level);
        yield return Wait.Seconds(NextStageDelay);
        ButtonActionController.Click.ClassicScene(PLayerInfo.MapPlayer.Level + 1);
    }
}
