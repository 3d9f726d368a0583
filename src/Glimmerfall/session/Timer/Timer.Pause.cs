using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class Timer
{
    /// <summary>Opens the pause menu while the session is being played: the clock and the board stop.
    /// Anything already moving goes on.</summary>
    public void Pause()
    {
        SoundController.Sound?.Click();
        var action = GameController.action;
        if (action.GameState != (int)GameState.PLAYING)
            return;
        action.GameState = (int)GameState.PAUSE;
        NoSelect.SetActive(true);
        PauseUI.SetActive(true);
        TimerUpdate.Instance.disableUpdateTick();
        action.DisbaleMoveJewel();
    }

    /// <summary>Closes the pause menu and plays on.</summary>
    public void Resume()
    {
        SoundController.Sound?.Click();
        var action = GameController.action;
        if (action.GameState != (int)GameState.PAUSE)
            return;
        action.GameState = (int)GameState.PLAYING;
        TimerUpdate.Instance.enableUpdateTick();
        action.EnableMoveJewel();
        NoSelect.SetActive(false);
        PauseUI.SetActive(false);
    }
}
