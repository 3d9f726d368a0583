/*
 * Follows a board without a move from its discovery to what the mode does about it. The level mode
 * shows a banner, greys the plain pieces and replaces them while the special ones stay; the
 * classic mode ends the game with the board untouched. The tests arm the watcher, step to exact
 * frames, and compare pieces by identity. m_bIsRespawning marks a running reshuffle, so they wait
 * for it to clear before they read the new board.
 */
using System.Numerics;
using Glimmerfall.Platform;
using Glimmerfall.Tests.Session;
using static Glimmerfall.Tests.Board.BoardHost;
using static Glimmerfall.Tests.Rules.HintBoard;

namespace Glimmerfall.Tests.Rules;

public class NoMoveReshuffleTests
{
    // From the banner: 1.5 s to the grey-out, 0.4 s more to the reshuffle.
    private const int GreyFrame = 90;
    /// <summary>
    /// At 60 frames a second, 1.5 s is 90 frames and the further 0.4 s is 24, which gives 114.
    /// </summary>
    private const int ReshuffleFrame = 114;

    /// <summary>
    /// Skips empty cells as well as pieces that are destroyed but still referenced by the grid.
    /// </summary>
    private static IEnumerable<JewelObj> Pieces() =>
        JewelSpawner.spawn.JewelGribScript.Cast<JewelObj?>().Where(p => p.Exists()).Select(p => p!);

    /// <summary>Arms the watcher as a removal does and runs until it has found the board without a move.</summary>
    private static void RunToNoMove(SessionHost session)
    {
        GameController.action.dropjewel();
        Assert.True(session.Host.RunUntil(() => Hints.isNomove, 3));
    }

    [Fact]
    public void In_the_level_mode_a_board_whose_only_swap_is_two_specials_is_reshuffled_with_the_clock_stopped()
    {
        using var session = Open(OnlySpecials);
        var host = session.Host;
        var (bomb, lightning) = (Piece(3, 4), Piece(4, 4));
        var plain = Piece(0, 0);
        RunToNoMove(session);
        long banner = host.Frame;

        Assert.True(Timer.timer.Nomove.ActiveSelf);
        Assert.True(Timer.timer.NoSelect.ActiveSelf);
        Assert.False(TimerUpdate.Instance.bIsAllowUpdateTick);
        // Taken while the tick is barred; the same value after the reshuffle proves that the whole
        // wait cost no time.
        float time = Timer.timer.GameTime;

        // Stops one frame short to show that nothing is greyed early; the single step after it
        // must start the clip.
        host.Step(GreyFrame - 1);
        Assert.Null(SwapBoard.Clip(plain));
        host.Step();
        Assert.Equal(JewelObj.DisableClip, SwapBoard.Clip(plain));
        Assert.Null(SwapBoard.Clip(bomb));
        host.Step(ReshuffleFrame - GreyFrame - 1);
        Assert.True(plain.Exists());
        host.Step();
        Assert.False(plain.Exists());
        Assert.True(JewelSpawner.spawn.m_bIsRespawning);

        Assert.True(host.RunUntil(() => !JewelSpawner.spawn.m_bIsRespawning, 5));
        Assert.Equal(time, Timer.timer.GameTime);
        // The same two objects are still on their cells, so the special pieces were kept and not
        // remade. The 63 pieces are the full board of 7 by 9.
        Assert.Equal((bomb, lightning), (Piece(3, 4), Piece(4, 4)));
        Assert.Equal(63, Pieces().Count());
        Assert.False(Hints.isNomove);
        Assert.False(Timer.timer.Nomove.ActiveSelf);
        Assert.False(Timer.timer.NoSelect.ActiveSelf);
        Assert.Equal((int)Timer.GameState.PLAYING, SessionHost.State);
        host.RunFor(1);
        Assert.True(Timer.timer.GameTime < time);
        Assert.All(Pieces(), p => Assert.Equal(Vector3.One, p.GameObject.GetChild(0).LocalScale));
    }

    [Fact]
    public void In_the_classic_mode_a_board_without_a_move_is_lost_as_it_stands()
    {
        using var session = Open(OnlySpecials, mode: 0);
        // A set of the piece objects themselves, so the comparison at the end would notice a piece
        // that was replaced by one of the same colour.
        var before = Pieces().ToHashSet();
        RunToNoMove(session);

        Assert.Equal((int)Timer.GameState.LOST, SessionHost.State);
        Assert.True(Timer.timer.NoSelect.ActiveSelf);
        Assert.False(Timer.timer.Nomove.ActiveSelf);
        session.Host.RunFor(1);
        Assert.True(Timer.timer.LoseUI.ActiveSelf);
        Assert.False(JewelSpawner.spawn.m_bIsRespawning);
        Assert.Equal(before, Pieces().ToHashSet());
    }

    [Fact]
    public void Below_a_lock_at_row_3_only_the_special_pieces_stay_and_the_lock_cell_gets_a_new_piece()
    {
        using var session = Open(Boards.With(Boards.NoMove, (2, 3, "YL"), (2, 1, "Yo")));
        var (locked, bomb, below) = (Piece(2, 3), Piece(2, 1), Piece(2, 2));
        RunToNoMove(session);

        Assert.True(session.Host.RunUntil(() => JewelSpawner.spawn.m_bIsRespawning, 3));
        Assert.True(session.Host.RunUntil(() => !JewelSpawner.spawn.m_bIsRespawning, 5));

        // Nothing falls past the lock at row 3: the plain pieces at 0 and 2 are gone and their
        // cells stay empty, while the bomb between them remains.
        Assert.Null(PieceAt(2, 0));
        Assert.Same(bomb, PieceAt(2, 1));
        Assert.Null(PieceAt(2, 2));
        Assert.False(below.Exists() || locked.Exists());
        Assert.NotNull(PieceAt(2, 3));
        // The lock belongs to the cell and outlasts its piece, so the new piece is locked too.
        Assert.Equal(BoardCodes.Lock, GribManager.cell.EffectAt(2, 3));
        Assert.All(Enumerable.Range(4, 5), y => Assert.NotNull(PieceAt(2, y)));
    }

    [Fact]
    public void A_second_reshuffle_asked_for_while_one_runs_ends_at_once()
    {
        using var session = Open(OnlySpecials);
        var watcher = GameController.action.drop.scriptNoMoreMoveC;
        watcher.StartRoutine(JewelSpawner.spawn.Respawn());
        var remade = Pieces().ToHashSet();

        // MoveNext returning false on the first call means that the second routine ended before
        // its first wait. The unchanged set shows that it replaced nothing on the way.
        Assert.False(JewelSpawner.spawn.Respawn().MoveNext());
        Assert.Equal(remade, Pieces().ToHashSet());
        Assert.True(session.Host.RunUntil(() => !JewelSpawner.spawn.m_bIsRespawning, 5));
    }
}
