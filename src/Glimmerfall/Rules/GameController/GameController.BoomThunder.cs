using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Session;

namespace Glimmerfall.Rules;

public sealed partial class GameController
{
    // The flag in listPosFireArrow's z: a row blast, else a column blast.
    private const float RowBlast = 1;

    /// <summary>Bomb + lightning around the bomb's cell [x, y]: three rows and three columns blasted. The
    /// pieces of the plus around the bomb lose their powers first, so only those further out fire, and the
    /// bomb itself, spared by every line, stays as a plain piece.</summary>
    public void PBoomThunder(int x, int y)
    {
        listPosFireArrow.Clear();
        listPosPDestroy.Clear();
        dropjewel();
        Plus(x - 1, y, column: true);
        Plus(x, y - 1, row: true);
        Plus(x, y, row: true, column: true);
        Plus(x, y + 1, row: true);
        Plus(x + 1, y, column: true);
        for (int i = 0; i < listPosPDestroy.Count; i++)
        {
            var arrow = listPosFireArrow[i];
            var (sx, sy) = BoardCodes.CellOf(listPosPDestroy[i]);
            bool isRow = arrow.Z == RowBlast;
            EffectSpawner.effect.FireArrow(arrow with { Z = 0 }, !isRow);
            if (isRow)
                PDestroyRow(sx, sy);
            else
                PDestroyCollumn(sx, sy);
        }
    }

    // A plus cell on the board: its piece is disarmed and its blasts are queued, a row blast before a column one.
    private void Plus(int x, int y, bool row = false, bool column = false)
    {
        if (!BoardCodes.OnBoard(x, y))
            return;
        if (JewelSpawner.spawn.JewelGribScript[x, y] is { } piece && piece.Exists() &&
            piece.jewel.JewelType != BoardCodes.StarType)
            piece.jewel.JewelPower = 0;
        var tile = GribManager.cell.arrObjMaskCell[x, y]!.WorldPosition;
        if (row)
            Queue(tile, x, y, RowBlast);
        if (column)
            Queue(tile, x, y, 0);
    }

    private void Queue(Vector3 tile, int x, int y, float flag)
    {
        listPosFireArrow.Add(new Vector3(tile.X, tile.Y, flag));
        listPosPDestroy.Add(new Vector3(x, y, 0));
    }
}
