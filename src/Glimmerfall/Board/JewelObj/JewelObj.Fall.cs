using System.Numerics;
using Glimmerfall.Platform;
using Glimmerfall.Rules;

namespace Glimmerfall.Board;

public sealed partial class JewelObj
{
    /// <summary>Moves this piece, in the grids at once and then on screen, to the lowest empty cell of its
    /// column it can reach: holes are passed through, a lock stops the way down.</summary>
    public void getNewPosition()
    {
        var spawner = JewelSpawner.spawn;
        var cells = GribManager.cell;
        var (x, from) = jewel.At;
        int to = from;
        for (int i = from - 1; i >= 0; i--)
        {
            if (cells.Map[x, i] <= 0)
                continue;
            if (cells.EffectAt(x, i) == BoardCodes.Lock)
                break;
            if (spawner.JewelGribScript[x, i].Exists())
                continue;
            to = i;
        }
        spawner.Take(x, from);
        jewel.JewelPosition = new Vector2(x, to);
        spawner.Place(x, to, this);
        if (to != from)
            StartRoutine(Ulti.IEDrop(GameObject, new Vector3(x, to, 0), GameController.DROP_SPEED));
    }
}
