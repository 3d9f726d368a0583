/*
 * Covers how touches become swaps: drags, taps, repeated presses, blocked input, refused swaps and
 * the back key. GameController.action.Pointer holds the waiting first piece and ishold tells
 * whether the finger is down; the tests read both between gestures. A swap that makes a run
 * changes the pieces' positions, while a refused one plays a nudge clip and leaves them in place,
 * so Swapped and Clip tell the outcomes apart. Swap leaves the finger down, so Release comes
 * before another gesture.
 */
using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Hints;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Session;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;
using static Glimmerfall.Tests.Rules.SwapBoard;

namespace Glimmerfall.Tests.Rules;

public class SwapGestureTests
{
    // Blue at [2, 4] completes a run when it moves right, onto [3, 4].
    private static readonly string RunToTheRight = With((2, 4, "B"), (4, 4, "B"), (5, 4, "B"));

    /// <summary>
    /// Compares the cell the piece itself records and not where it is drawn. It goes on working
    /// after the piece has matched and left the grids, when PieceAt would find nothing. Given the
    /// starting cell, it says that no swap took place.
    /// </summary>
    private static bool Swapped(JewelObj piece, int x, int y) => piece.jewel.JewelPosition == new Vector2(x, y);

    [Fact]
    public void A_drag_swaps_as_soon_as_the_finger_enters_the_neighbour_and_the_press_look_lasts_until_the_release()
    {
        using var board = new BoardHost();
        board.OpenPlay(RunToTheRight);
        var host = board.Host;
        var blue = Piece(2, 4);

        host.Press(Pos(2, 4));
        Assert.Equal(SpriteMaterial.Pressed, blue.render.Material);
        // Cells are centred on whole numbers, so the border lies at 2.5: at 2.4 the finger is
        // still on the first piece, at 2.6 it is on the neighbour.
        host.MoveTo(new Vector2(2.4f, 4));
        Assert.Same(blue, PieceAt(2, 4));
        host.MoveTo(new Vector2(2.6f, 4));
        Assert.True(Swapped(blue, 3, 4));
        // The first piece is forgotten as soon as the swap is made, but the hold and the pressed
        // look end with the release.
        Assert.Null(GameController.action.Pointer);
        Assert.True(GameController.action.ishold);
        Assert.Equal(SpriteMaterial.Pressed, blue.render.Material);

        host.Release();
        Assert.False(GameController.action.ishold);
        Assert.Equal(SpriteMaterial.Default, blue.render.Material);
    }

    [Fact]
    public void A_diagonal_drag_does_not_swap_but_makes_the_diagonal_piece_the_first_one()
    {
        using var board = new BoardHost();
        board.OpenPlay(With((3, 5, "B"), (4, 5, "V")));
        var host = board.Host;
        var start = Piece(2, 4);
        var diagonal = Piece(3, 5);
        var next = Piece(4, 5);

        host.Press(Pos(2, 4));
        host.MoveTo(Pos(3, 5));
        // The diagonal piece takes over as the first piece. No clip plays, so this was not treated
        // as a refused swap.
        Assert.Same(diagonal.GameObject, GameController.action.Pointer);
        Assert.Same(start, PieceAt(2, 4));
        Assert.Null(Clip(start));
        Assert.Null(Clip(diagonal));

        // On into the diagonal piece's neighbour: those two are tried (blue and violet make no run).
        host.MoveTo(Pos(4, 5));
        // The pair tried is [3, 5] and [4, 5], side by side, so the clips are the right and left
        // ones. The piece first pressed no longer takes part.
        Assert.Equal(JewelObj.MoveBackRightClip, Clip(diagonal));
        Assert.Equal(JewelObj.MoveBackLeftClip, Clip(next));
        Assert.Null(Clip(start));
    }

    [Fact]
    public void A_tap_then_a_press_on_a_neighbour_swaps_in_the_first_frame_the_press_is_held()
    {
        using var board = new BoardHost();
        board.OpenPlay(RunToTheRight);
        var host = board.Host;
        var blue = Piece(2, 4);

        host.Tap(Pos(2, 4));
        // Lifting the finger ends the hold but keeps the piece waiting, so a swap can also be made
        // with two separate touches.
        Assert.Same(blue.GameObject, GameController.action.Pointer);
        Assert.False(GameController.action.ishold);

        host.Press(Pos(3, 4));
        // The frame of the press itself does not swap. It takes one more frame with the finger
        // held, unlike a drag, which swaps in the frame of the move.
        Assert.True(Swapped(blue, 2, 4));
        host.Step();
        Assert.True(Swapped(blue, 3, 4));
    }

