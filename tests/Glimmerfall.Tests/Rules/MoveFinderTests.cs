/*
 * Checks the search for a possible move on boards written as text, where single cells of a tiling
 * without moves are replaced. The search answers true when a move exists, despite the name
 * isNoMoreMove, and isNomove holds the opposite. It also remembers the positions and the pieces of
 * the pair it found, which the hints use later. The tests pin down the order of the search, the
 * cells it may use, and the special rules for the magic jewel and the star.
 */
using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Fixtures;
using Glimmerfall.Hints;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;

namespace Glimmerfall.Tests.Rules;

public class MoveFinderTests
{
    /// <summary>The no-move tiling with one move: the blue at [3, 4] steps left beside two blues.</summary>
    private static string OneMove(string mover = "B", string partner = "R") =>
        Boards.With(Boards.NoMove, (0, 4, "B"), (1, 4, "B"), (2, 4, partner), (3, 4, mover));

    /// <summary>
    /// The piece that moves comes first and its partner second. These are board positions as Pos
    /// gives them, and both are zero vectors when no pair was stored.
    /// </summary>
    private static (Vector2, Vector2) Pair() => (Supporter.sp.AvaiableMove[0], Supporter.sp.AvaiableMove[1]);

    [Fact]
    public void A_board_without_a_swap_that_makes_a_run_has_no_move()
    {
        using var board = new BoardHost();
        board.Open(Boards.NoMove);

        Assert.False(Supporter.sp.isNoMoreMove());
        Assert.True(Supporter.sp.isNomove);
        // Two empty slots, not a null array: readers of the pair can index it even when no move
        // was found.
        Assert.Equal(new JewelObj?[2], Supporter.sp.AvaiableObj);
    }

    [Fact]
    public void Two_neighbouring_special_pieces_alone_are_no_move()
    {
        using var board = new BoardHost();
        // A swap of these two lines up no run, and being special does not count as a move in
        // itself. The reshuffle tests build on this rule.
        board.Open(Boards.With(Boards.NoMove, (3, 4, "Ao"), (4, 4, "R-")));

        Assert.False(Supporter.sp.isNoMoreMove());
    }

    [Theory]
    [InlineData("B", "R", true)]
    [InlineData("BI", "R", false)]
    [InlineData("BL", "R", false)]
    [InlineData("B", "RI", false)]
    [InlineData("B", "RL", false)]
    public void A_piece_on_an_effect_cell_is_neither_moved_nor_swapped_with(string mover, string partner, bool found)
    {
        using var board = new BoardHost();
        board.Open(OneMove(mover, partner));

        Assert.Equal(found, Supporter.sp.isNoMoreMove());
        if (found)
        {
            Assert.Equal((Pos(3, 4), Pos(2, 4)), Pair());
            Assert.Equal(new[] { Piece(3, 4), Piece(2, 4) }, Supporter.sp.AvaiableObj);
        }
    }

    [Fact]
    public void The_first_move_in_column_order_is_remembered_and_found_again()
    {
        using var board = new BoardHost();
        // Two moves are on offer: violet at [1, 2] steps left above the violets at [0, 0] and [0,
        // 1], and blue at [3, 4] steps left. Column 1 is searched before column 3, so violet wins.
        board.Open(Boards.With(OneMove(), (0, 0, "V"), (0, 1, "V"), (1, 2, "V")));

        Assert.True(Supporter.sp.isNoMoreMove());
        Assert.Equal((Pos(1, 2), Pos(0, 2)), Pair());
        // Searching again on the unchanged board gives the same pair, so a search does not skip
        // ahead to the next move.
        Assert.True(Supporter.sp.isNoMoreMove());
        Assert.Equal((Pos(1, 2), Pos(0, 2)), Pair());
        Assert.False(Supporter.sp.isNomove);
    }

    [Fact]
    public void The_first_candidate_that_completes_a_run_decides_even_when_it_is_empty()
    {
        using var board = new BoardHost();
        // Going up, blue would join 6 and 7 of its column, but [3, 5] holds no piece to swap with.
        // Going right, it would join 5 and 6 of its row.
        board.Open(Boards.With(Boards.NoMove, (3, 4, "B"), (3, 5, "."), (3, 6, "B"), (3, 7, "B"), (5, 4, "B"), (6, 4, "B")));

        // Moving right would complete the row, but above, the first candidate, already completes the column.
        Assert.Equal(2, Piece(3, 4).GetRow(Pos(4, 4), 4, null).Count);
        Assert.False(Supporter.sp.isNoMoreMove());
    }

