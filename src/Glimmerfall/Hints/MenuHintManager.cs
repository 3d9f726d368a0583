using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Session;

namespace Glimmerfall.Hints;

/// <summary>The hint menu: the session is paused for as long as it is shown.</summary>
public sealed class MenuHintManager : Component
{
    protected override void OnEnable()
    {
        GameController.action.GameState = (int)Timer.GameState.PAUSE;
        TimerUpdate.Instance.disableUpdateTick();
        GameController.action.DisbaleMoveJewel();
    }

    protected override void OnDisable()
    {
        GameController.action.GameState = (int)Timer.GameState.PLAYING;
        TimerUpdate.Instance.enableUpdateTick();
        GameController.action.EnableMoveJewel();
    }

    public void OnClickBtn_Close() => GameObject.SetActive(false);
}
