using System.Numerics;
using Glimmerfall.Hints;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Progress;
using Glimmerfall.Session;
using Glimmerfall.Tests.Board;
using Glimmerfall.Tests.ServiceTests;

namespace Glimmerfall.Tests.Session;

[Collection(ProcessWide.Name)]
public class PlayAllocationTests
{
    // Long enough for the hint search to run twice and the timers to tick through whole seconds.
    private const int Frames = 720;

    // Level 100 at rest, past its start, the banner loading, the remote configuration and the first of
    // everything being compiled; nothing watches its frames.
    private static HeadlessHost AtRest()
    {
        var host = new HeadlessHost(1);
        PLayerInfo.Choose(1, Player.ForLevel(100));
        host.LoadScene(SceneNames.Play);
        RemoteFetch.Settle(host);
        host.RunFor(10);
        return host;
    }

    [Fact]
    public void A_board_at_rest_allocates_nothing_in_any_frame_hint_searches_included()
    {
        using var host = AtRest();

        var allocated = new long[Frames];
        bool searched = false;
        for (int i = 0; i < Frames; i++)
        {
            float delay = Supporter.sp.SP_DELAY;
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            allocated[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            searched |= Supporter.sp.SP_DELAY > delay;
        }

        Assert.True(searched);
        Assert.Empty(Enumerable.Range(0, Frames).Where(i => allocated[i] > 0).Select(i => $"frame {i}: {allocated[i]} bytes"));
    }

    [Fact]
    public void The_bot_chooses_its_moves_without_allocating_once_its_lists_have_grown()
    {
        using var host = AtRest();
        var bot = new PlayBot(greedy: true, seed: 1);
        var refused = new HashSet<(Vector2 From, Vector2 To)>();
        var first = bot.Choose(refused)!.Value;
        refused.Add((first.From, first.To));
        bot.Choose(refused);

        long before = GC.GetAllocatedBytesForCurrentThread();
        var next = bot.Choose(refused);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEqual((first.From, first.To), (next!.Value.From, next.Value.To));
    }

    [Fact]
    public void Effects_shown_again_and_their_frames_allocate_nothing()
    {
        using var host = AtRest();
        var fx = EffectSpawner.effect;
        var piece = BoardHost.Piece(3, 4);
        void ShowBoth()
        {
            fx.ShowParticleStar(new Vector3(2, 3, 0));
            piece.JewelCrash();
            host.RunFor(2);
        }
        // Once fresh, once from the pool, so every list of the pool has grown.
        ShowBoth();
        ShowBoth();

        long before = GC.GetAllocatedBytesForCurrentThread();
        ShowBoth();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
