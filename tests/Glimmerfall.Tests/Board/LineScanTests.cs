/*
 * Pins down how a piece finds the line it belongs to and what RuleChecker then clears. GetLeft,
 * GetTop and GetBot walk outward from a given position, GetRow and GetCollumn join two directions
 * and return nothing below two pieces, and getList adds the piece itself. RuleChecker compares the
 * members of that list and resolves the group of the one that weighs most, so the order of the
 * list decides ties. These tests therefore compare lists in order, on boards laid over
 * Boards.NoMove so that no other line interferes.
 */
using Glimmerfall.Board;
using Glimmerfall.Fixtures;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using static Glimmerfall.Tests.Board.BoardHost;

namespace Glimmerfall.Tests.Board;

public class LineScanTests
{
    /// <summary>
    /// Keeps the order of the list, which the assertions depend on.
    /// </summary>
    private static List<(int, int)> Places(IEnumerable<JewelObj> list) => list.Select(p => p.jewel.At).ToList();

    [Fact]
    public void A_row_of_five_lists_right_to_left_then_the_centre_and_the_first_member_supplies_the_group()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.NoMove, (0, 3, "B"), (1, 3, "B"), (2, 3, "B"), (3, 3, "B"), (4, 3, "B")));

        // The piece that is asked comes after its row neighbours, wherever it stands in the run:
        // [2, 3] and [4, 3] each end their own list.
        Assert.Equal([(4, 3), (3, 3), (1, 3), (0, 3), (2, 3)], Places(Piece(2, 3).getList()));
        Assert.Equal([(3, 3), (2, 3), (1, 3), (0, 3), (4, 3)], Places(Piece(4, 3).getList()));

        // The five lists are equally long, so no member outweighs the first one, and its group
        // takes the whole row but not [5, 3].
        Piece(2, 3).RuleChecker();
        for (int x = 0; x <= 4; x++)
            Assert.Null(PieceAt(x, 3));
        Assert.NotNull(PieceAt(5, 3));
    }

    [Fact]
    public void A_cross_list_runs_row_right_to_left_then_the_centre_then_the_column_top_down()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.NoMove, (2, 4, "B"), (3, 4, "B"), (4, 4, "B"), (3, 6, "B"), (3, 5, "B"), (3, 3, "B")));

        // With both a row and a column the asked piece sits between them, and is listed once: 2 +
        // 1 + 3 = 6.
        Assert.Equal([(4, 4), (2, 4), (3, 4), (3, 6), (3, 5), (3, 3)], Places(Piece(3, 4).getList()));
    }

    [Fact]
    public void An_L_checked_from_its_far_end_resolves_as_one_group_chosen_by_the_corner()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.NoMove, (1, 6, "B"), (1, 5, "B"), (1, 4, "B"), (2, 4, "B"), (3, 4, "B")));
        // The far end sees only its column of three. The corner sees a column and a row of three
        // that share it, 3 + 3 - 1 = 5.
        Assert.Equal(3, Piece(1, 6).getListcount());
        Assert.Equal(5, Piece(1, 4).getListcount());

        // The corner is in the list of [1, 6] and outweighs it 5 to 3, so its group is the one
        // that goes, including the row that [1, 6] cannot see.
        Piece(1, 6).RuleChecker();

        Assert.All(new[] { (1, 6), (1, 5), (1, 4), (2, 4), (3, 4) }, p => Assert.Null(PieceAt(p.Item1, p.Item2)));
        Assert.Equal(63 - 5, JewelSpawner.spawn.JewelGribScript.Cast<JewelObj?>().Count(p => p.Exists()));
    }

    [Fact]
    public void A_checked_member_weighs_as_much_as_the_whole_list()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.NoMove, (1, 6, "B"), (1, 5, "B"), (1, 4, "B"), (2, 4, "B"), (3, 4, "B")));
        Piece(1, 6).Checked = true;

        // [1, 6] now weighs 3 like the list it is in, [1, 4] still 5: the corner's group wins.
        Piece(1, 5).RuleChecker();
        // [3, 4] belongs to the corner's group only; had the column of three won, it would still
        // be here.
        Assert.Null(PieceAt(3, 4));
    }

    [Fact]
    public void Ice_breaks_a_run_for_its_neighbours_but_the_iced_piece_can_centre_one()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.NoMove, (0, 3, "B"), (1, 3, "B"), (2, 3, "BI"), (3, 3, "B"), (4, 3, "B")));

        // The iced piece ends the scan to the right, leaving [0, 3] and [1, 3], one short of a
        // line.
        Piece(1, 3).RuleChecker();
        Assert.NotNull(PieceAt(1, 3));
        Assert.False(Piece(1, 3).Checked);

        // Scanning from the iced piece itself finds two on each side, so the same five pieces do
        // make a line when it is the centre.
        var iced = Piece(2, 3);
        iced.RuleChecker();
        Assert.True(iced.Checked);
        Assert.Null(PieceAt(0, 3));
        Assert.Null(PieceAt(4, 3));
    }

    [Theory]
    [InlineData("VL")]
    [InlineData("VI")]
    public void Two_pieces_beside_a_third_on_an_effect_cell_make_no_run(string third)
    {
        using var board = new BoardHost();
        // The third piece is the corner of a possible row along y = 2 and a possible column along
        // x = 6, so one board tests both directions.
        board.Open(Boards.With(Boards.NoMove, (4, 2, "V"), (5, 2, "V"), (6, 2, third), (6, 1, "V"), (6, 0, "V")));

        // The list holds at most the asking piece, which Skip(1) drops.
        Assert.Empty(Piece(4, 2).getList().Skip(1));
        Assert.Empty(Piece(4, 2).GetRow(Pos(4, 2), 5, null));
        Assert.Empty(Piece(6, 0).GetCollumn(Pos(6, 0), 5, null));
    }

    [Fact]
    public void One_piece_on_each_side_is_no_row_but_a_row_of_three_is()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.NoMove, (2, 4, "V"), (3, 4, "V"), (4, 2, "V"), (4, 1, "V")));

        // 5 is the colour to look for, V. The one V to the left is too few for a row, though
        // GetLeft on its own still reports it.
        Assert.Empty(Piece(3, 4).GetRow(Pos(3, 4), 5, null));
        Assert.Single(Piece(3, 4).GetLeft(Pos(3, 4), 5));
        // The position passed in need not be the piece's own: [4, 3] asks what row it would find
        // at [4, 4].
        Assert.Equal([(2, 4), (3, 4)], Places(Piece(4, 3).GetRow(Pos(4, 4), 5, null)));
        Assert.Equal([(4, 2), (4, 1)], Places(Piece(3, 4).GetCollumn(Pos(4, 3), 5, null)));
    }

    [Fact]
    public void A_scan_never_runs_into_the_scanning_piece_s_own_row_or_column()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.NoMove, (3, 4, "V"), (2, 4, "V"), (1, 4, "V"), (4, 6, "V"), (4, 7, "V")));

        // The walk left from [4, 4] meets the scanning piece itself at [3, 4] and stops, so a
        // piece is not counted as its own neighbour. From its own place the same piece finds the
        // two beyond.
        Assert.Empty(Piece(3, 4).GetLeft(Pos(4, 4), 5));
        Assert.Equal(2, Piece(3, 4).GetLeft(Pos(3, 4), 5).Count);
        Assert.Empty(Piece(4, 7).GetBot(Pos(3, 8), 5));
    }

    [Fact]
    public void A_scan_reads_positions_as_whole_cells_and_stops_at_the_board_edge()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.NoMove, (3, 8, "V"), (3, 7, "V"), (3, 6, "V")));

        Assert.Equal([(3, 7), (3, 6)], Places(Piece(0, 0).GetBot(new System.Numerics.Vector2(3.0f, 8.0f), 5)));
        Assert.Empty(Piece(0, 0).GetTop(new System.Numerics.Vector2(3.0f, 8.0f), 5));
        // Fractions are cut off, not rounded: (3.9, 8.9) is still [3, 8], where rounding would
        // give [4, 9], off the board.
        Assert.Equal(2, Piece(0, 0).GetBot(new System.Numerics.Vector2(3.9f, 8.9f), 5).Count);
    }

    [Fact]
    public void Special_pieces_match_by_colour_and_the_magic_jewel_only_its_own_kind()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.NoMove, (0, 4, "B-"), (1, 4, "B"), (2, 4, "Bo"), (4, 4, "M"), (5, 4, "M"), (6, 4, "M")));

        // The marks after the letter change the piece's kind but not its colour, so three
        // differently marked B pieces count as one line.
        Assert.Equal(3, Piece(1, 4).getListcount());
        Assert.Equal(3, Piece(5, 4).getListcount());
        // The plain piece between the B run and the M run joins neither, so the magic jewels do
        // not act as a wild colour.
        Assert.Equal(1, Piece(3, 4).getListcount());
    }

    [Fact]
    public void The_star_never_builds_a_list_and_asks_for_the_win_instead()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.NoMove, (3, 0, "S"), (3, 5, "Y"), (3, 4, "Y"), (3, 3, "Y")));

        var star = Piece(3, 0);
        star.RuleChecker();

        // Left unmarked because the star takes the win path: row 0 is the lowest cell of its
        // column, so the check logs the win and blocks input.
        Assert.False(star.Checked);
        Assert.Contains("INFO WIN", board.Host.Log.Lines);
        Assert.True(GameController.action.NoSelect.ActiveSelf);
    }

    [Fact]
    public void A_star_above_the_lowest_cell_of_its_column_has_not_won()
    {
        using var board = new BoardHost();
        // The hole directly below the star is not the bottom, since [3, 0] is still a cell under
        // it.
        board.Open(Boards.With(Boards.NoMove, (3, 2, "S"), (3, 1, "#")));

        Piece(3, 2).RuleChecker();

        Assert.DoesNotContain("INFO WIN", board.Host.Log.Lines);
    }

    [Fact]
    public void Leaving_the_grids_empties_both_slots_and_stops_touches()
    {
        using var board = new BoardHost();
        board.Open(Boards.NoMove);
        var piece = Piece(2, 2);

        piece.RemoveFromList(2, 2);

        // Both grids must be emptied together, because a slot filled in only one of them breaks a
        // board invariant.
        Assert.Null(JewelSpawner.spawn.JewelGrib[2, 2]);
        Assert.Null(PieceAt(2, 2));
        Assert.False(piece.GetComponent<Collider2D>()!.Enabled);
    }
}
