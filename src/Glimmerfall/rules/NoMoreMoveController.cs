using System.Collections;
using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>The no-move watcher: armed by every removal and after every refill, it waits for the board to
/// come to rest and then asks the move finder whether play can go on.</summary>
public sealed class NoMoreMoveController : Component
{
    /// <summary>What every removal and every refill arms the countdown to, in seconds.</summary>
    public const float ARM_DELAY = 0.7f;

    // Pieces still falling when the countdown runs out put the check off by this much.
    private const float MovingDelay = 1f;

    // The same rounding allowance as the refill timer's.
    private const float TimeEpsilon = 1e-5f;

    /// <summary>Seconds left until the next check; counts down only while this is switched on.</summary>
    public float DELAY;

    protected override void Update()
    {
        DELAY -= Time.DeltaTime;
        if (DELAY > TimeEpsilon)
            return;
        StartRoutine(checkNomoremove());
        if (DELAY <= TimeEpsilon)
            Enabled = false;
    }

    /// <summary>The check: put off while pieces move; otherwise the move finder refreshes its answer.</summary>
    public IEnumerator checkNomoremove()
    {
        if (JewelSpawner.spawn.CheckIsJewelsMoving())
        {
            DELAY = MovingDelay;
            Enabled = true;
        }
        else
            Supporter.sp.isNoMoreMove();
        yield return null;
    }
}
