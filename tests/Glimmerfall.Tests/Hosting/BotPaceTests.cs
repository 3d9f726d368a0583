/*
 * Plays the same seeded level with and without a think time, to show that the bot asks for a pause
 * around each swap and that 0.5 s equals its default.
 */
namespace Glimmerfall.Tests.Hosting;

public class BotPaceTests
{
    [Fact]
    public void A_paced_bot_asks_for_a_time_after_every_swap_and_waits_it_out()
    {
        int asked = 0;
        using var session = new BotSession(seed: 3, greedy: true) { Think = () => { asked++; return 3; } };
        var report = session.Play(1, level: 1, seed: 3, speed: false, cap: 40);

        Assert.Equal("timeout", report.Result);
        // The extra request is for the swap the bot was still waiting to make when the 40 s cap
        // ended play.
        Assert.Equal(report.Swaps + 1, asked);
        // 1.5 s before play opens, then at least 3 s at rest before each swap.
        Assert.InRange(report.Swaps, 4, (int)((40 - 1.5) / 3));
    }

    [Fact]
    public void Without_a_pace_the_bot_keeps_its_half_second()
    {
        using var quick = new BotSession(seed: 3, greedy: true);
        using var paced = new BotSession(seed: 3, greedy: true) { Think = () => 0.5 };
        Assert.Equal(quick.Play(1, level: 1, seed: 3, speed: false, cap: 40),
            paced.Play(1, level: 1, seed: 3, speed: false, cap: 40));
    }
}
