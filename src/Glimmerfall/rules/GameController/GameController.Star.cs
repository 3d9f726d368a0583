using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class GameController
{
    /// <summary>Set when the board's last layer is peeled; the next refill brings the star.</summary>
    public bool isShowStar;

    /// <summary>The star piece has been placed on the board.</summary>
    public bool isStar;

    /// <summary>Places the star on a random cell of the highest row that has cells.</summary>
    public void ShowStar()
    {
        var cells = GribManager.cell;
        Span<int> columns = stackalloc int[BoardCodes.Width];
        for (int y = BoardCodes.Height - 1; y >= 0; y--)
        {
            int found = 0;
            for (int x = 0; x < BoardCodes.Width; x++)
                if (cells.CellAt(x, y) is not null)
                    columns[found++] = x;
            if (found == 0)
                continue;
            JewelSpawner.spawn.SpawnStar(new Vector2(columns[Random.Range(0, found)], y));
            SoundController.Sound?.StarIn();
            return;
        }
    }
}
