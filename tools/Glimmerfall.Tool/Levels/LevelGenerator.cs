using System.Text;
using Glimmerfall.Platform;

namespace Glimmerfall.Tool.Levels;

/// <summary>
/// Makes the 500 level files and the classic board. Each level is drawn from its own seeded generator:
/// a shape unlike the previous level's, then its obstacles. A design that the checker refuses is drawn
/// again, so every file written has passed the same check the game's levels must pass.
/// </summary>
internal static class LevelGenerator
{
    // A design is written only when 64 first fills each threw away at most 4 boards: a board without a
    // move is then rare enough that 31 in a row never happen.
    private const int DesignSeeds = 64;
    private const int MostRefills = 4;
    private const int Attempts = 40;
    private const int MinCells = 30;

    public static IEnumerable<(string Name, string Text)> All()
    {
        int previousFamily = -1;
        for (int level = 1; level <= Player.LevelCount; level++)
        {
            var (text, family) = Design(level, previousFamily);
            previousFamily = family;
            yield return (level.ToString(System.Globalization.CultureInfo.InvariantCulture), text);
        }
        yield return (LevelChecker.Classic, Text(ClassicBoard()));
    }

    /// <summary>The classic mode plays on the full board without layers or effects.</summary>
    private static int[,] ClassicBoard()
    {
        var values = new int[Shape.W, Shape.H];
        for (int x = 0; x < Shape.W; x++)
            for (int y = 0; y < Shape.H; y++)
                values[x, y] = 1;
        return values;
    }

    private static (string Text, int Family) Design(int level, int previousFamily)
    {
        var rng = new Rng(0x61_1D_E5_00UL + (ulong)level);
        string lastFailure = "no shape had enough cells";
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            int family = -1;
            Shape shape;
            if (level <= 5)
                shape = ShapeFamilies.Opening(level);
            else
            {
                do
                    family = rng.Range(0, ShapeFamilies.All.Count);
                while (family == previousFamily);
                shape = ShapeFamilies.All[family](rng);
            }
            if (shape.Count < MinCells)
                continue;
            var text = Text(LevelDesign.Values(shape, Obstacles.For(level, shape.Count, rng), rng));
            var report = Check(level, text);
            if (report.Ok && report.WorstRefills <= MostRefills)
                return (text, family);
            lastFailure = report.Failure ?? $"{report.WorstRefills} boards thrown away";
        }
        throw new InvalidOperationException($"level {level}: no design passed the check in {Attempts} attempts; the last: {lastFailure}");
    }

    private static LevelReport Check(int level, string text)
    {
        var content = new MemoryTextResources();
        string name = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        content.Texts[LevelFile.PathOf(name)] = text;
        return LevelChecker.Check(content, name, DesignSeeds);
    }

    /// <summary>Nine lines of seven comma-separated values, the top row first.</summary>
    public static string Text(int[,] values)
    {
        var text = new StringBuilder();
        for (int y = Shape.H - 1; y >= 0; y--)
        {
            for (int x = 0; x < Shape.W; x++)
            {
                if (x > 0)
                    text.Append(',');
                text.Append(values[x, y]);
            }
            text.Append('\n');
        }
        return text.ToString();
    }
}
