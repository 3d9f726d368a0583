/*
 * Checks two parts of the simulation tool: the table that sums up bot sessions by level and band,
 * and the think time that paces a bot. The table tests feed in hand-made outcomes whose totals can
 * be counted by eye. The think time tests cover reading the option's text and drawing repeatable
 * times from a seed.
 */
using Glimmerfall.Tool.Report;
using Glimmerfall.Tool.Simulation;

namespace Glimmerfall.Tests.Tool;

public class LevelReportTests
{
    private static SessionOutcome Won(string bot, int level, int seed, int stars) =>
        new(bot, level, seed, "win", 0, stars, 100, 40, 0, false);

    /// <summary>
    /// Has no stars, whether the result is "lost" or "timeout"; both count as played but not won.
    /// </summary>
    private static SessionOutcome NotWon(string bot, int level, int seed, string result = "lost") =>
        new(bot, level, seed, result, 0, 0, 270, 90, 0, false);

    [Fact]
    public void Bands_count_wins_and_stars_per_bot_and_name_the_levels_never_won()
    {
        var sessions = new[]
        {
            Won("random", 1, 1, 3), Won("random", 1, 2, 1), Won("greedy", 1, 1, 3), Won("greedy", 1, 2, 3),
            NotWon("random", 50, 1), NotWon("random", 50, 2, "timeout"), Won("greedy", 50, 1, 2), NotWon("greedy", 50, 2),
            Won("random", 51, 1, 2), NotWon("random", 51, 2), NotWon("greedy", 51, 1), NotWon("greedy", 51, 2),
        };
        var table = new LevelTable(sessions, level => level == 50);

        var bands = table.Bands().ToList();
        Assert.Equal([(1, 50), (51, 100)], bands.Select(b => (b.First, b.Last)));
        var random = BotTally.Sum(bands[0].Rows.Select(r => r.Random));
        Assert.Equal((4, 2), (random.Played, random.Won));
        // Shares are taken over wins, not games: random's two wins in this band earned 3 stars and
        // 1 star, so each has half.
        Assert.Equal([0.5, 0, 0.5], [random.StarShare(1), random.StarShare(2), random.StarShare(3)]);
        var greedy = BotTally.Sum(bands[0].Rows.Select(r => r.Greedy));
        // Stars counts from one star at index 0, so the slice gives the two-star and three-star
        // wins: greedy won with 3, 3 and 2 stars.
        Assert.Equal([1, 2], greedy.Stars[1..]);
        Assert.True(table.Rows[1].Hard);
        // The random bot did win level 51 once. It is listed because the greedy bot did not,
        // whereas level 50 has a greedy win and is left out.
        Assert.Equal([51], table.Unwon());
        Assert.Contains("never won: 51", table.Summary());
        // After the header and level 1 comes level 50, marked hard, then six numbers for random
        // and six for greedy: played, won, timed out, and wins with one, two and three stars.
        // Random reads 2,0,1,0,0,0 and greedy 2,1,0,0,1,0.
        Assert.Equal("50,1,2,0,1,0,0,0,2,1,0,0,1,0", table.Csv().Split('\n')[2]);
        // One timeout in four games played, losses and wins alike.
        Assert.Equal(0.25, random.TimeoutRate);
    }

    /// <summary>
    /// A single number becomes a range with equal ends, and spaces around the numbers are ignored.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5, 2.5)]
    [InlineData("1.5-4", 1.5, 4)]
    [InlineData(" 0 - 1 ", 0, 1)]
    public void A_pace_reads_as_seconds_or_a_range(string text, double min, double max)
    {
        Assert.Equal(new ThinkTime(min, max), ThinkTime.Parse(text, out var error));
        Assert.Null(error);
    }

    /// <summary>
    /// Besides text that is no number, this refuses a range that runs backwards, a negative time,
    /// three parts and 61, which is above the allowed maximum.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("fast")]
    [InlineData("4-1.5")]
    [InlineData("-1")]
    [InlineData("1-2-3")]
    [InlineData("61")]
    public void A_pace_that_is_not_seconds_is_refused(string text)
    {
        Assert.Null(ThinkTime.Parse(text, out var error));
        Assert.Contains("--think", error);
    }

    [Fact]
    public void A_session_draws_the_same_times_within_the_range_every_run()
    {
        var pace = new ThinkTime(1.5, 4);
        var first = Enumerable.Range(0, 200).Select(_ => 0.0).ToArray();
        var draw = pace.Draws(7);
        for (int i = 0; i < first.Length; i++)
            first[i] = draw();
        // The same seed starts the same sequence afresh, while seed 8 below begins with a
        // different time.
        var again = pace.Draws(7);
        Assert.All(first, t => Assert.InRange(t, 1.5, 4));
        Assert.Equal(first, first.Select(_ => again()));
        Assert.NotEqual(first[0], pace.Draws(8)());
        // The 200 draws must come within 0.25 s of both ends, so the times spread over the range
        // instead of bunching up.
        Assert.True(first.Min() < 1.75 && first.Max() > 3.75);
    }
}