    [Fact]
    public void Pressing_the_same_piece_again_does_nothing_until_the_finger_moves_onto_a_neighbour()
    {
        using var board = new BoardHost();
        board.OpenPlay(RunToTheRight);
        var host = board.Host;
        var blue = Piece(2, 4);

        host.Tap(Pos(2, 4));
        host.Press(Pos(2, 4));
        // Ten held frames on the waiting piece neither swap nor nudge it, and it isn't dropped as
        // the first piece either.
        host.Step(10);
        Assert.True(Swapped(blue, 2, 4));
        Assert.Null(Clip(blue));
        Assert.Same(blue.GameObject, GameController.action.Pointer);

        host.MoveTo(Pos(3, 4));
        Assert.True(Swapped(blue, 3, 4));
    }

    [Fact]
    public void A_tap_on_nothing_keeps_the_waiting_first_piece()
    {
        using var board = new BoardHost();
        board.OpenPlay(RunToTheRight);
        var host = board.Host;
        var blue = Piece(2, 4);

        host.Tap(Pos(2, 4));
        // The lowest row is centred on y = 0 and reaches down to -0.5, so this point lies below
        // the board.
        host.Tap(new Vector2(3, -1.5f));
        Assert.Same(blue.GameObject, GameController.action.Pointer);

        host.Press(Pos(3, 4));
        host.Step();
        Assert.True(Swapped(blue, 3, 4));
    }

    [Fact]
    public void A_piece_that_has_left_the_board_is_never_swapped_even_while_its_touch_box_is_on()
    {
        using var board = new BoardHost();
        // Violet moved to [2, 4] would complete a row with [0, 4] and [1, 4]. A refusal can
        // therefore not be put down to a missing run.
        board.OpenPlay(With((2, 4, "B"), (3, 4, "V"), (0, 4, "V"), (1, 4, "V")));
        var host = board.Host;
        var leaving = Piece(2, 4);
        var violet = Piece(3, 4);
        leaving.Destroy();
        // Destroy switches the touch box off. Switching it on again lets the finger hit the piece,
        // so what has to stop the swap is that the grids no longer hold it.
        leaving.GetComponent<Collider2D>()!.Enabled = true;

        host.Swap((3, 4), (2, 4));
        Assert.True(Swapped(violet, 3, 4));
        Assert.Null(PieceAt(2, 4));
        host.Release();

        // Cleared by hand so that the second gesture, from the removed piece to the violet one,
        // starts without a first piece left over from the one before.
        GameController.action.Pointer = null;
        host.Swap((2, 4), (3, 4));
        Assert.True(Swapped(violet, 3, 4));
        Assert.Null(GameController.action.Pointer);
    }

    [Fact]
    public void The_blocking_overlay_a_menu_and_the_closed_gate_each_stop_every_selection()
    {
        using var board = new BoardHost();
        board.OpenPlay(RunToTheRight);
        var host = board.Host;
        var action = GameController.action;
        var blue = Piece(2, 4);

        // The three blocks are tried one at a time, and each is lifted before the next, so no
        // check passes thanks to an earlier block. The last drag is the same gesture with nothing
        // in the way, and it swaps.
        action.NoSelect.SetActive(true);
        host.Drag(Pos(2, 4), Pos(3, 4));
        Assert.Null(action.Pointer);
        action.NoSelect.SetActive(false);

        Timer.timer.HelpUI.SetActive(true);
        host.Drag(Pos(2, 4), Pos(3, 4));
        Assert.Null(action.Pointer);
        // The press is ignored from the start: the piece doesn't even take on the pressed look.
        Assert.Equal(SpriteMaterial.Default, blue.render.Material);
        Timer.timer.HelpUI.SetActive(false);

        action.DisbaleMoveJewel();
        host.Drag(Pos(2, 4), Pos(3, 4));
        Assert.Null(action.Pointer);
        Assert.True(Swapped(blue, 2, 4));

        action.EnableMoveJewel();
        host.Drag(Pos(2, 4), Pos(3, 4));
        Assert.True(Swapped(blue, 3, 4));
    }

