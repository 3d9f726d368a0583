/*
 * Checks to the frame when the refill timer runs out after removals, and when that refill in turn
 * arms the no-move watcher. The tests open a BoardHost on a quiet board, start removals through
 * Removal.Remove, step the headless host and read the timers' DELAY and Enabled beside the cells.
 * Removal.WatchRefills has to come before the refill it should record, since it hears just the
 * later ones. The game objects are reached through statics, which are read after board.Open.
 */
using Glimmerfall.Board;
using Glimmerfall.Rules;
using Glimmerfall.Session;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;

namespace Glimmerfall.Tests.Rules;

public class RefillTimingTests
{
    // A removal's power step comes 0.2 s (12 frames) after it; the refill 0.4 s (24 frames) after that.
    private const int PowerStepFrames = 12;
    private const int RefillFrames = 24;

    [Fact]
    public void Removals_a_third_of_a_second_apart_give_one_refill_0_4_s_after_the_last_power_step()
    {
        using var board = new BoardHost();
        board.Open(QuietBoard.Plain);
        var host = board.Host;
        var refills = Removal.WatchRefills(host);
        var drop = GameController.action.drop;
        var (top0, top3) = (Piece(0, 8), Piece(3, 8));

        Removal.Remove((0, 0));
        host.RunFor(0.3);
        Removal.Remove((3, 0));
        long second = host.Frame;

        // The first removal's power step fell 17 frames before this point (18 + 11 - 12). That 11
        // frames are gone and not 17 shows that the second removal restarted the countdown itself.
        host.Step(PowerStepFrames - 1);
        Assert.Equal(GameController.DROP_DELAY - (PowerStepFrames - 1) / 60f, drop.DELAY, 4);
        host.Step();
        Assert.Equal(GameController.DROP_DELAY, drop.DELAY);

        host.Step(RefillFrames - 1);
        Assert.Empty(refills);
        Assert.Null(PieceAt(0, 0));
        Assert.Null(PieceAt(3, 0));
        host.Step();
        Assert.Equal([second + PowerStepFrames + RefillFrames], refills);
        // With the bottom cell gone the column drops one row: the old top piece goes from row 8 to
        // row 7, and a new piece fills row 8 in the refill's own frame.
        Assert.Same(top0, PieceAt(0, 7));
        Assert.Same(top3, PieceAt(3, 7));
        Assert.NotSame(top0, PieceAt(0, 8));
        Assert.NotSame(top3, PieceAt(3, 8));

        // A refill still pending from the first removal would show up here as a second entry.
        host.RunFor(2);
        Assert.Single(refills);
    }

    [Fact]
    public void A_refill_arms_the_no_move_watcher_0_2_s_later()
    {
        using var board = new BoardHost();
        board.Open(QuietBoard.Plain);
        var host = board.Host;
        var refills = Removal.WatchRefills(host);
        var watcher = GameController.action.drop.scriptNoMoreMoveC;

        Removal.Remove((5, 2));
        Assert.True(host.RunUntil(() => refills.Count == 1, 1));
        host.Step(11);
        Assert.NotEqual(NoMoreMoveController.ARM_DELAY, watcher.DELAY);
        host.Step();
        Assert.Equal(NoMoreMoveController.ARM_DELAY, watcher.DELAY);
        Assert.True(watcher.Enabled);

        // 0.7 s later the board is at rest: the check runs once and the watcher switches itself off.
        host.RunFor(0.7);
        Assert.False(watcher.Enabled);
    }

    [Fact]
    public void The_watcher_puts_its_check_off_by_a_second_while_a_piece_moves()
    {
        using var board = new BoardHost();
        board.Open(QuietBoard.Plain);
        var host = board.Host;
        var watcher = GameController.action.drop.scriptNoMoreMoveC;
        var piece = Piece(2, 2);

        piece.isMove = true;
        // Six frames until the check. The flag set by hand above stays up, so the check finds a
        // moving piece.
        watcher.DELAY = 0.1f;
        watcher.Enabled = true;
        host.RunFor(0.1);
        Assert.True(JewelSpawner.spawn.CheckIsJewelsMoving());
        Assert.Equal(1f, watcher.DELAY, 4);
        Assert.True(watcher.Enabled);

        piece.isMove = false;
        host.RunFor(1);
        Assert.False(JewelSpawner.spawn.CheckIsJewelsMoving());
        Assert.False(watcher.Enabled);
    }

    [Fact]
    public void A_pause_just_before_the_refill_leaves_the_holes_open_until_the_next_removal()
    {
        using var board = new BoardHost();
        // One move at the top right ([3, 8] steps right), so the no-move watcher lets the board be.
        board.Open(QuietBoard.With((5, 8, "A")));
        var host = board.Host;
        var refills = Removal.WatchRefills(host);
        var above = Piece(0, 1);

        Removal.Remove((0, 0));
        host.Step(PowerStepFrames + RefillFrames - 1);
        Assert.Empty(refills);
        GameController.action.GameState = (int)Timer.GameState.PAUSE;
        // The timer runs out and reports its cycle despite the pause. The column has come down, so
        // the hole is now in row 8, but no new piece is made.
        host.Step();
        Assert.Single(refills);
        Assert.Null(PieceAt(0, 8));

        host.RunFor(0.5);
        GameController.action.GameState = (int)Timer.GameState.PLAYING;
        host.RunFor(3);
        Assert.Same(above, PieceAt(0, 0));
        Assert.Null(PieceAt(0, 8));

        // The removal is in another column, yet its refill fills the old hole in column 0 as well.
        Removal.Remove((4, 0));
        Assert.True(host.RunUntil(() => refills.Count == 2, 1));
        Assert.NotNull(PieceAt(0, 8));
        Assert.NotNull(PieceAt(4, 8));
    }
}
