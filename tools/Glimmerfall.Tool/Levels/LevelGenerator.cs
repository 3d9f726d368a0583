using System.Globalization;
using System.Text;
using Glimmerfall.Platform;
using Glimmerfall.Tool.Report;

namespace Glimmerfall.Tool.Levels;

/// <summary>
/// Makes the 500 level files and the classic board. Each level draws a few designs from its own seeded
/// generator, at difficulties around what its place on the <see cref="Curve"/> asks, on two shapes. Every
/// design must pass the checker; then the bots play them all on every core: the random bot on seeds of its
/// own, the greedy bot on seeds 1 to 3, which must win at least once. The level keeps the design whose
/// random-bot win rate comes nearest its target, on a shape unlike the previous level's and a layout no
/// earlier level has. The sessions are seeded, so the same files come out on every run.
/// </summary>
internal static class LevelGenerator
{
    // A design is kept only when 64 first fills each threw away at most 4 boards: a board without a
    // move is then rare enough that 31 in a row never happen.
    private const int DesignSeeds = 64;
    private const int MostRefills = 4;
    private const int Attempts = 40;
    private const int MinCells = 30;

    /// <summary>The random bot's seeds while designing; the report plays 1 to N, so it measures afresh.</summary>
    public static readonly int[] CalibrationSeeds = [101, 102, 103, 104, 105, 106, 107, 108];

    public static readonly int[] GreedySeeds = [1, 2, 3];

    private const double Spread = 0.25;
    private const double HardDesign = 0.7;
    private const double TowerDesign = 0.85;

    private sealed record Candidate(int Level, int Family, double Difficulty, string Text)
    {
        public double RandomWins { get; set; }
        public int GreedyWins { get; set; }
        public bool Failed { get; set; }
    }

    public static IEnumerable<(string Name, string Text)> All(int workers, Action<string> log)
    {
        var candidates = new List<Candidate>();
        for (int level = 1; level <= Player.LevelCount; level++)
            candidates.AddRange(Designs(level));
        log($"{candidates.Count} designs passed the check; the bots play them now");
        Measure(candidates, workers, log);

        var used = new HashSet<string>();
        int previousFamily = -2;
        foreach (var group in candidates.GroupBy(c => c.Level))
        {
            int level = group.Key;
            double target = Curve.Target(level);
            var pick = group.Where(c => c.GreedyWins > 0 && !c.Failed && (c.Family < 0 || c.Family != previousFamily) && !used.Contains(c.Text))
                .OrderBy(c => Math.Abs(c.RandomWins - target)).FirstOrDefault()
                ?? throw new InvalidOperationException($"level {level}: no design that the greedy bot wins");
            log(string.Create(CultureInfo.InvariantCulture,
                $"level {level}: target {target:0.00}, random bot won {pick.RandomWins:0.00}, greedy bot {pick.GreedyWins} of {GreedySeeds.Length}, difficulty {pick.Difficulty:0.00}"));
            used.Add(pick.Text);
            previousFamily = pick.Family;
            yield return (Name(level), pick.Text);
        }
        yield return (LevelChecker.Classic, Text(ClassicBoard()));
    }

    /// <summary>The difficulty a level's designs start from: the further its target is below a sure win,
    /// the more of the board is layered and blocked.</summary>
    public static double BaseDifficulty(int level) => Math.Clamp((1 - Curve.Target(level)) * 4, 0, 1);

    private static void Measure(List<Candidate> candidates, int workers, Action<string> log)
    {
        var jobs = new List<SessionJob>();
        foreach (var c in candidates)
        {
            jobs.AddRange(CalibrationSeeds.Select(seed => new SessionJob(false, c.Level, seed, c.Text)));
            jobs.AddRange(GreedySeeds.Select(seed => new SessionJob(true, c.Level, seed, c.Text)));
        }
        var outcomes = SessionPool.Run(jobs, workers, done =>
        {
            if (done % 2000 == 0)
                log($"{done} of {jobs.Count} sessions");
        });
        int perDesign = CalibrationSeeds.Length + GreedySeeds.Length;
        for (int i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            var played = outcomes.Skip(i * perDesign).Take(perDesign).ToList();
            c.RandomWins = played.Where(o => !o.Greedy).Average(o => o.Won ? 1.0 : 0.0);
            c.GreedyWins = played.Count(o => o.Greedy && o.Won);
            c.Failed = played.Any(o => o.Failed);
        }
    }

    /// <summary>The level's designs: three difficulties on each of two shapes (the first five levels
    /// have their own small boards).</summary>
    private static List<Candidate> Designs(int level)
    {
        var rng = new Rng(0x61_1D_E5_00UL + (ulong)level);
        var designs = new List<Candidate>();
        double d0 = BaseDifficulty(level);
        double[] difficulties = level <= 5 ? [0] : [Math.Max(0, d0 - Spread), d0, Math.Min(1, d0 + Spread)];
        int firstFamily = -1;
        for (int shape = 0; shape < (level <= 5 ? 1 : 2); shape++)
        {
            foreach (double d in difficulties.Distinct())
            {
                if (Design(level, d, firstFamily, towers: shape == 1 && d >= TowerDesign, rng) is { } design)
                    designs.Add(design);
            }
            firstFamily = designs.Count > 0 ? designs[^1].Family : -1;
        }
        return designs.Count > 0 ? designs : throw new InvalidOperationException($"level {level}: no design passed the check");
    }

    /// <summary>A design that passed the checker, or none after many tries; with towers, on the star
    /// towers unless the other shape already is.</summary>
    private static Candidate? Design(int level, double difficulty, int otherFamily, bool towers, Rng rng)
    {
        bool hard = difficulty >= HardDesign;
        int family = -1;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            Shape shape;
            if (level <= 5)
                shape = ShapeFamilies.Opening(level);
            else
            {
                do
                    family = towers && otherFamily != ShapeFamilies.StarTowersFamily ? ShapeFamilies.StarTowersFamily
                        : hard ? rng.Pick(ShapeFamilies.Splitting)
                        : rng.Range(0, ShapeFamilies.StarTowersFamily);
                while (family == otherFamily && otherFamily >= 0 && attempt == 0);
                shape = ShapeFamilies.All[family](rng);
            }
            if (shape.Count < MinCells)
                continue;
            var text = Text(LevelDesign.Values(shape, Obstacles.For(level, difficulty, shape.Count, rng), hard, rng));
            var report = Check(level, text);
            if (report.Ok && report.WorstRefills <= MostRefills)
                return new Candidate(level, family, difficulty, text);
        }
        return null;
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

    private static LevelReport Check(int level, string text)
    {
        var content = new MemoryTextResources();
        string name = Name(level);
        content.Texts[LevelFile.PathOf(name)] = text;
        return LevelChecker.Check(content, name, DesignSeeds);
    }

    private static string Name(int level) => level.ToString(CultureInfo.InvariantCulture);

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
