/*
 * Plays the board with arrows, confirm and back, and checks that the results match those of touch
 * play. A test opens a board, walks the cursor to a cell, picks the piece there and then swaps,
 * drops or pauses, reading the outcome from the static GameController. Keys and taps share one
 * pick: Pointer holds the picked piece and Selector is its highlight, so the two must appear and
 * vanish together. The last test covers the board and then pauses it, to see that the keys leave
 * the pieces alone.
 */
using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Hosting;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Session;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;
using static Glimmerfall.Tests.Rules.SwapBoard;

namespace Glimmerfall.Tests.Rules;

public class KeyboardPlayTests
{
    // Blue at [2, 4] completes a run when it moves right, onto [3, 4]; violet at [2, 6] makes none with [3, 6].
    private static readonly string Board = With((2, 4, "B"), (4, 4, "B"), (5, 4, "B"), (2, 6, "V"), (3, 6, "Vo"));

    /// <summary>
    /// A property rather than a stored reference, so each use reads the current static controller
    /// and not one kept from an earlier test.
    /// </summary>
    private static GameController Action => GameController.action;

    // The cursor opens on [3, 4]: the first key shows it, then it goes one cell per arrow.
    private static void CursorTo(HeadlessHost host, int x, int y)
    {
        host.Key(NavKey.Left);
        // The cell is read after the first key, so the loops start from where the cursor really
        // is. From [3, 4] to [2, 6] they send one Left and two Ups. Had the cursor been visible
        // already, the first Left would have moved it and the loops would make up for that.
        var (cx, cy) = Action.CursorCell;
        for (; cx > x; cx--) host.Key(NavKey.Left);
        for (; cx < x; cx++) host.Key(NavKey.Right);
        for (; cy > y; cy--) host.Key(NavKey.Down);
        for (; cy < y; cy++) host.Key(NavKey.Up);
        Assert.Equal((x, y), Action.CursorCell);
    }

    [Fact]
    public void Arrows_move_the_cursor_enter_picks_and_an_arrow_swaps_through_the_rules_of_a_drag()
    {
        using var board = new BoardHost();
        board.OpenPlay(Board);
        var host = board.Host;
        var blue = Piece(2, 4);

        // Up changes nothing but the visibility: the cell is still [3, 4] afterwards, not [3, 5].
        host.Key(NavKey.Up);
        Assert.True(Action.KeyCursor.ActiveSelf);
        Assert.Equal((3, 4), Action.CursorCell);
        CursorTo(host, 2, 4);
        Assert.Equal(new Vector3(2, 4, 0), Action.KeyCursor.LocalPosition);

        host.Key(NavKey.Confirm);
        Assert.Same(blue.GameObject, Action.Pointer);
        Assert.True(Action.Selector.ActiveSelf);
        Assert.Equal(blue.GameObject.WorldPosition, Action.Selector.WorldPosition);

        host.Key(NavKey.Right);
        Assert.Equal(new Vector2(3, 4), blue.jewel.JewelPosition);
        Assert.Null(Action.Pointer);
        Assert.False(Action.Selector.ActiveSelf);
        // The cursor goes along with the swapped piece, so the next key starts from the cell the
        // blue now holds.
        Assert.Equal((3, 4), Action.CursorCell);
        host.RunFor(0.5);
        // Blue on 3 joins the blues on 4 and 5 of row 4, and that run of three gives 30 once the
        // half second has let it clear.
        Assert.Equal(30, Score);
    }

    [Fact]
    public void A_refused_keyboard_swap_swings_back_as_a_refused_drag_does()
    {
        using var board = new BoardHost();
        board.OpenPlay(Board);
        var host = board.Host;
        var violet = Piece(2, 6);
        var other = Piece(3, 6);

        CursorTo(host, 2, 6);
        host.Key(NavKey.Confirm);
        host.Key(NavKey.Right);

        // The clips are named for the direction each piece tried: violet went right and its
        // neighbour left. The grid must still give violet at [2, 6], as a refused swap changes no
        // cells.
        Assert.Equal(JewelObj.MoveBackRightClip, Clip(violet));
        Assert.Equal(JewelObj.MoveBackLeftClip, Clip(other));
        Assert.Same(violet, PieceAt(2, 6));
        Assert.False(Action.Selector.ActiveSelf);
    }

