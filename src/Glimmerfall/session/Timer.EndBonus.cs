using System.Collections;
using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class Timer
{
    /// <summary>The end bonus of a won level; for now it goes straight to its end: the session is won and
    /// the win menu opens.</summary>
    public IEnumerator IEExpAllSpecialJewels()
    {
        objTxLevelComplete.SetActive(false);
        GameController.action.GameState = (int)GameState.WIN;
        SoundController.Sound?.Win();
        ShowAdsNow(ShowAdsMenu.Win);
        yield return Wait.EndOfFrame;
        if (!WinUI.ActiveSelf)
            WinUI.SetActive(true);
    }
}
