/*
 * Checks that running the warm-up in the middle of a game does not disturb it. The same seeded bot
 * session is played twice, once with the warm-up and once without, and the state hashes, the final
 * report and the random draws that follow are compared.
 */
using Glimmerfall.App;
using Glimmerfall.Hosting;
using Glimmerfall.Platform;
using Glimmerfall.Replay;

namespace Glimmerfall.Tests.Shell;

public class WarmUpTests
{
    // A bot session's board every second, its end and the random draws after it; warmed up in play or not.
    private static (List<ulong> Hashes, ReplayReport End, int[] Draws, MemoryLog Log) Session(byte mode, int level, bool warm)
    {
        using var session = new BotSession(seed: 5, greedy: true);
        var host = session.Host;
        var hashes = new List<ulong>();
        // Attached before Play so that the frames of the session are seen. On frame 200 the
        // warm-up runs ahead of the hash check, so a change it makes shows in the next hash taken.
        host.FrameEnded += () =>
        {
            if (warm && host.Frame == 200)
                WarmUp.Run(host.Log);
            if (host.Frame % ReplayFile.CheckFrames == 0)
                hashes.Add(StateHash.Of(host.Engine));
        };
        session.Play(mode, level, 5, speed: true, cap: 20);
        // Drawn after the session ends: if the warm-up had used up random numbers, these eight
        // values would shift.
        var draws = Enumerable.Range(0, 8).Select(_ => host.Engine.Random.Range(0, 1000)).ToArray();
        return (hashes, ReplayRun.Report(host.Engine, null), draws, host.Log);
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(0, 1)]
    public void Warming_up_in_the_middle_of_play_leaves_the_board_the_end_and_the_random_draws_as_they_were(byte mode, int level)
    {
        var plain = Session(mode, level, warm: false);
        var warmed = Session(mode, level, warm: true);

        // Guards against a session so short that equal hash lists would prove little.
        Assert.True(plain.Hashes.Count >= 10);
        Assert.Equal(plain.Hashes, warmed.Hashes);
        Assert.Equal(plain.End, warmed.End);
        Assert.Equal(plain.Draws, warmed.Draws);
        // Proves that the warm-up did run; without it, both sessions would match trivially.
        Assert.True(warmed.Log.Contains("Warm-up of play's first-time code done in"));
    }
}
