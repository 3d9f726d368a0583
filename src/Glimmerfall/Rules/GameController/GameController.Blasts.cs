using Glimmerfall.Audio;
using Glimmerfall.Board;
using Glimmerfall.Platform;

namespace Glimmerfall.Rules;

public sealed partial class GameController
{
    /// <summary>The row blast along row y from column _x: every other piece of the row is removed, except the
    /// star and a piece standing on a lock or ice, whose effect takes the hit instead.</summary>
    public void PDestroyRow(int _x, int y)
    {
        dropjewel();
        SoundController.Sound?.Fire();
        var cells = new List<CellObj>(BoardCodes.Width);
        var pieces = new List<JewelObj>(BoardCodes.Width);
        for (int i = 0; i < BoardCodes.Width; i++)
            if (i != _x)
                Collect(i, y, cells, pieces);
        Strike(cells, pieces);
    }

    /// <summary>The column blast along column x from row _y, with the same rules as the row blast.</summary>
    public void PDestroyCollumn(int x, int _y)
    {
        dropjewel();
        SoundController.Sound?.Fire();
        var cells = new List<CellObj>(BoardCodes.Height);
        var pieces = new List<JewelObj>(BoardCodes.Height);
        for (int j = 0; j < BoardCodes.Height; j++)
            if (j != _y)
                Collect(x, j, cells, pieces);
        Strike(cells, pieces);
    }

    /// <summary>The bomb blast: the pieces of the eight cells around [x, y], whatever their cells carry, but
    /// never the star. The centre is the bomb itself, already on its way out.</summary>
    public void PBoom(int x, int y)
    {
        dropjewel();
        var grid = JewelSpawner.spawn.JewelGribScript;
        for (int i = x - 1; i <= x + 1; i++)
        {
            for (int j = y - 1; j <= y + 1; j++)
            {
                if ((i == x && j == y) || !BoardCodes.OnBoard(i, j))
                    continue;
                var piece = grid[i, j];
                if (piece.Exists() && piece.jewel.JewelType != BoardCodes.StarType)
                    piece.Destroy();
            }
        }
    }

    // Everything is gathered before anything is hit: a broken effect lets its piece look for a run at once,
    // and that must not change what this blast takes.
    private void Collect(int x, int y, List<CellObj> cells, List<JewelObj> pieces)
    {
        var cell = GribManager.cell.CellAt(x, y);
        if (cell is not null && cell.cell.CellEffect > 0)
        {
            cells.Add(cell);
            return;
        }
        var piece = PieceInLine(x, y);
        if (piece is not null && piece.jewel.JewelType != BoardCodes.StarType)
        {
            pieces.Add(piece);
            Remember(x, y, piece);
        }
    }

    private static void Strike(List<CellObj> cells, List<JewelObj> pieces)
    {
        foreach (var cell in cells)
            cell.RemoveEffect();
        foreach (var piece in pieces)
            piece.Destroy();
    }

    // The piece on [x, y], or the one an earlier line blast of this frame struck there while the cell has
    // stayed empty since.
    private JewelObj? PieceInLine(int x, int y)
    {
        var piece = JewelSpawner.spawn.JewelGribScript[x, y];
        if (piece.Exists())
            return piece;
        if (_struckFrame != Engine.Clock.FrameCount)
            return null;
        var struck = _struck[x, y];
        return struck.Exists() ? struck : null;
    }

    private void Remember(int x, int y, JewelObj piece)
    {
        long frame = Engine.Clock.FrameCount;
        if (_struckFrame != frame)
        {
            Array.Clear(_struck);
            _struckFrame = frame;
        }
        _struck[x, y] = piece;
    }

    /// <summary>One hit to the effects of the four cells beside [x, y]: left, right, below, above. The cell at
    /// [x, y] itself keeps its effect.</summary>
    public void CellRemoveEffect(int x, int y)
    {
        var cells = GribManager.cell;
        cells.CellAt(x - 1, y)?.RemoveEffect();
        cells.CellAt(x + 1, y)?.RemoveEffect();
        cells.CellAt(x, y - 1)?.RemoveEffect();
        cells.CellAt(x, y + 1)?.RemoveEffect();
    }
}
