using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Board;

public sealed partial class JewelObj
{
    /// <summary>Pieces of the type to the left of Pos, nearest first.</summary>
    public List<JewelObj> GetLeft(Vector2 Pos, int type) => Scan(Pos, type, -1, 0);

    public List<JewelObj> GetRight(Vector2 Pos, int type) => Scan(Pos, type, 1, 0);

    public List<JewelObj> GetTop(Vector2 Pos, int type) => Scan(Pos, type, 0, 1);

    public List<JewelObj> GetBot(Vector2 Pos, int type) => Scan(Pos, type, 0, -1);

    /// <summary>The row run through Pos, left to right (bonus between the halves), or empty when shorter than three.</summary>
    public List<JewelObj> GetRow(Vector2 Pos, int type, JewelObj? bonus) => Run(Pos, type, bonus, -1, 0);

    /// <summary>The column run through Pos, top down, or empty when shorter than three.</summary>
    public List<JewelObj> GetCollumn(Vector2 Pos, int type, JewelObj? bonus) => Run(Pos, type, bonus, 0, 1);

    /// <summary>Adds to into the column run through Pos, then the row run, as <see cref="GetCollumn"/> and
    /// <see cref="GetRow"/> give them (none for a run shorter than three): a bot asks this for every swap
    /// on the board, into one list it keeps.</summary>
    public void AddRuns(Vector2 Pos, int type, List<JewelObj> into)
    {
        var board = Grids.Current;
        AddRun(board, into, Pos, type, 0, 1);
        AddRun(board, into, Pos, type, -1, 0);
    }

    /// <summary>The swap list of this piece moved to Pos: its column run bottom up, itself, its row run left
    /// to right; a run shorter than three is left out. Built as one list: the swap check asks two a drag.</summary>
    public List<JewelObj> SwapList(Vector2 Pos)
    {
        var board = Grids.Current;
        int type = jewel.JewelType;
        int up = Walk(board, Pos, type, 0, 1, null), down = Walk(board, Pos, type, 0, -1, null);
        int left = Walk(board, Pos, type, -1, 0, null), right = Walk(board, Pos, type, 1, 0, null);
        bool column = up + down >= 2, row = left + right >= 2;
        var list = new List<JewelObj>((column ? up + down : 0) + (row ? left + right : 0) + 1);
        if (column)
        {
            AddHalf(board, list, Pos, 0, -1, down, outwards: false);
            AddHalf(board, list, Pos, 0, 1, up, outwards: true);
        }
        if (this.Exists())
            list.Add(this);
        if (row)
        {
            AddHalf(board, list, Pos, -1, 0, left, outwards: false);
            AddHalf(board, list, Pos, 1, 0, right, outwards: true);
        }
        return list;
    }

    /// <summary>How many pieces the swap list of this piece moved to Pos would hold (its column run, its
    /// row run and itself), counted without building the lists.</summary>
    public int SwapListCount(Vector2 Pos) => SwapListCount(Grids.Current, Pos);

    /// <summary><see cref="SwapListCount(Vector2)"/> on grids the caller has looked up: a move search asks
    /// it for every neighbour of every piece.</summary>
    public int SwapListCount(Vector2 Pos, JewelObj?[,] pieces, GribManager cells) => SwapListCount(new Grids(pieces, cells), Pos);

    private int SwapListCount(in Grids board, Vector2 Pos)
    {
        int type = jewel.JewelType;
        int column = Walk(board, Pos, type, 0, 1, null) + Walk(board, Pos, type, 0, -1, null);
        int row = Walk(board, Pos, type, -1, 0, null) + Walk(board, Pos, type, 1, 0, null);
        return (column < 2 ? 0 : column) + (row < 2 ? 0 : row) + 1;
    }

    private List<JewelObj> Scan(Vector2 pos, int type, int dx, int dy)
    {
        var board = Grids.Current;
        var list = new List<JewelObj>();
        Walk(board, pos, type, dx, dy, list);
        return list;
    }

    // The halves are counted first and the pieces taken straight from the grid into one list: a run is
    // scanned for every member of every landing group, and two throwaway half lists each time add up.
    // From the far end of the (dx, dy) half to pos, bonus, then the other half outwards.
    private List<JewelObj> Run(Vector2 pos, int type, JewelObj? bonus, int dx, int dy)
    {
        var board = Grids.Current;
        int first = Walk(board, pos, type, dx, dy, null);
        int second = Walk(board, pos, type, -dx, -dy, null);
        if (first + second < 2)
            return new List<JewelObj>();
        var list = new List<JewelObj>(first + second + 1);
        AddHalf(board, list, pos, dx, dy, first, outwards: false);
        if (bonus.Exists())
            list.Add(bonus);
        AddHalf(board, list, pos, -dx, -dy, second, outwards: true);
        return list;
    }

    private void AddRun(in Grids board, List<JewelObj> into, Vector2 pos, int type, int dx, int dy)
    {
        int first = Walk(board, pos, type, dx, dy, null);
        int second = Walk(board, pos, type, -dx, -dy, null);
        if (first + second < 2)
            return;
        AddHalf(board, into, pos, dx, dy, first, outwards: false);
        AddHalf(board, into, pos, -dx, -dy, second, outwards: true);
    }

    // The count pieces Walk found from pos in direction (dx, dy), nearest first when outwards.
    private static void AddHalf(in Grids board, List<JewelObj> into, Vector2 pos, int dx, int dy, int count, bool outwards)
    {
        var grid = board.Pieces;
        var (x, y) = BoardCodes.CellOf(pos);
        for (int i = 1; i <= count; i++)
        {
            int k = outwards ? i : count + 1 - i;
            into.Add(grid[x + k * dx, y + k * dy]!);
        }
    }

    // One direction from pos: stops at this piece's own row or column (so a piece asked about the square it
    // would move to never runs into the square it leaves), at an empty slot, another type, or any cell effect.
    private int Walk(in Grids board, Vector2 pos, int type, int dx, int dy, List<JewelObj>? into)
    {
        var (grid, cells) = board;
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

    // The two grids a scan reads, looked up once a scan rather than once a direction: a move search asks for
    // hundreds of scans.
    private readonly record struct Grids(JewelObj?[,] Pieces, GribManager Cells)
    {
        public static Grids Current => new(JewelSpawner.spawn.JewelGribScript, GribManager.cell);
    }
}
