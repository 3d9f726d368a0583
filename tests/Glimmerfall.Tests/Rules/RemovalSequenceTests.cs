/*
 * Follows a removed piece from Destroy to its end: out of the grids at once, power step at frame
 * 12, object gone at frame 14, bonus seconds later still. The tests lay special tokens on a quiet
 * board, remove pieces and compare score, clock, effects and timers at exact frames. Calling
 * Destroy alone leaves the refill timer off; dropjewel, which Removal.Remove calls after its
 * removals, is what arms it.
 */
using Glimmerfall.Board;
using Glimmerfall.Hints;
using Glimmerfall.Hosting;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;
using Glimmerfall.Session;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;

namespace Glimmerfall.Tests.Rules;

public class RemovalSequenceTests
{
    /// <summary>
    /// Read anew at each use. The tests compare whole totals, so they rely on a newly opened board
    /// starting at 0.
    /// </summary>
    private static int Score => PLayerInfo.Info.Score;

    [Fact]
    public void A_removed_piece_leaves_the_grids_at_once_fires_after_0_2_s_then_scores_and_is_gone()
    {
        using var board = new BoardHost();
        board.Open(QuietBoard.With((3, 4, "Gt")));
        var host = board.Host;
        var piece = Piece(3, 4);
        // A value other than the restart value of 5, so that counting down and being restarted can
        // be told apart below.
        Supporter.sp.SP_DELAY = 1;
        host.SetClock(100);
        // The level clock keeps running during the test, so the expected times subtract what has
        // passed since this moment.
        double start = host.Engine.Clock.Time;

        piece.Destroy();
        Assert.Null(PieceAt(3, 4));
        Assert.False(JewelSpawner.spawn.CheckJewelBelongList(piece));
        Assert.False(piece.GetComponent<Collider2D>()!.Enabled);

        host.Step(11);
        Assert.Equal(0, EffectSpawner.effect.ThunderCount);
        Assert.False(GameController.action.drop.Enabled);
        host.Step();
        // The power step: the time jewel's clock flies, the refill timer is set without being switched on.
        Assert.Equal(GameController.DROP_DELAY, GameController.action.drop.DELAY);
        Assert.False(GameController.action.drop.Enabled);
        Assert.Equal(1, EffectSpawner.effect.ThunderCount);
        Assert.Equal(10, Score);
        Assert.True(piece.Exists());
        host.Step();
        Assert.Equal(EffectSpawner.effect.REFRESH_COMBO_TIME, EffectSpawner.effect.ComboCountdown, 3);
        // The hint search has counted down since the removal, and is not restarted yet.
        Assert.Equal(1 - 13 * HeadlessHost.StepSeconds, Supporter.sp.SP_DELAY, 4);
        Assert.True(piece.Exists());
        host.Step();
        Assert.Equal(5, Supporter.sp.SP_DELAY);
        Assert.False(piece.Exists());

        // The bonus seconds follow the clock's 1.2 s flight from the power step, one a frame, 22 in all.
        host.Step(69);
        Assert.Equal(100 - (host.Engine.Clock.Time - start), Timer.timer.GameTime, 2);
        host.Step();
        Assert.Equal(101 - (host.Engine.Clock.Time - start), Timer.timer.GameTime, 2);
        host.RunFor(0.5);
        Assert.Equal(100 + 22 - (host.Engine.Clock.Time - start), Timer.timer.GameTime, 1);
    }

    [Fact]
    public void A_piece_removed_twice_in_one_frame_is_processed_fired_and_scored_twice()
    {
        using var board = new BoardHost();
        board.Open(QuietBoard.With((3, 4, "Gt3"), (0, 0, "*1")));
        var piece = Piece(3, 4);
        var cell = GribManager.cell.CellAt(3, 4)!;
        board.Host.SetClock(100);
        double start = board.Host.Engine.Clock.Time;

        piece.Destroy();
        // The piece has already left the grids, but the second call goes through in full: 2 x 10
        // points, two clocks and 2 x 22 bonus seconds.
        piece.Destroy();
        GameController.action.dropjewel();
        Assert.Equal(2, cell.cell.CellType);
        // The sum is compared, so how the two removals split between the counters is left open.
        Assert.Equal(2, GameController.action.m_iCellCountCur_Type3 + GameController.action.m_iCellCountCur_Type2);

        board.Host.RunFor(0.3);
        Assert.False(piece.Exists());
        Assert.Equal(20, Score);
        Assert.Equal(2, EffectSpawner.effect.ThunderCount);

        board.Host.RunFor(1.5);
        Assert.Equal(100 + 44 - (board.Host.Engine.Clock.Time - start), Timer.timer.GameTime, 1);
    }

    [Fact]
    public void A_removal_shows_the_ring_flash_and_a_plain_piece_its_colour_crash()
    {
        using var board = new BoardHost();
        board.Open(QuietBoard.With((3, 4, "Gt")));
        var fx = EffectSpawner.effect;
        // Spawned effects are recognised by their template's name, so a spawned copy has to keep
        // that name to be counted.
        int Shown(GameObject template) => fx.JewelCrashParent.Children.Count(c => c.Name == template.Name);
        var blue = fx.arrPrefExpEffCrash[4];

        Removal.Remove((3, 4), (4, 4));
        board.Host.RunFor(0.2);

        // Two ring flashes, one colour crash: the time jewel shows none.
        Assert.Equal(2, Shown(fx.prefExpEffCirle));
        Assert.Equal(1, Shown(blue));
        board.Host.RunFor(1);
        Assert.Equal(0, Shown(fx.prefExpEffCirle));
        Assert.Equal(0, Shown(blue));
    }

    [Fact]
    public void The_special_piece_list_leaves_out_time_jewels_and_the_star_and_reads_columns_bottom_up()
    {
        using var board = new BoardHost();
        board.Open(QuietBoard.With((0, 3, "Ro"), (1, 1, "A-"), (1, 0, "R|"), (2, 2, "Rt"), (4, 0, "M"), (5, 8, "S")));

        var specials = JewelSpawner.spawn.GetListSpecialJewels();

        // The order comes from the scan of the grid and not from the laying: [1, 0] comes before
        // [1, 1] although its token was laid after it.
        Assert.Equal([Piece(0, 3), Piece(1, 0), Piece(1, 1), Piece(4, 0)], specials);
    }
}
