/*
 * Checks when the watcher looks for a missing move after a removal and when it holds back. A
 * removal or dropjewel arms it; it counts DELAY down, starts again at one second while pieces are
 * moving, and disables itself once it has made the check. The tests read DELAY, Enabled and the
 * no-move banner to tell these steps apart.
 */
using static Glimmerfall.Tests.Rules.HintBoard;

namespace Glimmerfall.Tests.Rules;

public class NoMoveWatcherTests
{
    [Fact]
    public void Pieces_still_falling_put_the_check_off_by_whole_seconds_until_they_have_landed()
    {
        // The right column is two cells at the bottom: their two new pieces fall ten cells each, can make
        // no run, and are still settling when the check comes.
        using var session = Open(Boards.With(OneMove, Enumerable.Range(2, 7).Select(y => (6, y, "#")).ToArray()));
        var host = session.Host;
        var watcher = GameController.action.drop.scriptNoMoreMoveC;
        var putOff = new List<(long Frame, bool Moving)>();
        var checks = new List<(long Frame, bool Moving)>();
        // The starting values let the handler compare the first frame with the state before the
        // removal.
        float delay = watcher.DELAY;
        bool on = watcher.Enabled;
        host.FrameEnded += () =>
        {
            bool moving = JewelSpawner.spawn.CheckIsJewelsMoving();
            // A jump from below 1 back to exactly 1 is a postponed check; Enabled going from true
            // to false, further down, is a check made.
            if (watcher.DELAY == 1 && delay < 1)
                putOff.Add((host.Frame, moving));
            if (on && !watcher.Enabled)
                checks.Add((host.Frame, moving));
            (delay, on) = (watcher.DELAY, watcher.Enabled);
        };

        Removal.Remove((6, 0), (6, 1));
        host.RunFor(5);

        Assert.NotEmpty(putOff);
        Assert.All(putOff, p => Assert.True(p.Moving));
        var last = Assert.Single(checks);
        Assert.False(last.Moving);
        var frames = putOff.Select(p => p.Frame).Append(last.Frame).ToList();
        // The postponements and the final check are each 60 frames apart, one second at 60 frames
        // a second.
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.Equal(60, pair.Second - pair.First));
        Assert.False(Hints.isNomove);
        Assert.False(Timer.timer.Nomove.ActiveSelf);
    }

    [Fact]
    public void A_board_whose_only_run_needs_a_lightning_to_swap_with_the_star_is_reshuffled()
    {
        // The lightning above the star would complete the row, but the swap rule refuses that
        // pair, so the board counts as having no move.
        using var session = Open(MoveFinderTests.BesideTheStar("B-"));

        GameController.action.dropjewel();

        Assert.True(session.Host.RunUntil(() => Timer.timer.Nomove.ActiveSelf, 2));
        Assert.True(Hints.isNomove);
    }

    [Fact]
    public void A_board_without_a_move_waits_while_paused_and_is_left_alone_once_the_session_is_won()
    {
        using var session = Open(OnlySpecials);
        var host = session.Host;
        var watcher = GameController.action.drop.scriptNoMoreMoveC;

        Timer.timer.Pause();
        GameController.action.dropjewel();
        host.RunFor(3);
        Assert.False(Timer.timer.Nomove.ActiveSelf);
        // Still enabled after three paused seconds: the check is waiting and not lost, which is
        // why one second after Resume is enough for the banner.
        Assert.True(watcher.Enabled);
        Timer.timer.Resume();
        Assert.True(host.RunUntil(() => Timer.timer.Nomove.ActiveSelf, 1));
        Assert.True(host.RunUntil(() => !JewelSpawner.spawn.m_bIsRespawning, 5));

        // The same board without a move is laid again, so that the WIN state is what keeps the
        // banner away.
        PlayBoard.Lay(BoardText.Parse(OnlySpecials));
        GameController.action.GameState = (int)Timer.GameState.WIN;
        GameController.action.dropjewel();
        host.RunFor(3);
        Assert.False(Timer.timer.Nomove.ActiveSelf || watcher.Enabled);
    }
}
