/*
 * Checks how LevelGenerator picks and measures level designs, without playing any. Candidates are
 * built with figures set by hand, or filled through Add from made-up session outcomes, and then go
 * to Choose, Nearest or Closer. Choose works through the levels in order, since a pick depends on
 * the shapes and layouts taken before it.
 */
using Glimmerfall.Tool.Levels;
using Glimmerfall.Tool.Report;

namespace Glimmerfall.Tests.Tool;

public class LevelChoiceTests
{
    /// <summary>
    /// The defaults describe a design that can be chosen, with three greedy wins and few
    /// reshuffles, so a test states just the figure that should rule one out.
    /// </summary>
    private static LevelGenerator.Candidate Measured(int level, int family, string text, double randomWins, int greedyWins = 3,
        double threeStars = 0.5, double reshufflesPerSwap = 0.01) =>
        new(level, family, 0.5, text)
        {
            RandomWins = randomWins,
            GreedyWins = greedyWins,
            GreedyThreeStars = threeStars,
            ReshufflesPerSwap = reshufflesPerSwap,
        };

    [Fact]
    public void Each_level_takes_the_nearest_design_the_greedy_bot_wins_on_a_new_layout_and_shape()
    {
        double target = Curve.Target(100), stars = Curve.ThreeStars(100);
        // The text stands for the layout and the family for the shape. Level 101 takes d although
        // it misses its target by 0.3, because c has the family of the pick for 100.
        var picks = LevelGenerator.Choose(
        [
            Measured(100, 1, "a", target, threeStars: stars),
            Measured(100, 2, "b", target - 0.2, threeStars: stars),
            Measured(101, 1, "c", Curve.Target(101), threeStars: Curve.ThreeStars(101)),
            Measured(101, 3, "d", Curve.Target(101) - 0.3),
            Measured(102, 4, "a", Curve.Target(102), threeStars: Curve.ThreeStars(102)),
            Measured(102, 5, "e", Curve.Target(102), greedyWins: 0),
            Measured(102, 6, "f", Curve.Target(102), threeStars: Curve.ThreeStars(102), reshufflesPerSwap: 0.2),
            Measured(102, 7, "g", 0.1, threeStars: 0),
        ]);
        // 101's best shares 100's shape; 102's best repeats 100's layout, the next is never won and the
        // next reshuffles every five swaps, so a far miss is taken.
        Assert.Equal(["a", "d", "g"], picks.Select(p => p.Text));
    }

    [Fact]
    public void A_level_with_only_its_previous_shape_left_keeps_it_and_one_with_nothing_won_stops()
    {
        // Both levels offer family 1 alone, so the rule against repeating a shape gives way. A
        // lack of greedy wins does not: level 7 throws, and the message names the level.
        var picks = LevelGenerator.Choose([Measured(50, 1, "a", 0.5), Measured(51, 1, "b", 0.5)]);
        Assert.Equal(["a", "b"], picks.Select(p => p.Text));
        var error = Assert.Throws<InvalidOperationException>(() => LevelGenerator.Choose([Measured(7, 1, "a", 1, greedyWins: 0)]));
        Assert.Contains("level 7", error.Message);
    }

    /// <summary>
    /// The number of seeds changes between levels 299 and 300. The first three stay 1, 2 and 3 at
    /// both sizes, and no seed may repeat, as it would count one session twice.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(299, 3)]
    [InlineData(300, 8)]
    [InlineData(500, 8)]
    public void Late_levels_measure_stars_on_more_seeds_and_are_won_on_the_first_three(int level, int seeds)
    {
        var played = LevelGenerator.GreedySeedsFor(level);
        Assert.Equal(seeds, played.Length);
        Assert.Equal([1, 2, 3], played.Take(3));
        Assert.Equal(played.Length, played.Distinct().Count());
    }

    [Fact]
    public void The_nearest_designs_are_played_again_and_every_figure_is_taken_over_all_their_sessions()
    {
        double target = Curve.Target(200);
        // The designs miss the target by 0, 0.1, 0.2, 0.3 and 0.4, so the nearest three are d0 to
        // d2. The one never won is left out although it is exactly on target, and so is the
        // opening design.
        var designs = Enumerable.Range(0, 5).Select(i => Measured(200, i, $"d{i}", target - 0.1 * i)).ToList();
        designs.Add(Measured(200, 9, "never won", target, greedyWins: 0));
        designs.Add(Measured(4, -1, "opening", 1));
        Assert.Equal(["d0", "d1", "d2"], LevelGenerator.Nearest(designs).Select(c => c.Text));

        static SessionOutcome Played(bool greedy, int seed, bool won, int stars = 1) =>
            new(greedy ? "greedy" : "random", 200, seed, won ? "win" : "lose", 0, won ? stars : 0, 100, 20, 1, false);
        var design = new LevelGenerator.Candidate(200, 0, 0.5, "d");
        // Results arrive in two batches, and the figures must cover both.
        design.Add([Played(false, 101, true), Played(false, 102, false), Played(true, 1, true, 3), Played(true, 2, false)]);
        design.Add([Played(false, 109, true), Played(false, 110, true), Played(true, 206, true), Played(true, 207, true, 3)]);
        // Three of the four random sessions were won: 101, 109 and 110.
        Assert.Equal(0.75, design.RandomWins);
        // Only seeds 1 to 3 count as the wins `simulate` checks; the stars count on every seed.
        Assert.Equal(1, design.GreedyWins);
        // Three stars are counted among won greedy sessions: 1, 206 and 207 were won, two of them
        // with three stars. The lost seed 2 is not in the divisor.
        Assert.Equal(2 / 3.0, design.GreedyThreeStars, 6);
        // Each outcome has 1 reshuffle in 20 swaps, which is 0.05 over all eight.
        Assert.Equal(0.05, design.ReshufflesPerSwap, 6);
    }

    [Fact]
    public void Designs_between_the_best_and_its_neighbours_keep_its_shape_and_come_out_the_same_every_run()
    {
        var best = new LevelGenerator.Candidate(450, ShapeFamilies.Splitting[0], 0.95, "best");
        var first = LevelGenerator.Closer(best);
        var again = LevelGenerator.Closer(best);
        Assert.Equal(2, first.Count);
        Assert.Equal(first.Select(c => c.Text), again.Select(c => c.Text));
        Assert.All(first, c => Assert.Equal(best.Family, c.Family));
        // From a best difficulty of 0.95, one new design is easier by 0.125 and the other harder
        // by 0.05. The opening design of level 3, with family -1, gets none.
        Assert.Equal([0.825, 1.0], first.Select(c => Math.Round(c.Difficulty, 3)));
        Assert.Empty(LevelGenerator.Closer(new LevelGenerator.Candidate(3, -1, 0, "opening")));
    }
}
