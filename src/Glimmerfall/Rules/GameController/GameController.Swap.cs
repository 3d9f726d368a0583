using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Hints;
using Glimmerfall.Platform;

namespace Glimmerfall.Rules;

public sealed partial class GameController
{
    /// <summary>How long the two swapped pieces take to change places, in seconds.</summary>
    public const float SWAP_TIME = 0.2f;

    /// <summary>Accepts the swap of obj1 (the piece moved first) with obj2, or swings both back. A swap is
    /// accepted when it completes a run, when the magic jewel takes part, or when two special pieces meet
    /// and neither is a time jewel; the star never swaps with a bomb, a lightning or the magic jewel.</summary>
    public void RuleChecker(GameObject obj1, GameObject obj2)
    {
        var j1 = obj1.GetComponent<JewelObj>()!;
        var j2 = obj2.GetComponent<JewelObj>()!;
        // The run each piece would complete standing in the other's place: its column bottom up, itself,
        // its row left to right.
        var list1 = j1.SwapList(j2.jewel.JewelPosition);
        var list2 = j2.SwapList(j1.jewel.JewelPosition);

        Supporter.sp.StopSuggestionAnim();
        if (!IsSwapAllowed(j1.jewel, j2.jewel, list1.Count, list2.Count))
        {
            j1.SetBackAnimation(obj2);
            j2.SetBackAnimation(obj1);
            return;
        }
        // Each slides to the other's cell; a piece still sliding from an earlier swap is aimed at its cell,
        // not at where it happens to be.
        var to1 = CellOf(j2.jewel);
        var to2 = CellOf(j1.jewel);
        Ulti.MoveTo(obj1, to1, SWAP_TIME);
        Ulti.MoveTo(obj2, to2, SWAP_TIME);
        SwapJewelPosition(obj1, obj2);
        JewelProcess(list1, list2, obj1, obj2);
    }

    /// <summary>Exchanges the two pieces' places in their records and in both jewel grids.</summary>
    public void SwapJewelPosition(GameObject jewel1, GameObject jewel2)
    {
        var j1 = jewel1.GetComponent<JewelObj>()!;
        var j2 = jewel2.GetComponent<JewelObj>()!;
        (j1.jewel.JewelPosition, j2.jewel.JewelPosition) = (j2.jewel.JewelPosition, j1.jewel.JewelPosition);
        var spawner = JewelSpawner.spawn;
        foreach (var piece in (ReadOnlySpan<JewelObj>)[j1, j2])
        {
            var (x, y) = piece.jewel.At;
            spawner.Place(x, y, piece);
        }
        if (j1.jewel.JewelType == BoardCodes.StarType || j2.jewel.JewelType == BoardCodes.StarType)
            WinChecker();
    }

    private static bool IsSwapAllowed(Jewel a, Jewel b, int runA, int runB)
    {
        if (StarRefusesPair(a, b))
            return false;
        return runA > 2 || runB > 2 || a.JewelType == BoardCodes.MagicType || b.JewelType == BoardCodes.MagicType ||
            (a.JewelPower >= 1 && b.JewelPower >= 1 && a.JewelPower != (int)Power.TIME && b.JewelPower != (int)Power.TIME);
    }

    /// <summary>True when the star takes part and the other piece is a bomb, a lightning or the magic
    /// jewel: such a pair never swaps, whatever runs it would make.</summary>
    public static bool StarRefusesPair(Jewel a, Jewel b) =>
        (a.JewelType == BoardCodes.StarType || b.JewelType == BoardCodes.StarType) &&
        (StarRefuses(a.JewelPower) || StarRefuses(b.JewelPower));

    private static bool StarRefuses(int power) =>
        (Power)power is Power.BOOM or Power.ROW_LIGHTING or Power.COLLUMN_LIGHTING or Power.MAGIC;

    private static Vector3 CellOf(Jewel jewel) => new(jewel.JewelPosition.X, jewel.JewelPosition.Y, 0);
}
