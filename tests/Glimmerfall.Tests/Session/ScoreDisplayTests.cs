/*
 * Steps a session frame by frame to check how the score counter runs up to a new score, and that
 * the level display shows its number.
 */
namespace Glimmerfall.Tests.Session;

public class ScoreDisplayTests
{
    [Fact]
    public void The_counter_runs_a_fifth_of_a_second_and_a_new_score_counts_on_from_the_number_on_screen()
    {
        using var session = new SessionHost();
        var display = SessionHost.Effects.Score;
        SessionHost.Effects.SetScore(1200);
        Assert.Equal("0", display.Value);
        // Six frames are 0.1 s, half the run, so about 600 of the 1200 shows.
        session.Host.Step(6);
        int shown = int.Parse(display.Value);
        Assert.InRange(shown, 500, 700);

        SessionHost.Effects.SetScore(2400);
        Assert.Equal(shown.ToString(), display.Value);
        session.Host.Step(6);
        // Counting restarts from about 600, so halfway it is near 1500.
        Assert.InRange(int.Parse(display.Value), shown + 1, 2399);
        session.Host.Step(6);
        Assert.Equal("2400", display.Value);
    }

    [Fact]
    public void The_level_display_shows_the_level_number()
    {
        using var session = new SessionHost(level: 42);
        Assert.Equal("42", SessionHost.Effects.level.Value);
        Assert.Equal("0", SessionHost.Effects.Score.Value);
    }
}
