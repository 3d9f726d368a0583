using System.Collections;
using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Session;

namespace Glimmerfall.Rules;

public sealed partial class GameController
{
    // The flying clock takes this long to reach the time bar; the seconds are added after it lands.
    private const float ClockFlight = 1.2f;

    // A time jewel adds this many seconds, one a frame, never past the full bar.
    private const int BonusSeconds = 22;
    private const float FullTime = 270;

    /// <summary>A time jewel fired: the bonus seconds follow the flying clock.</summary>
    public void PBonusTime() => StartRoutine(TimeInc());

    /// <summary>Waits for the clock's flight, then grows the time bar a second a frame.</summary>
    public IEnumerator TimeInc()
    {
        yield return Wait.Seconds(ClockFlight);
        for (int i = 0; i < BonusSeconds; i++)
        {
            Timer.timer.GameTime += 1;
            if (Timer.timer.GameTime >= FullTime)
            {
                Timer.timer.GameTime = FullTime;
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>The magic jewel's power: the colour clear of one colour, its rays starting from pos.</summary>
    public void PDestroyType(int type, Vector3 pos) => StartRoutine(DestroyType(type, pos));

    /// <summary>The colour clear: every piece of the colour is removed, a ray reaching out to each, whatever
    /// its cell carries; special pieces among them fire. The board takes no touches meanwhile.</summary>
    public IEnumerator DestroyType(int type, Vector3 pos)
    {
        NoSelect.SetActive(true);
        dropjewel();
        foreach (var piece in JewelSpawner.spawn.PiecesOfType(type))
        {
            EffectSpawner.effect.MGE(pos, piece.GameObject.WorldPosition);
            piece.Destroy();
        }
        yield return Wait.Seconds(JewelObj.DELAY);
        Timer.timer.OpenBoard();
    }

    // Draws of a random cell before the bonus lightning gives up.
    private const int BonusPowerTries = 62;

    // The highest colour of the classic mode: every colour piece can take the bonus.
    private const int LastColour = 6;

    /// <summary>Turns the first plain colour piece found on a cell without effect, by random draws, into a
    /// row or column lightning; after a run of misses nothing changes.</summary>
    public void AddBonusPower()
    {
        var spawner = JewelSpawner.spawn;
        for (int i = 0; i < BonusPowerTries; i++)
        {
            int x = Random.Range(0, BoardCodes.Width), y = Random.Range(0, BoardCodes.Height);
            var piece = spawner.JewelGribScript[x, y];
            if (!piece.Exists() || piece.jewel.JewelType is < 0 or > LastColour || piece.jewel.JewelPower != 0 ||
                GribManager.cell.EffectAt(x, y) != 0)
                continue;
            int power = Random.Range(0, 2) == 0 ? (int)Power.ROW_LIGHTING : (int)Power.COLLUMN_LIGHTING;
            piece.jewel.JewelPower = power;
            piece.render.Sprite = spawner.SpecialPicture(piece.jewel.JewelType, power)!;
            EffectSpawner.effect.SpecialJewelEffect(piece.render.GameObject, false);
            return;
        }
    }
}
