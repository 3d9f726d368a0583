using System.Collections;
using System.Numerics;
using Glimmerfall.Audio;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Rules;

namespace Glimmerfall.Session;

public sealed partial class EffectSpawner
{
    // The flight ends at progress 0.5: across by 0.4, up to the display by 0.5, after a swing of -2 to
    // 0.5 cells at 0.2. Progress runs at 0.3 to 0.5 a second, so a flight takes 1 to 1.67 s.
    private const float FlightEnd = 0.5f;
    private const float AcrossBy = 0.4f;
    private const float SwingAt = 0.2f;
    private const float SwingLow = -2f, SwingHigh = 0.5f;
    private const float SlowSpeed = 0.3f, FastSpeed = 0.5f;

    // The piece shrinks while it flies, but no smaller than this; it spins at this many degrees a second.
    private const float SmallestScale = 0.33f;
    private const float LandedScale = 0.38f;
    private const float Spin = 1000;

    // The landed piece lingers on the display, and the count changes a moment after.
    private const float LandedTime = 0.3f;
    private const float CountDelay = 0.2f;

    /// <summary>A layer piece flies from the peeled cell item to mission display iType, whose count then
    /// shows iValue. Runs as a routine of the cell.</summary>
    public IEnumerator StartAnimateIngredient(GameObject item, int iType, int iValue)
    {
        var piece = Pool.Take(prefCellMission, JewelCrashParent, clipsNow: false);
        piece.GetComponent<SpriteRenderer>()!.Sprite = GribManager.cell.CellSprite[iType];
        piece.WorldPosition = item.WorldPosition;
        var s = piece.LocalPosition;
        var e = JewelCrashParent.InverseTransformPoint(OnBoard(GameController.action.m_arrObjCellMission[iType - 1]));
        float swing = s.Y + Random.Range(SwingLow, SwingHigh);
        double start = Time.Time;
        float speed = Random.Range(SlowSpeed, FastSpeed);
        float d = 0;
        float c = piece.LocalScale.X;
        while (d < FlightEnd)
        {
            d = (float)(Time.Time - start) * speed;
            if (piece.LocalScale.X > SmallestScale)
                piece.LocalScale = new Vector3(c - d, c - d, 1);
            float x = Ease(s.X, e.X, d / AcrossBy);
            float y = d < SwingAt ? Ease(s.Y, swing, d / SwingAt) : Ease(swing, e.Y, (d - SwingAt) / (FlightEnd - SwingAt));
            piece.LocalPosition = new Vector3(x, y, 0);
            piece.LocalRotation += Spin * Time.DeltaTime;
            yield return Wait.FixedStep;
        }
        piece.LocalScale = new Vector3(LandedScale, LandedScale, 1);
        piece.LocalRotation = 0;
        SoundController.Sound?.CellThrow();
        Pool.PutAway(piece, prefCellMission, LandedTime);
        GameController.action.UpdateCellCount(iType, iValue, CountDelay);
    }

    // A smooth step from a to b over t in [0, 1], holding b past the end.
    private static float Ease(float a, float b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return a + (b - a) * t * t * (3 - 2 * t);
    }
}
