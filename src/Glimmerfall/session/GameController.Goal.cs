using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class GameController
{
    /// <summary>The win test: the star has reached the lowest cell of its column.</summary>
    public void WinChecker()
    {
        var star = JewelStar;
        if (!star.Exists())
            return;
        int x = (int)star.jewel.JewelPosition.X;
        int lowest = 0;
        for (int y = 0; y < BoardCodes.Height; y++)
        {
            if (GribManager.cell.CellAt(x, y) is not null)
            {
                lowest = y;
                break;
            }
        }
        if (lowest == (int)star.jewel.JewelPosition.Y)
            Timer.timer.Win();
    }
}
