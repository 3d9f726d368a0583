namespace Glimmerfall.Tool.Levels;

/// <summary>The board shapes the levels are drawn from, each symmetric about the centre column. x is the
/// column (0 to 3 on the left half, 3 the centre) and y the row, 0 at the bottom.</summary>
internal static class ShapeFamilies
{
    private const int C = Shape.Centre;

    /// <summary>The first levels: small rectangles growing to the full board.</summary>
    public static Shape Opening(int level) => level switch
    {
        1 => Shape.Where("small box", (x, y) => x >= 1 && y is >= 1 and <= 7),
        2 => Shape.Where("tall box", (x, _) => x >= 1),
        3 => Shape.Where("wide box", (_, y) => y is >= 1 and <= 7),
        4 => Shape.Where("cut corners", (x, y) => !(x == 0 && y is 0 or 8)),
        _ => Shape.Where("full", (_, _) => true),
    };

    public static readonly IReadOnlyList<Func<Rng, Shape>> All =
    [
        Full, Diamond, Hourglass, Window, Pillars, Bridge, Halves, Quarters, Plus, Arch, Notch, Scatter, Moat, Stairs, Towers, StarTowers,
    ];

    /// <summary>The family whose star always comes in on a tower: the hardest boards are drawn on it.</summary>
    public const int StarTowersFamily = 15;

    /// <summary>The families that split the board into parts few swaps reach, for the hard designs.</summary>
    public static readonly IReadOnlyList<int> Splitting = [2, 4, 5, 6, 7, 12, 14];

    private static Shape Full(Rng rng)
    {
        int clip = rng.Range(1, 3);
        return Shape.Where("clipped", (x, y) => x + Math.Min(y, 8 - y) >= clip);
    }

    private static Shape Diamond(Rng rng)
    {
        double reach = 4.2 + rng.Range(0, 4) * 0.3;
        return Shape.Where("diamond", (x, y) => C - x + 0.75 * Math.Abs(y - 4) <= reach);
    }

    // Wide at the top and bottom, three cells wide in the waist.
    private static Shape Hourglass(Rng rng)
    {
        double slope = rng.Chance(0.5) ? 0.75 : 1.0;
        return Shape.Where("hourglass", (x, y) => C - x <= 1 + Math.Round(Math.Abs(y - 4) * slope));
    }

    // A block of holes in the middle, like a window.
    private static Shape Window(Rng rng)
    {
        int halfWidth = rng.Range(0, 2), halfHeight = rng.Range(1, 3);
        return Shape.Where("window", (x, y) => !(C - x <= halfWidth && Math.Abs(y - 4) <= halfHeight));
    }

    // Hole columns between pillars of cells, full height or with a floor and a roof.
    private static Shape Pillars(Rng rng)
    {
        int gap = rng.Chance(0.5) ? 1 : 2;
        int bottom = rng.Range(0, 3), top = 8 - rng.Range(0, 3);
        return Shape.Where("pillars", (x, y) => !(x == gap && y >= bottom && y <= top));
    }

    // A row of holes splits the board into an upper and a lower island.
    private static Shape Bridge(Rng rng)
    {
        int row = rng.Range(3, 6);
        bool narrowTop = rng.Chance(0.5);
        return Shape.Where("bridge", (x, y) => y != row && !(narrowTop && y > row && x == 0));
    }

    // The centre column is a hole from top to bottom: two islands side by side.
    private static Shape Halves(Rng rng)
    {
        bool cutCorners = rng.Chance(0.5);
        return Shape.Where("halves", (x, y) => x != C && !(cutCorners && x == 0 && y is 0 or 8));
    }

    // A hole column and a hole row: four islands.
    private static Shape Quarters(Rng rng)
    {
        int row = rng.Chance(0.5) ? 4 : 3;
        return Shape.Where("quarters", (x, y) => x != C && y != row);
    }

    // The corners cut away in blocks, leaving a cross.
    private static Shape Plus(Rng rng)
    {
        int width = rng.Range(1, 3), height = rng.Range(2, 4);
        return Shape.Where("plus", (x, y) => !(x < width && (y < height || y > 8 - height)));
    }

    // Holes under the middle of the board, like an arch.
    private static Shape Arch(Rng rng)
    {
        int halfWidth = rng.Range(0, 2), height = rng.Range(2, 4);
        return Shape.Where("arch", (x, y) => !(C - x <= halfWidth && y < height));
    }

    // A V cut into the top of the board.
    private static Shape Notch(Rng rng)
    {
        int depth = rng.Range(2, 4);
        return Shape.Where("notch", (x, y) => y < 9 - depth + (C - x));
    }

    // A few single holes scattered in mirrored pairs.
    private static Shape Scatter(Rng rng)
    {
        var shape = Shape.Where("scatter", (_, _) => true);
        int holes = rng.Range(2, 5);
        for (int i = 0; i < holes; i++)
            shape.SetPair(rng.Range(0, C + 1), rng.Range(1, 8), false);
        return shape;
    }

    // A ring of cells around a moat of holes with an island in its middle.
    private static Shape Moat(Rng rng)
    {
        int halfHeight = rng.Range(1, 3);
        return Shape.Where("moat", (x, y) =>
        {
            bool inMoat = C - x <= 2 && C - x >= 1 && Math.Abs(y - 4) <= halfHeight + 1 ||
                          x == C && Math.Abs(y - 4) == halfHeight + 1;
            return !inMoat;
        });
    }

    // Steps falling away from the centre to both sides.
    private static Shape Stairs(Rng rng)
    {
        int rise = rng.Range(1, 3);
        return Shape.Where("stairs", (x, y) => y < 9 - rise * Math.Max(0, 2 - x) || x >= 2);
    }

    // The edge columns stand alone between hole columns; only swaps inside a tower reach its cells. With
    // the top row cut from the middle, the star comes in on a tower and must be brought down inside it.
    private static Shape Towers(Rng rng) => TowerShape(rng.Chance(0.5));

    private static Shape StarTowers(Rng rng) => TowerShape(true);

    private static Shape TowerShape(bool starOnTower) =>
        Shape.Where("towers", (x, y) => x != 1 && !(starOnTower && x >= 2 && y == 8));
}
