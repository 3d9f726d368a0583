using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class JewelObj
{
    /// <summary>Pieces of the type to the left of Pos, nearest first.</summary>
    public List<JewelObj> GetLeft(Vector2 Pos, int type) => Scan(Pos, type, -1, 0);

    public List<JewelObj> GetRight(Vector2 Pos, int type) => Scan(Pos, type, 1, 0);

    public List<JewelObj> GetTop(Vector2 Pos, int type) => Scan(Pos, type, 0, 1);

    public List<JewelObj> GetBot(Vector2 Pos, int type) => Scan(Pos, type, 0, -1);

    /// <summary>The row run through Pos, left to right (bonus between the halves), or empty when shorter than three.</summary>
    public List<JewelObj> GetRow(Vector2 Pos, int type, JewelObj? bonus)
    {
        var left = GetLeft(Pos, type);
        var right = GetRight(Pos, type);
        return left.Count + right.Count < 2 ? new List<JewelObj>() : Ulti.ListPlus(left, right, bonus);
    }

    /// <summary>The column run through Pos, top down, or empty when shorter than three.</summary>
    public List<JewelObj> GetCollumn(Vector2 Pos, int type, JewelObj? bonus)
    {
        var top = GetTop(Pos, type);
        var bot = GetBot(Pos, type);
        return top.Count + bot.Count < 2 ? new List<JewelObj>() : Ulti.ListPlus(top, bot, bonus);
    }

    /// <summary>How many pieces the swap list of this piece moved to Pos would hold (its column run, its
    /// row run and itself), counted without building the lists.</summary>
    public int SwapListCount(Vector2 Pos)
    {
        int type = jewel.JewelType;
        int column = Walk(Pos, type, 0, 1, null) + Walk(Pos, type, 0, -1, null);
        int row = Walk(Pos, type, -1, 0, null) + Walk(Pos, type, 1, 0, null);
        return (column < 2 ? 0 : column) + (row < 2 ? 0 : row) + 1;
    }

    private List<JewelObj> Scan(Vector2 pos, int type, int dx, int dy)
    {
        var list = new List<JewelObj>();
        Walk(pos, type, dx, dy, list);
        return list;
    }

    // One direction from pos: stops at this piece's own row or column (so a piece asked about the square it
    // would move to never runs into the square it leaves), at an empty slot, another type, or any cell effect.
    private int Walk(Vector2 pos, int type, int dx, int dy, List<JewelObj>? into)
    {
        var grid = JewelSpawner.spawn.JewelGribScript;
        var cells = GribManager.cell;
        var (x, y) = BoardCodes.CellOf(pos);
        x += dx;
        y += dy;
        int count = 0;
        while (BoardCodes.OnBoard(x, y))
        {
            if (dx != 0 ? jewel.JewelPosition.X == x : jewel.JewelPosition.Y == y)
                break;
            var piece = grid[x, y];
            if (!piece.Exists() || piece.jewel.JewelType != type || cells.EffectAt(x, y) != 0)
                break;
            into?.Add(piece);
            count++;
            x += dx;
            y += dy;
        }
        return count;
    }
}