    [Theory]
    [InlineData(2, 4, 3, 4, JewelObj.MoveBackRightClip, JewelObj.MoveBackLeftClip)]
    [InlineData(3, 4, 2, 4, JewelObj.MoveBackLeftClip, JewelObj.MoveBackRightClip)]
    [InlineData(3, 5, 3, 4, JewelObj.MoveBackDownClip, JewelObj.MoveBackUpClip)]
    [InlineData(3, 4, 3, 5, JewelObj.MoveBackUpClip, JewelObj.MoveBackDownClip)]
    public void A_refused_swap_nudges_both_pieces_toward_each_other_and_back(int x1, int y1, int x2, int y2,
        string first, string second)
    {
        using var board = new BoardHost();
        board.OpenPlay(With((x1, y1, "B"), (x2, y2, "V")));
        var host = board.Host;
        var a = Piece(x1, y1);
        var b = Piece(x2, y2);

        host.Swap((x1, y1), (x2, y2));
        Assert.Equal(first, Clip(a));
        Assert.Equal(second, Clip(b));

        // Five frames in, the clip is still running and the pieces are away from their rest
        // position.
        host.Step(5);
        // The nudge moves the picture's object inside the piece. The piece's own object stays on
        // its cell, as the last check confirms.
        var lean = a.render.GameObject.LocalPosition;
        // The direction has length 1, so the product is the distance leaned toward the neighbour.
        // Moving left, a lean of -0.3 times a direction of -1 would give 0.3, so one threshold
        // serves the four directions.
        Assert.True(Vector3.Dot(lean, new Vector3(x2 - x1, y2 - y1, 0)) > 0.2f, $"leans {lean}");
        host.RunFor(0.4);
        Assert.Equal(Vector3.Zero, a.render.GameObject.LocalPosition);
        Assert.Equal(Vector3.Zero, b.render.GameObject.LocalPosition);
        Assert.Same(a, PieceAt(x1, y1));
        Assert.Same(b, PieceAt(x2, y2));
        Assert.Equal(new Vector3(x1, y1, 0), a.GameObject.LocalPosition);
    }

    [Fact]
    public void On_a_board_known_to_have_no_move_a_refused_swap_stays_still_and_two_specials_still_swap()
    {
        using var board = new BoardHost();
        board.OpenPlay(With((2, 4, "B"), (3, 4, "V"), (2, 6, "Bo"), (3, 6, "Vo")));
        var host = board.Host;
        // Set by hand. With this flag up a refused swap plays no clip, but two bombs need no run
        // to be swapped and still change places.
        Supporter.sp.isNomove = true;
        var a = Piece(2, 4);
        var bomb = Piece(2, 6);

        host.Swap((2, 4), (3, 4));
        Assert.Null(Clip(a));
        Assert.Null(Clip(Piece(3, 4)));
        host.Release();

        host.Swap((2, 6), (3, 6));
        Assert.True(Swapped(bomb, 3, 6));
    }

    [Theory]
    [InlineData(Timer.GameState.PLAYING, Timer.GameState.PAUSE)]
    [InlineData(Timer.GameState.PAUSE, Timer.GameState.PLAYING)]
    [InlineData(Timer.GameState.WIN, Timer.GameState.WIN)]
    [InlineData(Timer.GameState.LOST, Timer.GameState.LOST)]
    public void The_back_key_pauses_play_resumes_a_pause_and_does_nothing_once_the_level_is_over(
        Timer.GameState before, Timer.GameState after)
    {
        using var board = new BoardHost();
        board.OpenPlay(RunToTheRight);
        var action = GameController.action;
        // A pause is entered through Pause and not by setting the state alone, because resuming is
        // also expected to close the pause page and open the move gate. The other states are just
        // written.
        if (before == Timer.GameState.PAUSE)
            Timer.timer.Pause();
        else
            action.GameState = (int)before;

        // The key press is picked up in the next frame, so a step has to follow before the state
        // is read.
        board.Engine.Input.PressBack();
        board.Host.Step();

        Assert.Equal((int)after, action.GameState);
        Assert.Equal(after == Timer.GameState.PAUSE, Timer.timer.PauseUI.ActiveSelf);
        // Win and loss are set here as bare states, so the move gate is still open for them. Just
        // the case that ends in a pause closes it.
        Assert.Equal(after != Timer.GameState.PAUSE, action.isAllowMoveJewel);
    }
}
