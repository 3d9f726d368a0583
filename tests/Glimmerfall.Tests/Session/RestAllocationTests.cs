using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Session;

public class RestAllocationTests
{
    // Long enough for the hint search to run twice and the timers to tick through whole seconds.
    private const int Frames = 720;

    // A boxed value once a second is all a frame at rest may still make.
    private const int OnceASecond = 24;

    [Fact]
    public void A_board_at_rest_allocates_nothing_a_frame_but_the_hint_search_pair_and_a_few_bytes_a_second()
    {
        using var host = new HeadlessHost(1);
        PLayerInfo.Choose(1, Player.ForLevel(100));
        host.LoadScene(SceneNames.Play);
        // Past the level's start, the banner loading and the first of everything being compiled.
        host.RunFor(10);

        var allocated = new long[Frames];
        var searched = new bool[Frames];
        for (int i = 0; i < Frames; i++)
        {
            float delay = Supporter.sp.SP_DELAY;
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            allocated[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            searched[i] = Supporter.sp.SP_DELAY > delay;
        }

        // Left: a few bytes once a second. A list or closure made every frame is hundreds a frame.
        Assert.Contains(true, searched);
        var offenders = Enumerable.Range(0, Frames).Where(i => allocated[i] > OnceASecond && !searched[i])
            .Select(i => $"frame {i}: {allocated[i]} bytes").ToArray();
        Assert.Empty(offenders);
        Assert.True(Enumerable.Range(0, Frames).Count(i => allocated[i] > 0 && !searched[i]) <= Frames / 60,
            "more than one frame a second allocates");
    }
}
