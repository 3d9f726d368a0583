/*
 * Checks the looks of a single piece: the pressed material, the landing bounce, the hint with its
 * arrow and the fade on removal. Each test opens a board without moves, calls the method on one
 * piece and reads its renderer, animation or first child, the object that is turned and scaled.
 * Only the hint and the fade need time to pass; the other effects are read straight after the
 * call.
 */
using Glimmerfall.Board;
using Glimmerfall.Fixtures;
using Glimmerfall.Hints;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Session;
using static Glimmerfall.Tests.Board.BoardHost;

namespace Glimmerfall.Tests.Board;

public class PieceLooksTests
{
    [Fact]
    public void A_piece_looks_pressed_while_pressed_and_plain_otherwise()
    {
        using var board = new BoardHost();
        board.Open(Boards.NoMove);
        board.Host.Step();
        var piece = Piece(1, 1);
        Assert.Equal(SpriteMaterial.Default, piece.render.Material);

        piece.SetMatPress();
        Assert.Equal(SpriteMaterial.Pressed, piece.render.Material);
        piece.SetMatDefault();
        Assert.Equal(SpriteMaterial.Default, piece.render.Material);
    }

    [Fact]
    public void The_landing_bounce_plays_only_in_play_and_while_moves_are_left()
    {
        using var board = new BoardHost();
        board.Open(Boards.NoMove);
        var piece = Piece(1, 1);

        Supporter.sp.isNomove = true;
        piece.Bounce();
        Assert.False(piece.Anim.IsPlaying(JewelObj.BounceClip));

        // Moves are back, so only the pause can hold the bounce now; each condition has to stop it
        // alone.
        Supporter.sp.isNomove = false;
        GameController.action.GameState = (int)Timer.GameState.PAUSE;
        piece.Bounce();
        Assert.False(piece.Anim.IsPlaying(JewelObj.BounceClip));

        GameController.action.GameState = (int)Timer.GameState.PLAYING;
        piece.Bounce();
        Assert.True(piece.Anim.IsPlaying(JewelObj.BounceClip));
    }

    [Fact]
    public void A_hint_stops_with_its_turn_undone_and_a_piece_without_one_is_left_alone()
    {
        using var board = new BoardHost();
        board.Open(Boards.NoMove);
        var hinted = Piece(1, 1);
        var arrow = board.Engine.CreateObject("arrow");
        hinted.m_arrObjArrow = [arrow];

        hinted.JewelSuggesttion();
        board.Host.RunFor(0.1);
        // The hint must have turned the piece by now, or the reset to 0 below would prove nothing.
        Assert.NotEqual(0, hinted.GameObject.GetChild(0).LocalRotation);
        hinted.JewelStopSuggesttion();
        Assert.Equal((0f, false, false), (hinted.GameObject.GetChild(0).LocalRotation, hinted.Anim.Enabled, arrow.ActiveSelf));

        var other = Piece(2, 2);
        var otherArrow = board.Engine.CreateObject("arrow");
        other.m_arrObjArrow = [otherArrow];
        // A turn of 30 that no hint caused. A stop that reset pieces unconditionally would set it
        // to 0 and hide the arrow, so both must survive.
        other.GameObject.GetChild(0).LocalRotation = 30;
        other.JewelStopSuggesttion();
        Assert.Equal((30f, true), (other.GameObject.GetChild(0).LocalRotation, otherArrow.ActiveSelf));
    }

    [Fact]
    public void A_disabled_piece_fades_and_shrinks()
    {
        using var board = new BoardHost();
        board.Open(Boards.NoMove);
        var piece = Piece(1, 1);

        piece.JewelDisable();
        board.Host.RunFor(0.5);

        // Loose bounds, read half a second in: they ask for a clear change and do not fix the
        // curve of the animation.
        Assert.True(piece.render.Color.A < 0.5f);
        Assert.True(piece.GameObject.GetChild(0).LocalScale.X < 1);
    }
}
