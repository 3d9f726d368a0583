using System.Collections;
using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class GameController
{
    // The board build takes 1 s and three frame ends, so it has finished when this wait is over.
    private const float BoardBuildWait = 1.5f;

    /// <summary>The level start: build the board, and once it stands start the combo clock, the session
    /// clock and the player's input.</summary>
    private IEnumerator StartLevel()
    {
        string name = PLayerInfo.MODE == 1 ? PLayerInfo.MapPlayer.Name : "classic";
        StartRoutine(GribManager.cell.GribMapCreate(name));
        yield return Wait.Seconds(BoardBuildWait);
        StartRoutine(EffectSpawner.effect.ComboTick());
        Timer.timer.TimeTick(true);
        GameState = (int)Timer.GameState.PLAYING;
        NoSelect.SetActive(false);
    }
}
