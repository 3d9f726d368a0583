using System.Collections;
using Glimmerfall.Hints;
using Glimmerfall.Platform;
using Glimmerfall.Session;

namespace Glimmerfall.Board;

public sealed partial class JewelSpawner
{
    // A remade board that still has no move is remade again after this long.
    private const float RemakeWait = 0.1f;

    // The new pieces grow in over this long before play goes on.
    private const float EnableWait = 0.4f;

    // How long remakeGrib holds the board.
    private const float HoldWait = 1f;

    /// <summary>The reshuffle: every plain piece is replaced, as often as it takes for the board to have a
    /// move; special pieces and the star stay where they are. Then the clock runs again, the board takes
    /// touches, and special pieces that now stand in a run are resolved.</summary>
    public IEnumerator Respawn()
    {
        if (m_bIsRespawning)
            yield break;
        m_bIsRespawning = true;
        do
        {
            RemakeGrib();
            RefillAboveLocks();
            yield return Wait.Seconds(RemakeWait);
        }
        while (!Supporter.sp.isNoMoreMove());
        EnableAllJewel();
        yield return Wait.Seconds(EnableWait);

        TimerUpdate.Instance.enableUpdateTick();
        Timer.timer.OpenBoard();
        Timer.timer.Nomove.SetActive(false);
        foreach (var special in listSpecialJewel)
            if (special.Exists())
                special.RuleChecker();
        m_bIsRespawning = false;
    }

    /// <summary>Shows the overlay and holds the board a second.</summary>
    public IEnumerator remakeGrib()
    {
        NoSelect.SetActive(true);
        yield return Wait.Seconds(HoldWait);
    }

    // Unlike a refill, the lock cell itself gets a new piece; the cells below the highest lock stay as they are.
    private void RefillAboveLocks()
    {
        var map = GribManager.cell.Map;
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = HighestLock(x); y < BoardCodes.Height; y++)
                if (map[x, y] > 0 && !JewelGribScript[x, y].Exists())
                    RJewelInstantiate(x, y);
        }
    }
}
