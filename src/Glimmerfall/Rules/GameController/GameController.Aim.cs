using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Session;

namespace Glimmerfall.Rules;

public sealed partial class GameController
{
    /// <summary>A random piece below the star in its column, or the star's own cell when there is none.</summary>
    public Vector2 posUnderStar()
    {
        var star = JewelStar!;
        var (x, top) = star.jewel.At;
        var grid = JewelSpawner.spawn.JewelGribScript;
        Span<int> rows = stackalloc int[BoardCodes.Height];
        int found = 0;
        for (int y = 0; y < top; y++)
            if (grid[x, y].Exists())
                rows[found++] = y;
        return found == 0 ? star.jewel.JewelPosition : new Vector2(x, rows[Random.Range(0, found)]);
    }

    /// <summary>The cells carrying a lock or ice, row by row from the bottom, each row from the left.</summary>
    public List<CellObj> getListCellEffect() => Cells(cell => cell.cell.CellEffect > 0);

    /// <summary>The layered cells that hold a piece, in the same order.</summary>
    public List<CellObj> getListNotEmpty() =>
        Cells(cell => cell.cell.CellType > 1 && JewelSpawner.spawn.JewelGribScript[cell.cell.At.X, cell.cell.At.Y].Exists());

    /// <summary>Removes the piece of one random layered cell, so that its layer peels.</summary>
    public void destroynotempty()
    {
        var cells = getListNotEmpty();
        if (cells.Count == 0)
            return;
        var cell = cells[Random.Range(0, cells.Count)];
        var piece = JewelSpawner.spawn.JewelGribScript[cell.cell.At.X, cell.cell.At.Y];
        if (!piece.Exists())
            return;
        piece.Destroy();
        EffectSpawner.effect.Thunder(cell.GameObject.WorldPosition);
    }

    private static List<CellObj> Cells(Func<CellObj, bool> wanted)
    {
        var list = new List<CellObj>();
        var cells = GribManager.cell;
        for (int y = 0; y < BoardCodes.Height; y++)
        {
            for (int x = 0; x < BoardCodes.Width; x++)
            {
                var cell = cells.CellAt(x, y);
                if (cell is not null && wanted(cell))
                    list.Add(cell);
            }
        }
        return list;
    }
}
