using System.Collections;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Rules;

namespace Glimmerfall.Session;

public sealed partial class Timer
{
    // Each pass that fires gives its blasts this long; a cycle gives the board's cascades a little more.
    private const float PassTime = 1.5f;
    private const float CycleTime = 0.5f;

    /// <summary>The end bonus of a won level: every special piece left on the board is fired, magic jewels
    /// first, then bombs, then lightning, in cycles until none is left; then the time bonus.</summary>
    public IEnumerator IEExpAllSpecialJewels()
    {
        objTxLevelComplete.SetActive(false);
        var spawner = JewelSpawner.spawn;
        var pListSpecialJewels = spawner.GetListSpecialJewels();
        while (true)
        {
            int iCountType1 = 0, iCountType23 = 0, iCountType8 = 0;
            foreach (var piece in pListSpecialJewels)
            {
                switch ((GameController.Power)piece.jewel.JewelPower)
                {
                    case GameController.Power.BOOM:
                        iCountType1++;
                        break;
                    case GameController.Power.ROW_LIGHTING or GameController.Power.COLLUMN_LIGHTING:
                        iCountType23++;
                        break;
                    case GameController.Power.MAGIC:
                        iCountType8++;
                        break;
                }
            }
            Log.Info("pListSpecialJewels.Count = " + pListSpecialJewels.Count);
            Log.Info("iCountType1: " + iCountType1);
            Log.Info("iCountType23: " + iCountType23);
            Log.Info("iCountType8: " + iCountType8);

            if (iCountType8 > 0)
            {
                Fire(pListSpecialJewels, power => power == (int)GameController.Power.MAGIC);
                yield return Wait.Seconds(PassTime);
            }
            if (iCountType1 > 0)
            {
                Fire(pListSpecialJewels, power => power == (int)GameController.Power.BOOM);
                yield return Wait.Seconds(PassTime);
            }
            if (iCountType23 > 0)
            {
                Fire(pListSpecialJewels, power => power is (int)GameController.Power.ROW_LIGHTING or (int)GameController.Power.COLLUMN_LIGHTING);
                yield return Wait.Seconds(PassTime);
            }

            pListSpecialJewels.Clear();
            pListSpecialJewels = spawner.GetListSpecialJewels();
            yield return Wait.Seconds(CycleTime);
            if (pListSpecialJewels.Count == 0)
            {
                StartRoutine(IEShowTxBonusTime());
                yield break;
            }
        }
    }

    // A piece an earlier blast already took off the board is not fired a second time.
    private static void Fire(List<JewelObj> list, Func<int, bool> power)
    {
        var spawner = JewelSpawner.spawn;
        foreach (var piece in list)
            if (power(piece.jewel.JewelPower) && spawner.CheckJewelBelongList(piece))
                piece.Destroy();
    }
}
