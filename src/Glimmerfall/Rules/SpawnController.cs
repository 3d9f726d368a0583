using System.Collections;
using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Session;

namespace Glimmerfall.Rules;

/// <summary>
/// The refill timer and the cycle it starts: every piece falls as far as it can, then new pieces enter
/// each column from above the top row. Switched on by <see cref="GameController.dropjewel"/>, off again
/// once the cycle has started.
/// </summary>
public sealed class SpawnController : Component
{
    // New pieces of a column start this far up, one row apart: two rows above the top row.
    private const int EntryHeight = 10;

    // A refill piece turns into a time jewel when a draw in [0, 1] is above this: about one in a hundred.
    private const float TimeJewelDraw = 0.99f;

    // The refill's landings have settled this long after it, when the no-move watcher is armed.
    private const float WatcherArmDelay = 0.2f;

    /// <summary>Seconds left until the next drop and refill; counts down only while this is switched on.</summary>
    public float DELAY;

    /// <summary>The no-move watcher, armed after every refill.</summary>
    public NoMoreMoveController scriptNoMoreMoveC = null!;

    protected override void Update()
    {
        DELAY -= Time.DeltaTime;
        if (DELAY > Clock.Allowance)
            return;
        StartRoutine(DropAndSpawn());
        Enabled = false;
        PlayEvents.Refilled(Engine);
    }

    /// <summary>The cycle: the drop pass now, the refill pass at the end of the frame, then the star if due.</summary>
    public IEnumerator DropAndSpawn()
    {
        Drop();
        yield return Wait.EndOfFrame;
        Spawn();
        ShowStar();
    }

    /// <summary>Bottom row first, so every piece below has reached its final cell before one above moves;
    /// a locked piece stays where it is.</summary>
    public void Drop()
    {
        var grid = JewelSpawner.spawn.JewelGribScript;
        var cells = GribManager.cell;
        for (int y = 0; y < BoardCodes.Height; y++)
        {
            for (int x = 0; x < BoardCodes.Width; x++)
            {
                var piece = grid[x, y];
                if (piece.Exists() && cells.EffectAt(x, y) != BoardCodes.Lock)
                    piece.getNewPosition();
            }
        }
    }

    /// <summary>A new piece on every empty cell from just above the highest lock of each column up, each
    /// column's pieces stacked above the board in the order of the cells they fall to. Nothing is placed
    /// unless the session is being played.</summary>
    public void Spawn()
    {
        Span<int> count = stackalloc int[BoardCodes.Width];
        var spawner = JewelSpawner.spawn;
        var cells = GribManager.cell;
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            int entry = HighestLockAbove(x);
            for (int y = entry; y < BoardCodes.Height; y++)
            {
                if (GameController.action.GameState != (int)Timer.GameState.PLAYING || cells.CellAt(x, y) is null ||
                    spawner.JewelGribScript[x, y].Exists())
                    continue;
                var obj = spawner.JewelInstantiate(x, y);
                var piece = spawner.JewelScript!;
                if (PLayerInfo.MODE == 1 && Random.Range(0f, 1f) > TimeJewelDraw)
                {
                    piece.jewel.JewelPower = (int)GameController.Power.TIME;
                    EffectSpawner.effect.Clock(obj);
                }
                obj.LocalPosition = new Vector3(obj.LocalPosition.X, count[x] + EntryHeight, 0);
                count[x]++;
                StartRoutine(Ulti.IEDrop(obj, new Vector3(x, y, 0), GameController.DROP_SPEED));
                piece.render.Enabled = true;
            }
        }
        StartRoutine(IEEnableCheckNoMoreMove());
    }

    // One row above the column's highest lock, or 0 without a lock; 9 when the top cell is locked.
    private static int HighestLockAbove(int x)
    {
        for (int y = BoardCodes.Height - 1; y >= 0; y--)
            if (GribManager.cell.EffectAt(x, y) == BoardCodes.Lock)
                return y + 1;
        return 0;
    }

    /// <summary>Arms the no-move watcher once the refill's first landings are past.</summary>
    public IEnumerator IEEnableCheckNoMoreMove()
    {
        yield return Wait.Seconds(WatcherArmDelay);
        scriptNoMoreMoveC.DELAY = NoMoreMoveController.ARM_DELAY;
        scriptNoMoreMoveC.Enabled = true;
    }

    /// <summary>Gives the one bonus lightning the scene asked for, if it asked.</summary>
    public void BonusPower()
    {
        var action = GameController.action;
        if (!action.isAddPower)
            return;
        action.AddBonusPower();
        action.isAddPower = false;
    }

    /// <summary>After the refill that follows the last peeled layer, the star comes onto the board.</summary>
    public void ShowStar()
    {
        var action = GameController.action;
        if (!action.isShowStar)
            return;
        action.isShowStar = false;
        action.ShowStar();
        action.isStar = true;
    }
}
