using Glimmerfall.Hints;
using Glimmerfall.Platform;

namespace Glimmerfall.Board;

public sealed partial class JewelSpawner
{
    /// <summary>The first fill: a piece on every cell from the highest lock of each column up, again and again
    /// until the board has a move or 31 boards have been thrown away. Each thrown-away board raises
    /// <see cref="GribManager.iCountReCreate"/>; above 30 the caller skips the level.</summary>
    public void JewelMapCreate(int[,] Map)
    {
        FillOnce(Map);
        while (!Supporter.sp.isNoMoreMove())
        {
            GribManager.iCountReCreate++;
            if (GribManager.iCountReCreate > GribManager.MaxReCreate)
                return;
            RemakeGrib();
            FillOnce(Map);
        }
    }

    // New grids, then column by column from the left, each from its highest lock upward.
    private void FillOnce(int[,] map)
    {
        JewelGrib = new GameObject?[BoardCodes.Width, BoardCodes.Height];
        JewelGribScript = new JewelObj?[BoardCodes.Width, BoardCodes.Height];
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = HighestLock(x); y < BoardCodes.Height; y++)
                if (map[x, y] >= 1)
                    RJewelInstantiate(x, y);
        }
    }

    /// <summary>The highest row of column x whose cell is locked; 0 when the column has no lock.</summary>
    public int HighestLock(int x)
    {
        for (int y = BoardCodes.Height - 1; y >= 0; y--)
            if (GribManager.cell.EffectAt(x, y) == BoardCodes.Lock)
                return y;
        return 0;
    }
}
