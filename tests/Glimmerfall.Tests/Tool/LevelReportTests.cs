using Glimmerfall.Tool.Report;

namespace Glimmerfall.Tests.Tool;

public class LevelReportTests
{
    private static SessionOutcome Won(string bot, int level, int seed, int stars) =>
        new(bot, level, seed, "win", 0, stars, 100, 40, 0, false);

    private static SessionOutcome NotWon(string bot, int level, int seed, string result = "lost") =>
        new(bot, level, seed, result, 0, 0, 270, 90, 0, false);

    [Fact]
    public void A_job_with_a_layout_survives_its_line()
    {
        const string layout = "0,1,2,3,4,1,0\n14,25,45,1,45,25,14\n1,1,1,1,1,1,1\n";
        var job = new SessionJob(true, 37, 5, layout);
        Assert.DoesNotContain('\n', job.ToLine());
        Assert.Equal(job, SessionJob.Parse(job.ToLine()));
        Assert.Equal(new SessionJob(false, 1, 2), SessionJob.Parse(new SessionJob(false, 1, 2).ToLine()));
    }

    [Theory]
    [InlineData("greedy 1")]
    [InlineData("clever 1 2")]
    [InlineData("random x 2")]
    public void A_line_that_is_not_a_job_is_refused(string line)
    {
        Assert.ThrowsAny<FormatException>(() => SessionJob.Parse(line));
    }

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
        Assert.Equal([0.5, 0, 0.5], [random.StarShare(1), random.StarShare(2), random.StarShare(3)]);
        var greedy = BotTally.Sum(bands[0].Rows.Select(r => r.Greedy));
        Assert.Equal([1, 2], greedy.Stars[1..]);
        Assert.True(table.Rows[1].Hard);
        Assert.Equal([51], table.Unwon());
        Assert.Contains("never won: 51", table.Summary());
        Assert.Equal("50,1,2,0,0,0,0,2,1,0,1,0", table.Csv().Split('\n')[2]);
    }
}
