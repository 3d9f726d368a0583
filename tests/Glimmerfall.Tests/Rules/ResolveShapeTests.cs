/*
 * Checks which special piece a shape of matching pieces turns into, where it appears and what it
 * scores, both for swaps and for a piece that falls into place. Boards come from SwapBoard.With,
 * whose base has no runs and no blue or violet, so the runs are the ones a test lays. The tests
 * look first in the frame of the match, when the cells empty, and again after 0.45 s, when the
 * special piece stands but the refill has not yet covered the result.
 */
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Session;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;
using static Glimmerfall.Tests.Rules.SwapBoard;

namespace Glimmerfall.Tests.Rules;

public class ResolveShapeTests
{
    /// <summary>
    /// These are constants because the InlineData attributes below accept nothing else. The powers
    /// are cast to int, the form in which JewelPower is compared.
    /// </summary>
    private const int Blue = 4;
    private const int Row = (int)GameController.Power.ROW_LIGHTING;
    private const int Column = (int)GameController.Power.COLLUMN_LIGHTING;
    private const int Bomb = (int)GameController.Power.BOOM;
    private const int Magic = (int)GameController.Power.MAGIC;

    /// <summary>A blue piece moves onto [3, 4], from the cell above it or from its left, beside the other blue
    /// pieces; what stands on [3, 4] once the pieces have slid together (type and power; 0 and 0 for none).</summary>
    public static TheoryData<string, int, int, string, int, int> Shapes => new()
    {
        { "three", 2, 4, "4,4 5,4", -1, 0 },
        { "row of four", 3, 5, "1,4 2,4 4,4", Blue, Row },
        { "column of four", 2, 4, "3,3 3,5 3,6", Blue, Column },
        { "L of five", 2, 4, "3,5 3,6 4,4 5,4", Blue, Bomb },
        { "T of five", 3, 5, "2,4 4,4 3,3 3,2", Blue, Bomb },
        { "row of five", 3, 5, "1,4 2,4 4,4 5,4", BoardCodes.MagicType, Magic },
        { "column of five", 2, 4, "3,2 3,3 3,5 3,6", BoardCodes.MagicType, Magic },
        { "six", 3, 5, "1,4 2,4 4,4 3,3 3,2", BoardCodes.MagicType, Magic },
        { "seven", 3, 5, "1,4 2,4 4,4 5,4 3,3 3,2", BoardCodes.MagicType, Magic },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_swapped_shape_leaves_at_once_and_becomes_its_special_piece_on_the_moved_pieces_new_cell(
        string shape, int fromX, int fromY, string others, int type, int power)
    {
        using var board = new BoardHost();
        var blues = At(others, "B");
        board.OpenPlay(With([.. blues, (fromX, fromY, "B")]));
        var host = board.Host;
        // The moved piece is added to the others, so the list holds the whole shape, and its
        // length gives the score: "seven" has six others and one moved piece, hence 70.
        var pieces = blues.Select(b => Piece(b.X, b.Y)).Append(Piece(fromX, fromY)).ToList();

        host.Swap((fromX, fromY), (3, 4));
        Assert.All(blues, b => Assert.Null(PieceAt(b.X, b.Y)));
        Assert.Null(PieceAt(3, 4));

        // 27 frames: past frame 24, when a special piece appears, and before frame 36, the
        // earliest a refill could drop something onto [3, 4].
        host.RunFor(0.45);
        Assert.All(pieces, p => Assert.False(p.Exists(), shape));
        Assert.Equal(10 * pieces.Count, Score);
        var made = PieceAt(3, 4);
        // A three leaves nothing behind. Its type of -1 is a filler that is not compared.
        if (power == 0)
            Assert.Null(made);
        else
        {
            Assert.NotNull(made);
            Assert.Equal((type, power), (made.jewel.JewelType, made.jewel.JewelPower));
        }
        // The combo goes up by one for a resolved list, however many pieces are in it.
        Assert.Equal(1, EffectSpawner.effect.m_iLastCombo);
    }

    [Theory]
    [InlineData(Blue, Row, "jewel/row/4")]
    [InlineData(Blue, Column, "jewel/col/4")]
    [InlineData(Blue, Bomb, "jewel/boom/4")]
    [InlineData(BoardCodes.MagicType, Magic, "jewel/magic")]
    public void A_special_piece_wears_the_picture_of_its_power_and_colour(int type, int power, string sprite)
    {
        using var board = new BoardHost();
        board.OpenPlay(With());

        // Spawned directly, without a match. The piece is in the grid at once, but its touch box
        // starts switched off.
        var piece = JewelSpawner.spawn.SpawnJewelPower(type, power, new System.Numerics.Vector3(3, 4, 0))!;

        Assert.Equal(sprite, piece.render.Sprite);
        Assert.Same(piece, PieceAt(3, 4));
        Assert.False(Touchable(piece));
        Assert.Contains("Jewel", piece.GameObject.Name);
    }

    [Fact]
    public void A_landed_piece_resolves_a_plus_of_five_into_a_bomb_on_its_own_cell_in_its_colour()
    {
        using var board = new BoardHost();
        // Violet falls from [3, 4] into the middle of the plus at [3, 3]; the violet above it follows to [3, 4].
        // Blue and violet beside the top cell keep the refill's new piece there out of any run.
        board.OpenPlay(With((3, 3, "."), (2, 3, "V"), (4, 3, "V"), (3, 2, "V"), (3, 4, "V"), (3, 5, "V"),
            (2, 8, "B"), (4, 8, "V")));
        var host = board.Host;
        var centre = Piece(3, 4);

        // Nothing is removed here. The hole at [3, 3] was laid with the board, so the refill just
        // has to be armed for the column to fall.
        GameController.action.dropjewel();
        // JewelScript becomes the centre piece when its landing is resolved, which is the moment
        // to look at: its cell is already empty again in that frame.
        Assert.True(host.RunUntil(() => GameController.action.JewelScript == centre, 1.5));
        Assert.Null(PieceAt(3, 3));
        host.RunFor(0.45);

        var bomb = Piece(3, 3);
        // Type 5 is violet. The bomb stands where the centre piece landed, one row below the cell
        // it started from.
        Assert.Equal((5, Bomb), (bomb.jewel.JewelType, bomb.jewel.JewelPower));
        Assert.Equal(50, Score);
    }

    [Fact]
    public void A_swap_that_completes_two_runs_resolves_both_lists_with_a_combo_step_each()
    {
        using var board = new BoardHost();
        // Blue moves right into a column of four at [3, 4]; violet moves left into a row of three at [2, 4].
        board.OpenPlay(With((2, 4, "B"), (3, 3, "B"), (3, 5, "B"), (3, 6, "B"),
            (3, 4, "V"), (0, 4, "V"), (1, 4, "V")));
        var host = board.Host;

        host.Swap((2, 4), (3, 4));
        // One swap, two lists: four blue in column 3 and three violet in row 4. That gives two
        // combo steps and later 7 x 10 points.
        Assert.Equal(2, EffectSpawner.effect.m_iLastCombo);
        Assert.All(new[] { (0, 4), (1, 4), (2, 4), (3, 3), (3, 4), (3, 5), (3, 6) }, c => Assert.Null(PieceAt(c.Item1, c.Item2)));

        host.RunFor(0.45);
        Assert.Equal((Blue, Column), (Piece(3, 4).jewel.JewelType, Piece(3, 4).jewel.JewelPower));
        // The violet three makes no special piece, so its end of the swap stays empty while the
        // blue end gets the column lightning.
        Assert.Null(PieceAt(2, 4));
        Assert.Equal(70, Score);
    }

    [Fact]
    public void A_three_holding_a_lightning_removes_the_three_and_fires_the_lightning_0_2_s_later()
    {
        using var board = new BoardHost();
        board.OpenPlay(With((2, 4, "B"), (4, 4, "B"), (5, 4, "B|")));
        var host = board.Host;
        var lightning = Piece(5, 4);
        var fx = EffectSpawner.effect;
        string arrow = fx.EffectPrefabs[EffectSpawner.ArrowFx]!.Name;
        // Effects are matched by the arrow template's name, and those already destroyed are left
        // out of the count.
        int Arrows() => fx.parent.Children.Count(c => c.Exists() && c.Name == arrow);

        host.Swap((2, 4), (3, 4));
        Assert.Null(PieceAt(5, 4));
        host.Step(11);
        Assert.Equal(0, Arrows());
        host.Step();
        // Frame 12, the power step: one arrow, turned by 90 degrees for the column lightning and
        // placed in its column, 5. The lightning's object still exists, though its cell has been
        // empty since the swap.
        var fired = Assert.Single(fx.parent.Children, c => c.Exists() && c.Name == arrow);
        Assert.Equal(90, fired.LocalRotation);
        Assert.Equal(5, fired.LocalPosition.X, 3);
        Assert.True(lightning.Exists());
        Assert.Null(PieceAt(3, 4));
    }
}
