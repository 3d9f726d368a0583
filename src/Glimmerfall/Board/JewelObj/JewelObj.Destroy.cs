using System.Collections;
using System.Numerics;
using Glimmerfall.Hints;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Session;

namespace Glimmerfall.Board;

public sealed partial class JewelObj
{
    // Crash effects fade within this many seconds.
    private const float CrashLifetime = 1f;

    // Crash effects sit just in front of the pieces.
    private const float CrashDepth = -0.2f;

    // The six colours of the level mode: each has a crash effect, and a magic jewel clears one of them.
    private const int BaseColours = 6;

    /// <summary>Takes the piece off the board and starts its removal. Each call starts a removal of its
    /// own, so a piece hit twice in one frame is processed, fires and scores twice.</summary>
    public void Destroy()
    {
        RemoveFromList(jewel.At.X, jewel.At.Y);
        if (GameObject.Exists())
            StartRoutine(_Destroy());
    }

    /// <summary>The removal over time: the cell hits at once, the power and the crash 0.2 s later, the
    /// score and the combo on the next frame ends; the first removal to finish ends every other one.</summary>
    public IEnumerator _Destroy()
    {
        PlayEvents.Removed(this);
        var (x, y) = jewel.At;
        GribManager.cell.CellAt(x, y)?.CelltypeProcess();
        GameController.action.CellRemoveEffect(x, y);
        yield return Wait.Seconds(DELAY);

        if (jewel.JewelPower >= 1)
            PowerProcess(jewel.JewelPower);
        var drop = GameController.action.drop;
        drop.DELAY = GameController.DROP_DELAY;
        drop.scriptNoMoreMoveC.DELAY = NoMoreMoveController.ARM_DELAY;
        JewelCrash();
        yield return Wait.EndOfFrame;

        var at = GameObject.WorldPosition;
        EffectSpawner.effect.ScoreInc(at);
        EffectSpawner.effect.ShowParticleStar(at);
        yield return Wait.EndOfFrame;

        EffectSpawner.effect.ContinueCombo();
        yield return Wait.EndOfFrame;

        // A removal restarts the hint search's wait.
        Supporter.sp.RefreshTime();
        StopAllRoutines();
        Engine.Destroy(GameObject);
    }

    /// <summary>The ring flash where the piece stands, and for a plain colour piece the crash in its colour.</summary>
    public void JewelCrash()
    {
        var fx = EffectSpawner.effect;
        var world = GameObject.WorldPosition;
        var at = new Vector3(world.X, world.Y, CrashDepth);
        Crash(fx.prefExpEffCirle, fx.JewelCrashParent, at);
        if (jewel.JewelPower == 0 && jewel.JewelType is >= 0 and < BaseColours)
            Crash(fx.arrPrefExpEffCrash[jewel.JewelType], fx.JewelCrashParent, at);
    }

    private static void Crash(GameObject template, GameObject parent, Vector3 at)
    {
        var crash = EffectSpawner.effect.Pool.Show(template, parent, CrashLifetime, clipsNow: false);
        crash.WorldPosition = at;
    }

    /// <summary>Fires the power of a removed piece from where it stood.</summary>
    public void PowerProcess(int power)
    {
        var action = GameController.action;
        var fx = EffectSpawner.effect;
        var (x, y) = jewel.At;
        var p = GameObject.WorldPosition;
        switch ((GameController.Power)power)
        {
            case GameController.Power.BOOM:
                action.PBoom(x, y);
                fx.boom(p);
                break;
            case GameController.Power.ROW_LIGHTING:
                fx.FireArrow(p, false);
                action.PDestroyRow(x, y);
                break;
            case GameController.Power.COLLUMN_LIGHTING:
                fx.FireArrow(p, true);
                action.PDestroyCollumn(x, y);
                break;
            case GameController.Power.TIME:
                fx.clockMove(p);
                action.PBonusTime();
                break;
            case GameController.Power.MAGIC:
                action.PDestroyType(Random.Range(0, BaseColours), p);
                break;
        }
    }

    // The pieces of a shape wait this long, then slide into the new special piece's cell in this time.
    private const float RegroupWait = 0.185f;
    private const float RegroupSlide = 0.2f;

    /// <summary>This piece joins a new special piece at pos: it leaves the board now and slides there as it
    /// is removed.</summary>
    public void ReGroup(Vector3 pos) => StartRoutine(_ReGroup(pos));

    /// <summary>Off the board at once; after the wait the slide and the removal start together, so the piece
    /// vanishes as it arrives.</summary>
    public IEnumerator _ReGroup(Vector3 pos)
    {
        RemoveFromList(jewel.At.X, jewel.At.Y);
        // Rounded to the nearest frame: the removals that follow must have re-armed the refill timer before
        // the special piece and the refill are due, 0.4 s after the match.
        yield return Wait.Seconds(RegroupWait - Time.DeltaTime / 2);
        Ulti.MoveTo(GameObject, pos, RegroupSlide);
        StartRoutine(_Destroy());
    }
}
