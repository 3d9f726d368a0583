using System.Numerics;
using Glimmerfall.Platform;
using Glimmerfall.Rules;

namespace Glimmerfall.Board;

/// <summary>
/// The rules the live grids always keep: a piece's two slots agree and name its own position, pieces
/// stand only on cells, cells stand exactly where the level has them, and there is at most one star,
/// the one the controller points at. Tests run this after every frame.
/// </summary>
public static class BoardInvariants
{
    /// <summary>Every broken rule, one line each; empty when the board holds (or no board is built).</summary>
    public static List<string> Check(Engine engine)
    {
        var broken = new List<string>();
        var builder = GribManager.cell;
        var spawner = JewelSpawner.spawn;
        if (!builder.Exists() || builder.Engine != engine)
            return broken;
        CheckCells(builder, broken);
        if (spawner.Exists() && spawner.Engine == engine)
            CheckPieces(builder, spawner, broken);
        CheckStar(engine, broken);
        return broken;
    }

    /// <summary>Throws with every broken rule listed.</summary>
    public static void Assert(Engine engine)
    {
        var broken = Check(engine);
        if (broken.Count > 0)
            throw new InvalidOperationException("board invariants broken:\n" + string.Join('\n', broken));
    }

    private static void CheckCells(GribManager builder, List<string> broken)
    {
        var cells = builder.GribCellObj;
        // Before the cell build the grid is empty and the map is the previous one's; nothing to compare yet.
        if (!AnyCell(cells))
            return;
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = 0; y < BoardCodes.Height; y++)
            {
                var cell = cells[x, y];
                bool isCell = builder.Map[x, y] >= 1;
                if (cell.Exists() != isCell)
                    broken.Add($"[{x}, {y}]: level value {builder.Map[x, y]} but {(isCell ? "no cell" : "a cell")}");
                else if (cell.Exists() && cell.cell.CellPosition != new Vector2(x, y))
                    broken.Add($"[{x}, {y}]: the cell says it stands at {cell.cell.CellPosition}");
            }
        }
    }

    private static bool AnyCell(CellObj?[,] cells)
    {
        foreach (var cell in cells)
            if (cell.Exists())
                return true;
        return false;
    }

    private static void CheckPieces(GribManager builder, JewelSpawner spawner, List<string> broken)
    {
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = 0; y < BoardCodes.Height; y++)
            {
                var piece = spawner.JewelGribScript[x, y];
                var obj = spawner.JewelGrib[x, y];
                if (piece.Exists() != obj.Exists())
                {
                    broken.Add($"[{x}, {y}]: one jewel grid holds a piece, the other none");
                    continue;
                }
                if (!piece.Exists())
                    continue;
                if (piece.GameObject != obj)
                    broken.Add($"[{x}, {y}]: the two jewel grids hold different pieces");
                if (piece.jewel.JewelPosition != new Vector2(x, y))
                    broken.Add($"[{x}, {y}]: the piece says it stands at {piece.jewel.JewelPosition}");
                if (builder.CellAt(x, y) is null)
                    broken.Add($"[{x}, {y}]: a piece stands on a hole");
            }
        }
    }

    private static void CheckStar(Engine engine, List<string> broken)
    {
        int stars = 0;
        foreach (var piece in engine.Live<JewelObj>())
            if (piece.jewel.JewelType == BoardCodes.StarType)
                stars++;
        if (stars > 1)
            broken.Add($"{stars} star pieces exist");
        var spawner = JewelSpawner.spawn;
        if (!spawner.Exists() || spawner.Engine != engine)
            return;
        foreach (var piece in spawner.JewelGribScript)
            if (piece.Exists() && piece.jewel.JewelType == BoardCodes.StarType && piece != GameController.action.JewelStar)
                broken.Add($"the star on the board at {piece.jewel.JewelPosition} is not the controller's JewelStar");
    }
}