    [Fact]
    public void Escape_drops_a_pick_without_pausing_and_pauses_once_nothing_is_picked()
    {
        using var board = new BoardHost();
        board.OpenPlay(Board);
        var host = board.Host;
        CursorTo(host, 2, 4);
        host.Key(NavKey.Confirm);

        // The first Back is used up by the pick, so the game stays in PLAYING; with nothing
        // picked, the second one reaches the pause.
        host.Back();
        Assert.Null(Action.Pointer);
        Assert.False(Action.Selector.ActiveSelf);
        Assert.Equal((int)Timer.GameState.PLAYING, Action.GameState);

        host.Back();
        Assert.Equal((int)Timer.GameState.PAUSE, Action.GameState);
        // The cursor is looked at one frame after the pause, so hiding it may be left to a frame
        // update.
        host.Step();
        Assert.False(Action.KeyCursor.ActiveSelf);
    }

    [Fact]
    public void Enter_again_on_the_picked_piece_lets_it_go_and_a_tapped_piece_swaps_with_an_arrow()
    {
        using var board = new BoardHost();
        board.OpenPlay(Board);
        var host = board.Host;
        var blue = Piece(2, 4);
        CursorTo(host, 2, 4);
        host.Key(NavKey.Confirm);
        host.Key(NavKey.Confirm);
        Assert.Null(Action.Pointer);
        Assert.False(Action.Selector.ActiveSelf);

        // The tap hides the cursor but picks the piece, and the arrow then swaps that pick
        // although no cursor is visible.
        host.Tap(Pos(2, 4));
        Assert.False(Action.KeyCursor.ActiveSelf);
        host.Key(NavKey.Right);
        Assert.Equal(new Vector2(3, 4), blue.jewel.JewelPosition);
    }

    [Fact]
    public void The_first_tap_of_a_tap_tap_swap_shows_the_highlight_until_the_swap_attempt()
    {
        using var board = new BoardHost();
        board.OpenPlay(Board);
        var host = board.Host;
        var blue = Piece(2, 4);

        host.Tap(Pos(2, 4));
        Assert.True(Action.Selector.ActiveSelf);
        Assert.Equal(blue.GameObject.WorldPosition, Action.Selector.WorldPosition);
        // Ten idle frames show that the highlight outlives the tap's release and waits for the
        // second tap.
        host.Step(10);
        Assert.True(Action.Selector.ActiveSelf);

        // A press with no release is enough: the swap is tried within the next frame, and the
        // highlight goes with it.
        host.Press(Pos(3, 4));
        host.Step();
        Assert.Equal(new Vector2(3, 4), blue.jewel.JewelPosition);
        Assert.False(Action.Selector.ActiveSelf);
    }

    [Fact]
    public void The_keys_leave_the_board_alone_while_it_is_covered_or_paused()
    {
        using var board = new BoardHost();
        board.OpenPlay(Board);
        var host = board.Host;
        CursorTo(host, 2, 4);

        Action.NoSelect.SetActive(true);
        host.Key(NavKey.Confirm);
        Assert.Null(Action.Pointer);
        // The cover is taken off again so that the pause alone has to stop the next Confirm.
        Action.NoSelect.SetActive(false);

        Timer.timer.Pause();
        host.Key(NavKey.Confirm);
        Assert.Null(Action.Pointer);
        // With no button focused, Confirm has nothing to act on; the Down that follows brings the
        // focus in.
        Assert.Null(board.Engine.Focus.Focused);
        // The paused board leaves the keys to the buttons a click could reach.
        host.Key(NavKey.Down);
        // The limit of eight presses makes a missing Resume button fail the assertion below
        // instead of looping forever.
        for (int i = 0; i < 8 && board.Engine.Focus.Focused?.GameObject.Name != "Resume"; i++)
            host.Key(NavKey.Next);
        Assert.Equal("Resume", board.Engine.Focus.Focused?.GameObject.Name);
        host.Key(NavKey.Confirm);
        Assert.Equal((int)Timer.GameState.PLAYING, Action.GameState);
    }
}
