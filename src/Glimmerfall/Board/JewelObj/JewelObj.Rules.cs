using Glimmerfall.Platform;
using Glimmerfall.Rules;

namespace Glimmerfall.Board;

public sealed partial class JewelObj
{
    /// <summary>This piece's own cross: its row from right to left, itself, its column from the top down.</summary>
    public List<JewelObj> getList()
    {
        var board = Grids.Current;
        var pos = jewel.JewelPosition;
        int type = jewel.JewelType;
        int left = Walk(board, pos, type, -1, 0, null), right = Walk(board, pos, type, 1, 0, null);
        int top = Walk(board, pos, type, 0, 1, null), bot = Walk(board, pos, type, 0, -1, null);
        bool row = left + right >= 2, column = top + bot >= 2;
        var list = new List<JewelObj>((row ? left + right : 0) + (column ? top + bot : 0) + 1);
        if (row)
        {
            AddHalf(board, list, pos, 1, 0, right, outwards: false);
            AddHalf(board, list, pos, -1, 0, left, outwards: true);
        }
        if (this.Exists())
            list.Add(this);
        if (column)
        {
            AddHalf(board, list, pos, 0, 1, top, outwards: false);
            AddHalf(board, list, pos, 0, -1, bot, outwards: true);
        }
        return list;
    }

    /// <summary>The size of <see cref="getList"/>, counted without building it (a piece already removed is
    /// not in its own cross).</summary>
    public int getListcount() => SwapListCount(jewel.JewelPosition) - (this.Exists() ? 0 : 1);

    /// <summary>The piece's own match check, after it lands or is freed: the star tests for the win,
    /// any other piece with a run through it hands the best group of its cross to the match resolver.</summary>
    public void RuleChecker()
    {
        if (jewel.JewelType == BoardCodes.StarType)
        {
            GameController.action.WinChecker();
            return;
        }
        // A piece struck while falling lands on its way out: it has left the grids and takes no run with it.
        if (JewelSpawner.spawn.JewelGribScript[jewel.At.X, jewel.At.Y] != this)
            return;
        // Counted first: most landings make no run, and need no list.
        if (getListcount() < 3)
            return;
        listProcess(getList());
        Checked = true;
    }

    /// <summary>Resolves the group of the member whose own cross is largest (the first such in list order),
    /// so an L, T or cross resolves as one shape.</summary>
    public void listProcess(List<JewelObj> list)
    {
        JewelObj? best = null;
        int bestWeight = -1;
        foreach (var member in list)
        {
            int weight = member.Checked ? list.Count : member.getListcount();
            if (weight > bestWeight)
            {
                best = member;
                bestWeight = weight;
            }
        }
        if (best is not null)
            GameController.action.JewelProcess(best.getList(), GameObject);
    }
}
