using System.Collections;
using Glimmerfall.Board;
using Glimmerfall.Hints;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Session;

namespace Glimmerfall.Rules;

/// <summary>The no-move watcher: armed by every removal and after every refill, it waits for the board to
/// come to rest and then asks the move finder whether play can go on. Without a move the level mode
/// reshuffles the board and the classic mode ends the run.</summary>
public sealed class NoMoreMoveController : Component
{
    /// <summary>What every removal and every refill arms the countdown to, in seconds.</summary>
    public const float ARM_DELAY = 0.7f;

    // Pieces still falling when the countdown runs out put the check off by this much.
    private const float MovingDelay = 1f;

    // The banner stands alone this long before the pieces grey out, and they are grey this long before
    // the reshuffle.
    private const float BannerTime = 1.5f;
    private const float GreyTime = 0.4f;

    /// <summary>Seconds left until the next check; counts down only while this is switched on.</summary>
    public float DELAY;

    protected override void Update()
    {
        DELAY -= Time.DeltaTime;
        if (DELAY > Clock.Allowance)
            return;
        StartRoutine(checkNomoremove());
        if (DELAY <= Clock.Allowance)
            Enabled = false;
    }

    /// <summary>The check: put off while pieces move or play is held; a board without a move is reshuffled
    /// in the level mode and lost in the classic mode. A session already won or lost is left alone.</summary>
    public IEnumerator checkNomoremove()
    {
        var state = (Timer.GameState)GameController.action.GameState;
        if (state is Timer.GameState.WIN or Timer.GameState.LOST)
            yield break;
        if (JewelSpawner.spawn.CheckIsJewelsMoving() || !IsPlayFree(state))
        {
            DELAY = MovingDelay;
            Enabled = true;
        }
        else if (!Supporter.sp.isNoMoreMove())
        {
            Timer.timer.NoSelect.SetActive(true);
            if (PLayerInfo.MODE == 1)
                StartRoutine(ReSpawnGrib());
            else
                Timer.timer.Lost();
        }
        yield return null;
    }

    // Paused, behind a menu, or in the end bonus the clock is held, and the reshuffle would set it going
    // again when it ends: the check waits until play is free.
    private static bool IsPlayFree(Timer.GameState state) =>
        state == Timer.GameState.PLAYING && TimerUpdate.Instance.bIsAllowUpdateTick;

    /// <summary>The banner, the clock stopped, the plain pieces greyed out, then the reshuffle.</summary>
    public IEnumerator ReSpawnGrib()
    {
        Timer.timer.Nomove.SetActive(true);
        TimerUpdate.Instance.disableUpdateTick();
        yield return Wait.Seconds(BannerTime);
        foreach (var piece in JewelSpawner.spawn.JewelGribScript)
            if (piece.Exists() && piece.jewel.JewelType != BoardCodes.StarType && piece.jewel.JewelPower == 0)
                piece.JewelDisable();
        yield return Wait.Seconds(GreyTime);
        StartRoutine(JewelSpawner.spawn.Respawn());
    }
}