    [Fact]
    public void A_magic_jewel_with_only_empty_neighbours_gives_no_move()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.NoMove, (3, 4, "M"), (2, 4, "."), (4, 4, "."), (3, 3, "."), (3, 5, ".")));

        Assert.False(Supporter.sp.isNoMoreMove());
    }

    [Fact]
    public void A_magic_jewel_whose_only_neighbour_is_the_star_gives_no_move()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.NoMove, (3, 4, "M"), (2, 4, "."), (4, 4, "."), (3, 3, "."), (3, 5, "S")));

        // The star is a piece, yet it does not serve as the partner of the magic jewel, so this
        // ends like the board with four empty cells around it.
        Assert.False(Supporter.sp.isNoMoreMove());
        Assert.Equal(new JewelObj?[2], Supporter.sp.AvaiableObj);
    }

    /// <summary>The no-move tiling with the star at [3, 4] beside two blues and the piece above it, which
    /// would complete their row by stepping down onto the star's cell.</summary>
    public static string BesideTheStar(string above) =>
        Boards.With(Boards.NoMove, (1, 4, "B"), (2, 4, "B"), (3, 4, "S"), (3, 5, above));

    /// <summary>
    /// The star stands on 3 beside the blues on 1 and 2, so in each case the run would be complete
    /// by colour. The kind of the upper piece decides: both lightnings and the bomb are refused,
    /// while Bt and the plain blue are taken.
    /// </summary>
    [Theory]
    [InlineData("B-", false)]
    [InlineData("B|", false)]
    [InlineData("Bo", false)]
    [InlineData("Bt", true)]
    [InlineData("B", true)]
    public void A_run_made_by_swapping_with_the_star_counts_only_when_the_swap_rule_takes_the_pair(string above, bool found)
    {
        using var board = new BoardHost();
        board.Open(BesideTheStar(above));

        Assert.Equal(found, Supporter.sp.isNoMoreMove());
        // A refused pair must leave zero vectors behind, or a hint could point at a swap the game
        // turns down.
        Assert.Equal(found ? (Pos(3, 5), Pos(3, 4)) : default, Pair());
    }

    [Fact]
    public void A_refused_pair_with_the_star_leaves_the_piece_its_other_candidates()
    {
        using var board = new BoardHost();
        // Below, the star comes before right, where the lightning completes the two blues of its row.
        board.Open(Boards.With(BesideTheStar("B-"), (5, 5, "B"), (6, 5, "B")));

        Assert.True(Supporter.sp.isNoMoreMove());
        Assert.Equal((Pos(3, 5), Pos(4, 5)), Pair());
    }

    [Fact]
    public void A_magic_jewel_on_the_edge_with_one_plain_neighbour_is_a_move_with_no_hint_pair()
    {
        using var board = new BoardHost();
        // The corner has two neighbours and [0, 1] is empty, which leaves [1, 0]. The answer is
        // true without a stored pair, so callers must check the pieces before they show a hint.
        board.Open(Boards.With(Boards.NoMove, (0, 0, "M"), (0, 1, ".")));

        Assert.True(Supporter.sp.isNoMoreMove());
        Assert.Equal(new JewelObj?[2], Supporter.sp.AvaiableObj);
    }

    [Fact]
    public void A_piece_left_of_the_magic_jewel_finds_it_as_partner_before_the_magic_rule_runs()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.NoMove, (3, 4, "M")));

        // Column 2 comes before column 3, so the plain piece is stored as the mover and the magic
        // jewel as the partner.
        Assert.True(Supporter.sp.isNoMoreMove());
        Assert.Equal((Pos(2, 4), Pos(3, 4)), Pair());
    }

    [Fact]
    public void A_locked_magic_jewel_is_no_move()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.NoMove, (3, 4, "ML")));

        Assert.False(Supporter.sp.isNoMoreMove());
    }

    [Fact]
    public void Candidates_are_the_effect_free_cells_above_below_right_and_left()
    {
        using var board = new BoardHost();
        // Below is lost to its effect and left to the # cell, which leaves above and then right.
        // The order matters, because the first candidate that completes a run decides the search.
        board.Open(Boards.With(Boards.NoMove, (3, 3, "YI"), (2, 4, "#"), (4, 4, "R")));

        Assert.Equal([Pos(3, 5), Pos(4, 4)], Supporter.sp.getListPos(3, 4));
        Assert.Equal([Pos(0, 1), Pos(1, 0)], Supporter.sp.getListPos(0, 0));
    }

    [Fact]
    public void A_search_stops_the_hint_of_the_pair_it_replaces()
    {
        using var board = new BoardHost();
        board.Open(OneMove());
        Supporter.sp.isNoMoreMove();
        // Copied to an array of its own, so that the check at the end still looks at the hinted
        // pieces whatever the search does to its slots.
        var hinted = Supporter.sp.AvaiableObj.Select(p => p!).ToArray();
        foreach (var piece in hinted)
            piece.JewelSuggesttion();

        Supporter.sp.isNoMoreMove();

        Assert.All(hinted, p => Assert.False(p.Anim.IsPlaying(JewelObj.SuggestionClip)));
    }
}
