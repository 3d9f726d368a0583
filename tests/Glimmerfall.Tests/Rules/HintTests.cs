/*
 * Presses the hint button in a headless session and checks what a press costs and what the player
 * then sees. Both tests open a board through HintBoard, tap the overlay control, and read the
 * static Hints state together with the wiggle and arrows of the pieces. The button works on the
 * pair that a search has remembered, so the first test runs the search itself before it taps. The
 * second covers two ways for that pair to be missing.
 */
using Glimmerfall.Platform;
using static Glimmerfall.Tests.Board.BoardHost;
using static Glimmerfall.Tests.Rules.HintBoard;

namespace Glimmerfall.Tests.Rules;

public class HintTests
{
    [Fact]
    public void The_button_spends_a_hint_to_wiggle_the_pair_with_arrows_at_each_other_until_the_next_press()
    {
        using var session = Open(OneMove);
        Hints.isNoMoreMove();
        var (mover, partner) = (Piece(3, 4), Piece(2, 4));
        Assert.Equal("2", Hints.textHint.Value);

        session.TapOverlay(HintControl);

        Assert.Equal(1, Hints.m_iHintTime);
        Assert.Equal("1", Hints.textHint.Value);
        Assert.Equal("sfx/click", session.Sounds[^1]);
        Assert.True(Wiggling(mover) && Wiggling(partner));
        // The mover in column 3 has its partner to the left in column 2, so its arrow is turned by
        // 180 degrees and the partner's by 0. The last argument compares to three decimal places.
        Assert.Equal(180, Arrow(mover).LocalRotation, 3);
        Assert.Equal(0, Arrow(partner).LocalRotation, 3);
        Assert.True(Arrow(mover).ActiveSelf && Arrow(partner).ActiveSelf);
        session.Host.RunFor(2);
        Assert.True(Wiggling(mover) && Arrow(mover).ActiveSelf);

        // A press anywhere stops the hint; the press on the button starts it again at its release.
        session.Host.Press(Pos(5, 1));
        Assert.False(Wiggling(mover) || Wiggling(partner));
        Assert.False(Arrow(mover).ActiveSelf || Arrow(partner).ActiveSelf);
        Assert.Equal(0, mover.GameObject.GetChild(0).LocalRotation);
        session.Host.Release();
        session.TapOverlay(HintControl);
        // Two hints and two paid presses bring the count to 0, which the next tap needs to reach
        // the offer.
        Assert.Equal(0, Hints.m_iHintTime);
        Assert.True(Wiggling(mover) && Wiggling(partner));

        // Out of hints, the button offers more and spends nothing.
        session.TapOverlay(HintControl);
        Assert.Equal(0, Hints.m_iHintTime);
        Assert.Equal("0", Hints.textHint.Value);
        Assert.True(Hints.objRequestHintTable.ActiveSelf);
        Assert.True(Hints.ObjImgContent.ActiveSelf);
    }

    [Theory]
    [InlineData("a pair from before the board changed")]
    [InlineData("a move of the magic jewel")]
    public void A_hint_without_both_pieces_of_a_pair_does_nothing_and_costs_nothing(string pairFrom)
    {
        bool magic = pairFrom.Contains("magic");
        // The magic jewel in the first cell searched, with one plain neighbour: a move, but no pair.
        using var session = Open(magic ? Boards.With(Boards.NoMove, (0, 0, "M"), (0, 1, ".")) : OneMove);
        // Here the search answers true but stores no pair, so its answer alone does not mean there
        // is something to wiggle.
        if (magic)
            Assert.True(Hints.isNoMoreMove());
        else
            Assert.All(Hints.AvaiableObj, p => Assert.False(p.Exists()));

        session.TapOverlay(HintControl);

        Assert.Equal(2, Hints.m_iHintTime);
        Assert.Equal("2", Hints.textHint.Value);
        Assert.DoesNotContain(JewelSpawner.spawn.JewelGribScript.Cast<JewelObj?>(), p => p is not null && Wiggling(p));
        Assert.False(Hints.objRequestHintTable.ActiveSelf);
    }
}
