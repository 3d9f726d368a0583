using System.Globalization;
using System.Text;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Tool.Report;
using Glimmerfall.Tool.Simulation;

namespace Glimmerfall.Tool.Levels;

/// <summary>
/// Makes the 500 level files and the classic board. Each level draws a few designs from its own seeded
/// generator, at difficulties around what its place on the <see cref="Curve"/> asks, on two shapes. Every
/// design must pass the checker; then the bots play them all on every core at a player's pace, as the
/// report does: the random bot on seeds of its own, the greedy bot on seeds 1 to 3, which must win at
/// least once, and on late levels on more seeds of its own for the three-star share. The level keeps the design whose random-bot win rate and greedy three-star share come
/// nearest their targets, on a shape unlike the previous level's and a layout no earlier level has, and
/// passes over designs that reshuffle every few swaps while another will do; the nearest few are played
/// again on seeds of their own before the last choice. The sessions are seeded, so the same files come
/// out on every run.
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

    // Three seeds give a star share of 0, 1/3, 2/3 or 1, and choosing among many designs then takes the
    // lucky ones: from this level on, where three stars should be rare, the greedy bot plays more seeds
    // for the share (its own, so the report still measures afresh on the rest).
    public const int CloserStarsFrom = 300;
    public static readonly int[] StarSeeds = [201, 202, 203, 204, 205];

    /// <summary>The greedy bot's seeds for a level's designs: 1 to 3 first, which decide whether it is won.</summary>
    public static int[] GreedySeedsFor(int level) => level >= CloserStarsFrom ? [.. GreedySeeds, .. StarSeeds] : GreedySeeds;

    private const double Spread = 0.25;

    // Choosing among designs measured on eight seeds takes the lucky ones: the report then found the
    // random bot winning 0.6 of the late levels where the choice had seen 0.48, and three stars in 0.38
    // of the greedy wins where it had seen 0.31. So each level's nearest designs are played again on
    // seeds of their own, and the last choice is made on all their sessions.
    private const int PlayedAgain = 3;
    public static readonly int[] AgainRandomSeeds = [109, 110, 111, 112, 113, 114, 115, 116];
    public static readonly int[] AgainGreedySeeds = [206, 207, 208, 209, 210, 211, 212, 213];

    // A reshuffle holds the player up for a few seconds: more than one in this many of the random bot's
    // swaps is tedious.
    private const double FewestSwapsPerReshuffle = 15;

    // How much a miss of the three-star share weighs against a miss of the win rate.
    private const double StarWeight = 1;
    private const double HardDesign = 0.7;
    private const double TowerDesign = 0.85;

    internal sealed record Candidate(int Level, int Family, double Difficulty, string Text)
    {
        public double RandomWins { get; set; }
        /// <summary>Wins on seeds 1 to 3, the ones `simulate` checks every level against.</summary>
        public int GreedyWins { get; set; }
        /// <summary>The share of three-star wins among all the greedy bot's wins on the level's seeds.</summary>
        public double GreedyThreeStars { get; set; }
        public double ReshufflesPerSwap { get; set; }
        public bool Failed { get; set; }

        /// <summary>Every session played on the design so far; the figures above are taken over all of them.</summary>
        public List<SessionOutcome> Played { get; } = [];

        public bool Tedious => ReshufflesPerSwap > 1 / FewestSwapsPerReshuffle;

        public bool Winnable => GreedyWins > 0 && !Failed;

        public double Miss(int level) =>
            Math.Abs(RandomWins - Curve.Target(level)) + StarWeight * Math.Abs(GreedyThreeStars - Curve.ThreeStars(level));

        public void Add(IEnumerable<SessionOutcome> outcomes)
        {
            Played.AddRange(outcomes);
            var random = Played.Where(o => !o.Greedy).ToList();
            var greedy = Played.Where(o => o.Greedy).ToList();
            var greedyWins = greedy.Where(o => o.Won).ToList();
            RandomWins = random.Average(o => o.Won ? 1.0 : 0.0);
            ReshufflesPerSwap = random.Sum(o => o.Reshuffles) / (double)Math.Max(1, random.Sum(o => o.Swaps));
            GreedyWins = greedy.Count(o => o.Won && GreedySeeds.Contains(o.Seed));
            GreedyThreeStars = greedyWins.Count == 0 ? 0 : greedyWins.Count(o => o.Stars == 3) / (double)greedyWins.Count;
            Failed = Played.Any(o => o.Failed);
        }
    }

    // A level none of whose designs the greedy bot won gets easier ones, this much easier each round.
    private const int EasierRounds = 3;
    private const double EasierStep = 0.3;

    public static IEnumerable<(string Name, string Text)> All(int workers, Action<string> log)
    {
        var candidates = new List<Candidate>();
        for (int level = 1; level <= Player.LevelCount; level++)
            candidates.AddRange(Designs(level));
        log($"{candidates.Count} designs passed the check; the bots play them now");
        Measure(candidates, workers, log);
        for (int round = 1; round <= EasierRounds; round++)
        {
            var stuck = candidates.GroupBy(c => c.Level).Where(g => !g.Any(c => c.Winnable)).Select(g => g.Key).ToList();
            if (stuck.Count == 0)
                break;
            var easier = stuck.SelectMany(level => EasierDesigns(level, round)).ToList();
            log($"levels without a design the greedy bot wins: {string.Join(' ', stuck)}; {easier.Count} easier designs played now");
            Measure(easier, workers, log);
            candidates.AddRange(easier);
        }

        var closer = Choose(candidates).SelectMany(Closer).ToList();
        log($"{closer.Count} designs between the best and its neighbours played now");
        Measure(closer, workers, log);
        candidates.AddRange(closer);

        var nearest = Nearest(candidates).ToList();
        log($"{nearest.Count} nearest designs played again on seeds of their own");
        Measure(nearest, workers, log, again: true);

        foreach (var pick in Choose(candidates))
        {
            int level = pick.Level;
            log(string.Create(CultureInfo.InvariantCulture,
                $"level {level}: target {Curve.Target(level):0.00}, random bot won {pick.RandomWins:0.00}, greedy bot {pick.GreedyWins} of {GreedySeeds.Length} " +
                $"(three stars {pick.GreedyThreeStars:0.00} of {Curve.ThreeStars(level):0.00}), reshuffles per swap {pick.ReshufflesPerSwap:0.000}, difficulty {pick.Difficulty:0.00}"));
            yield return (Name(level), pick.Text);
        }
        yield return (LevelChecker.Classic, Text(ClassicBoard()));
    }

    /// <summary>Each level's design, in level order: one the greedy bot wins, on a layout no earlier level
    /// took, nearest the curve.</summary>
    internal static List<Candidate> Choose(List<Candidate> candidates)
    {
        var picks = new List<Candidate>();
        var used = new HashSet<string>();
        int previousFamily = -2;
        foreach (var group in candidates.GroupBy(c => c.Level))
        {
            int level = group.Key;
            var open = group.Where(c => c.Winnable && !used.Contains(c.Text)).ToList();
            // The shape changes from level to level unless the only designs left share the last one's.
            var unlike = open.Where(c => c.Family < 0 || c.Family != previousFamily).ToList();
            var pick = (unlike.Count > 0 ? unlike : open).OrderBy(c => c.Tedious).ThenBy(c => c.Miss(level)).FirstOrDefault()
                ?? throw new InvalidOperationException($"level {level}: no design that the greedy bot wins");
            used.Add(pick.Text);
            previousFamily = pick.Family;
            picks.Add(pick);
        }
        return picks;
    }

    /// <summary>The difficulty a level's designs start from: the further its target is below a sure win,
    /// the more of the board is layered and blocked.</summary>
    public static double BaseDifficulty(int level) => Math.Clamp((1 - Curve.Target(level)) * 1.6, 0, 1);

    private static void Measure(List<Candidate> candidates, int workers, Action<string> log, bool again = false)
    {
        var jobs = new List<SessionJob>();
        var firstJob = new List<int>();
        foreach (var c in candidates)
        {
            firstJob.Add(jobs.Count);
            jobs.AddRange((again ? AgainRandomSeeds : CalibrationSeeds).Select(seed => new SessionJob(false, c.Level, seed, c.Text, ThinkTime.Player, SessionJob.ReportCap)));
            jobs.AddRange((again ? AgainGreedySeeds : GreedySeedsFor(c.Level)).Select(seed => new SessionJob(true, c.Level, seed, c.Text, ThinkTime.Player, SessionJob.ReportCap)));
        }
        var outcomes = SessionPool.Run(jobs, workers, done =>
        {
            if (done % 2000 == 0)
                log($"{done} of {jobs.Count} sessions");
        });
        for (int i = 0; i < candidates.Count; i++)
        {
            int end = i + 1 < candidates.Count ? firstJob[i + 1] : jobs.Count;
            candidates[i].Add(outcomes.Skip(firstJob[i]).Take(end - firstJob[i]));
        }
    }

    /// <summary>A level's nearest designs, the ones played again before the last choice.</summary>
    internal static IEnumerable<Candidate> Nearest(List<Candidate> candidates) =>
        candidates.Where(c => c.Level > 5 && c.Winnable).GroupBy(c => c.Level)
            .SelectMany(g => g.OrderBy(c => c.Tedious).ThenBy(c => c.Miss(g.Key)).Take(PlayedAgain));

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

    /// <summary>Designs for a level none of whose designs the greedy bot won: one a shape, each round
    /// further below the level's own difficulty.</summary>
    private static List<Candidate> EasierDesigns(int level, int round)
    {
        var rng = new Rng(0xEA_51_E0_00UL + (ulong)(level * 16 + round));
        double d = Math.Max(0, BaseDifficulty(level) - EasierStep * round);
        var designs = new List<Candidate>();
        for (int shape = 0; shape < 2; shape++)
            if (Design(level, d, designs.Count > 0 ? designs[^1].Family : -1, towers: false, rng) is { } design)
                designs.Add(design);
        return designs;
    }

    /// <summary>Two designs on the best one's shape, half a step easier and harder: the first designs lie a
    /// quarter of the difficulty apart, and a level's win rate and star share can fall far between them.</summary>
    internal static List<Candidate> Closer(Candidate best)
    {
        if (best.Level <= 5)
            return [];
        var rng = new Rng(0xC1_05_E0_00UL + (ulong)best.Level);
        var designs = new List<Candidate>();
        foreach (double d in new[] { best.Difficulty - Spread / 2, best.Difficulty + Spread / 2 })
            if (Design(best.Level, Math.Clamp(d, 0, 1), -1, towers: false, rng, best.Family) is { } design)
                designs.Add(design);
        return designs;
    }

    /// <summary>A design that passed the checker, or none after many tries; with towers, on the star
    /// towers unless the other shape already is; given a family, on that one.</summary>
    private static Candidate? Design(int level, double difficulty, int otherFamily, bool towers, Rng rng, int? onFamily = null)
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
                if (onFamily is { } given)
                    family = given;
                else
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
