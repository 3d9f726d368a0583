using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;
using static Glimmerfall.Tests.Rules.SwapBoard;

namespace Glimmerfall.Tests.Rules;

public class SwapRuleTests
{
    private static readonly (int X, int Y) Left = (2, 4), Right = (3, 4);

    /// <summary>The left piece is dragged onto the right one. A run, when asked for, is two more pieces of
    /// the moving piece's colour on the far side of the cell it moves to.</summary>
    public static TheoryData<string, string, string, bool> Pairs => new()
    {
        // two plain pieces
        { "B", "V", "", false },
        { "B", "V", "left", true },
        { "V", "B", "right", true },
        // a plain piece and a special one
        { "Bo", "V", "left", true },
        { "B-", "V", "", false },
        { "V", "B|", "", false },
        { "Bt", "V", "", false },
        // the magic jewel and any piece but the star
        { "M", "V", "", true },
        { "V", "M", "", true },
        { "Bt", "M", "", true },
        { "M", "Vo", "", true },
        // two special pieces, neither a time jewel
        { "B-", "V|", "", true },
        { "Bo", "Vo", "", true },
        { "M", "M", "", true },
        // a time jewel and a special piece but the magic jewel
        { "Bt", "Vo", "", false },
        { "Bt", "Vo", "left", true },
        { "Bt", "Vt", "", false },
        // the star and a plain or time piece
        { "S", "V", "right", true },
        { "S", "Vt", "right", true },
        { "S", "V", "", false },
        // the star and a bomb, a lightning or the magic jewel, run or not
        { "S", "Vo", "right", false },
        { "S", "V-", "right", false },
        { "M", "S", "", false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void The_swap_rule_accepts_exactly_the_pairs_of_its_table(string left, string right, string run, bool accepted)
    {
        using var board = new BoardHost();
        var changes = new List<(int, int, string)> { (Left.X, Left.Y, left), (Right.X, Right.Y, right) };
        if (run == "left")
            changes.AddRange([(4, 4, left[..1]), (5, 4, left[..1])]);
        if (run == "right")
            changes.AddRange([(0, 4, right[..1]), (1, 4, right[..1])]);
        board.OpenPlay(With(changes.ToArray()));
        var a = Piece(Left.X, Left.Y);
        var b = Piece(Right.X, Right.Y);

        board.Host.Swap(Left, Right);

        if (accepted)
        {
            Assert.Equal(new Vector2(Right.X, Right.Y), a.jewel.JewelPosition);
            Assert.Equal(new Vector2(Left.X, Left.Y), b.jewel.JewelPosition);
        }
        else
        {
            Assert.Same(a, PieceAt(Left.X, Left.Y));
            Assert.Same(b, PieceAt(Right.X, Right.Y));
            Assert.Equal(JewelObj.MoveBackRightClip, Clip(a));
            Assert.Equal(JewelObj.MoveBackLeftClip, Clip(b));
        }
    }

    [Fact]
    public void An_accepted_swap_slides_both_pieces_over_0_2_s_and_exchanges_them_in_both_grids_at_once()
    {
        using var board = new BoardHost();
        // Blue completes a run at [3, 4]; the amber piece it swaps with completes none at [2, 4].
        board.OpenPlay(With((2, 4, "B"), (4, 4, "B"), (5, 4, "B")));
        var host = board.Host;
        var blue = Piece(2, 4);
        var amber = Piece(3, 4);

        host.Swap((2, 4), (3, 4));

        Assert.Same(amber, PieceAt(2, 4));
        Assert.Same(amber.GameObject, JewelSpawner.spawn.JewelGrib[2, 4]);
        Assert.Null(PieceAt(3, 4));
        host.Step(5);
        Assert.Equal(2.5f, amber.GameObject.LocalPosition.X, 3);
        host.Step(6);
        Assert.Equal(new Vector3(2, 4, 0), amber.GameObject.LocalPosition);
        Assert.True(Touchable(amber));
        Assert.Equal(3, blue.GameObject.LocalPosition.X, 1);
    }

    [Fact]
    public void The_star_swapped_onto_the_lowest_cell_of_its_column_by_a_run_wins_the_level()
    {
        using var board = new BoardHost();
        board.OpenPlay(With((3, 1, "S"), (3, 0, "V"), (4, 1, "V"), (5, 1, "V")));
        var star = Piece(3, 1);

        board.Host.Swap((3, 1), (3, 0));

        Assert.Equal(Pos(3, 0), star.jewel.JewelPosition);
        Assert.True(board.Host.Log.Contains("WIN"));
    }
}
