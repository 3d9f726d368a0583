using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Session;

namespace Glimmerfall.Rules;

public sealed partial class GameController
{
    /// <summary>The energy strike. It always arms the refill; in the level mode it then hits the goal: the
    /// piece below the star once the star is out, else a lock or ice, else a piece on a layered cell.</summary>
    public void DestroyRandom()
    {
        dropjewel();
        if (PLayerInfo.MODE != 1)
            return;
        if (isStar)
        {
            StrikeUnderStar();
            return;
        }
        var cells = getListCellEffect();
        if (cells.Count == 0)
        {
            destroynotempty();
            return;
        }
        var cell = cells[Random.Range(0, cells.Count)];
        cell.RemoveEffect();
        EffectSpawner.effect.Thunder(cell.GameObject.WorldPosition);
    }

    // Once the star has been delivered and is gone there is nothing left to aim at.
    private void StrikeUnderStar()
    {
        if (!JewelStar.Exists())
            return;
        var (x, y) = BoardCodes.CellOf(posUnderStar());
        var piece = JewelSpawner.spawn.JewelGribScript[x, y];
        if (!piece.Exists() || piece.jewel.JewelType == BoardCodes.StarType)
            return;
        piece.Destroy();
        if (GribManager.cell.GribCell[x, y] is { } cell && cell.Exists())
            EffectSpawner.effect.Thunder(cell.WorldPosition);
    }
}
