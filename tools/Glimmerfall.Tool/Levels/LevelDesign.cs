using Glimmerfall.Board;

namespace Glimmerfall.Tool.Levels;

/// <summary>Turns a board shape and its obstacle counts into level values, every obstacle mirrored like
/// the shape: layers in one of a few patterns, ice anywhere, locks low on the board where the pieces
/// above them can break them.</summary>
internal static class LevelDesign
{
    private const int C = Shape.Centre;

    // Locks stay in the lowest rows: everything under a lock waits for it, so it must not hold back much.
    // A hard design may put them higher, where the rows under them refill slowly.
    private const int HighestLockRow = 2;
    private const int HighestHardLockRow = 5;

    private enum LayerPattern
    {
        Bottom,
        Centre,
        Edges,
        Columns,
        Scatter,
    }

    /// <summary>The level values; a hard design lays its layers from the board's edges in, where the
    /// fewest swaps reach.</summary>
    public static int[,] Values(Shape shape, Obstacles plan, bool hard, Rng rng)
    {
        var layers = new int[Shape.W, Shape.H];
        var effects = new int[Shape.W, Shape.H];
        PlaceLayers(shape, plan, hard, layers, rng);
        PlaceLocks(shape, plan, hard ? HighestHardLockRow : HighestLockRow, layers, effects, rng);
        PlaceIce(shape, plan, hard, layers, effects, rng);

        var values = new int[Shape.W, Shape.H];
        foreach (var (x, y) in shape.Cells())
        {
            int cellType = 1 + layers[x, y];
            values[x, y] = effects[x, y] == 0 ? cellType : cellType * 10 + effects[x, y];
        }
        return values;
    }

    private static void PlaceLayers(Shape shape, Obstacles plan, bool hard, int[,] layers, Rng rng)
    {
        var pattern = (LayerPattern)rng.Range(0, Enum.GetValues<LayerPattern>().Length);
        if (hard)
            pattern = LayerPattern.Edges;
        var ranked = shape.HalfCells()
            .Select(c => (Cell: c, Key: Key(pattern, c, rng) + rng.Unit() * 0.5))
            .OrderBy(c => c.Key).Select(c => c.Cell).ToList();
        int placed = 0;
        foreach (var (x, y) in ranked)
        {
            if (placed >= plan.Layered)
                break;
            int depth = rng.Chance(plan.TripleShare) ? 3 : rng.Chance(plan.DoubleShare) ? 2 : 1;
            SetPair(layers, x, y, depth);
            placed += x == C ? 1 : 2;
        }
    }

    // Smaller keys take layers first.
    private static double Key(LayerPattern pattern, (int X, int Y) cell, Rng rng) => pattern switch
    {
        LayerPattern.Bottom => cell.Y,
        LayerPattern.Centre => C - cell.X + Math.Abs(cell.Y - 4),
        LayerPattern.Edges => -(C - cell.X + Math.Abs(cell.Y - 4)),
        LayerPattern.Columns => (cell.X % 2) * 10 + cell.Y * 0.1,
        _ => rng.Unit() * 10,
    };

    private static void PlaceLocks(Shape shape, Obstacles plan, int highestRow, int[,] layers, int[,] effects, Rng rng)
    {
        var candidates = shape.HalfCells()
            .Where(c => c.Y <= highestRow && shape[c.X, c.Y + 1] && (plan.EffectsOnLayers || layers[c.X, c.Y] == 0))
            .OrderBy(_ => rng.Unit()).ToList();
        var usedColumns = new HashSet<int>();
        int placed = 0;
        foreach (var (x, y) in candidates)
        {
            if (placed >= plan.Locks)
                break;
            if (!usedColumns.Add(x))
                continue;
            SetPair(effects, x, y, BoardCodes.Lock);
            placed += x == C ? 1 : 2;
        }
    }

    // A hard design ices the edge columns first: the cells fewest swaps reach, and often the star's path.
    private static void PlaceIce(Shape shape, Obstacles plan, bool hard, int[,] layers, int[,] effects, Rng rng)
    {
        var candidates = shape.HalfCells()
            .Where(c => effects[c.X, c.Y] == 0 && (plan.EffectsOnLayers || layers[c.X, c.Y] == 0))
            .OrderBy(c => (hard ? c.X : 0) + rng.Unit()).ToList();
        int placed = 0;
        foreach (var (x, y) in candidates)
        {
            if (placed >= plan.Ice)
                break;
            SetPair(effects, x, y, BoardCodes.Ice);
            placed += x == C ? 1 : 2;
        }
    }

    private static void SetPair(int[,] grid, int x, int y, int value)
    {
        grid[x, y] = value;
        grid[Shape.W - 1 - x, y] = value;
    }
}
