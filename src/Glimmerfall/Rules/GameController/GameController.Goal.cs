using System.Collections;
using System.Numerics;
using Glimmerfall.Audio;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Session;

namespace Glimmerfall.Rules;

public sealed partial class GameController
{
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

    /// <summary>The win test: once the star stands on the lowest cell of its column the win sequence
    /// starts, the glow takes the delivered star away and the pieces above fall into its place.</summary>
    public void WinChecker()
    {
        var star = JewelStar;
        if (!star.Exists())
            return;
        var (x, y) = star.jewel.At;
        if (LowestCellRow(x) != y)
            return;
        Timer.timer.Win();
        var glow = JewelSpawner.spawn.StarEffect;
        glow.SetActive(true);
        glow.WorldPosition = star.GameObject.WorldPosition with { Z = glow.WorldPosition.Z };
        glow.GetComponent<StarMove>()!.SetActivedModel(2);
        glow.GetComponent<Animation>()!.Play(StarMove.DeliverClip);
        star.RemoveFromList(x, y);
        StartRoutine(DestroyAtFrameEnd(star.GameObject));
        dropjewel();
    }

    // A swap that brought the star here goes on resolving with it in this frame.
    private IEnumerator DestroyAtFrameEnd(GameObject obj)
    {
        yield return Wait.EndOfFrame;
        Engine.Destroy(obj);
    }

    // The lowest row of column x that has a cell; 0 for a column without cells.
    private static int LowestCellRow(int x)
    {
        for (int y = 0; y < BoardCodes.Height; y++)
            if (GribManager.cell.CellAt(x, y) is not null)
                return y;
        return 0;
    }
}
