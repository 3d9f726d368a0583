/*
 * Plays swaps and checks what follows them: a run of four that regroups into a lightning, the
 * magic jewel's colour clear, the combinations of two special pieces, and the bonus lightning.
 * SwapBoard lays the tokens, and its Swap presses and moves, so the swap is resolved in the frame
 * in which the call returns. Frames are then counted from there. Pieces are fetched before the
 * swap, because the grids let go of them at once while the objects live on.
 */
using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Fixtures;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;
using static Glimmerfall.Tests.Rules.SwapBoard;

namespace Glimmerfall.Tests.Rules;

public class ResolveRegroupTests
{
    // Blue moves down from [3, 5] into a row of four on row 4: a row lightning on [3, 4].
    private static readonly string RowOfFour = With((3, 5, "B"), (1, 4, "B"), (2, 4, "B"), (4, 4, "B"));

    [Fact]
    public void A_four_regroups_on_time_pieces_leave_at_0_slide_from_0_185_s_the_special_stands_at_0_4_s_and_is_touchable_at_0_6_s()
    {
        using var board = new BoardHost();
        board.OpenPlay(RowOfFour);
        var host = board.Host;
        var far = Piece(1, 4);
        var refills = Removal.WatchRefills(host);

        host.Swap((3, 5), (3, 4));
        long swap = host.Frame;
        Assert.Null(PieceAt(1, 4));
        Assert.False(Touchable(far));

        // 0.185 s is the eleventh frame: the slide starts there and takes the next twelve.
        host.Step(10);
        // Ten frames in, the piece is out of the grids and can't be touched, but is still drawn on
        // its old cell.
        Assert.Equal(new Vector3(1, 4, 0), far.GameObject.LocalPosition);
        host.Step();
        // Two cells in twelve frames is 1/6 of a cell a frame, so the first slide frame puts the
        // piece at about 1.17.
        Assert.InRange(far.GameObject.LocalPosition.X, 1.1f, 1.2f);
        host.Step(11);
        Assert.Equal(new Vector3(3, 4, 0), far.GameObject.LocalPosition);
        // Frame 23: the four pieces score 4 x 10, and the target cell is still empty. The special
        // piece comes one frame later.
        host.Step();
        Assert.Null(PieceAt(3, 4));
        Assert.Equal(40, Score);

        host.Step();
        Assert.Equal(swap + 24, host.Frame);
        var lightning = Piece(3, 4);
        Assert.Equal((4, (int)GameController.Power.ROW_LIGHTING), (lightning.jewel.JewelType, lightning.jewel.JewelPower));
        Assert.False(Touchable(lightning));

        // The special piece appeared at frame 24, and its touch box comes on 12 frames after that,
        // at frame 36.
        host.Step(11);
        Assert.False(Touchable(lightning));
        host.Step();
        Assert.True(Touchable(lightning));
        Assert.False(far.Exists());

        // The removals re-armed the refill before it was due: it runs 0.4 s after their power step.
        Assert.True(host.RunUntil(() => refills.Count > 0, 1));
        // The power step falls on frame 23 here and not on frame 12, because the pieces slide
        // together first. With the 24 frames of the refill delay that makes frame 47.
        Assert.Equal(swap + 23 + 24, refills[0]);
    }

    [Fact]
    public void A_special_piece_takes_its_cell_from_a_piece_that_arrived_there_meanwhile()
    {
        using var board = new BoardHost();
        board.OpenPlay(RowOfFour);
        var host = board.Host;

        host.Swap((3, 5), (3, 4));
        host.Step(12);
        // The cell has been empty since the swap, so a new piece can be put there halfway, 12
        // frames before the special piece is due.
        var intruder = JewelSpawner.spawn.RJewelInstantiate(3, 4);
        host.Step(12);

        Assert.False(intruder.Exists());
        Assert.Equal((int)GameController.Power.ROW_LIGHTING, Piece(3, 4).jewel.JewelPower);
        // The object grid and the piece found on the cell must agree, or the pushed-out piece
        // would live on in one of them.
        Assert.Same(Piece(3, 4).GameObject, JewelSpawner.spawn.JewelGrib[3, 4]);
        // A normal removal scores after 12 frames, so points for the pushed-out piece would be in
        // by now. The total stays at the four's 40.
        host.RunFor(0.2);
        Assert.Equal(40, Score);
    }

    [Theory]
    [InlineData("V")]
    [InlineData("Vt")]
    public void The_magic_jewel_swapped_with_a_plain_or_time_piece_removes_both_as_a_colour_clear(string other)
    {
        using var board = new BoardHost();
        board.OpenPlay(With((2, 4, "M"), (3, 4, other)));
        var host = board.Host;
        var magic = Piece(2, 4);
        var colour = Piece(3, 4);

        host.Swap((2, 4), (3, 4));
        Assert.Null(PieceAt(2, 4));
        Assert.Null(PieceAt(3, 4));
        // The starred lines are logged when two special pieces meet. Their absence shows that a
        // lone magic jewel takes another path, even beside a time piece.
        Assert.DoesNotContain(host.Log.Lines, l => l.Contains("***********", StringComparison.Ordinal));

        host.RunFor(0.3);
        Assert.False(magic.Exists());
        Assert.False(colour.Exists());
    }

    /// <summary>
    /// Token moved, token it is moved onto, and the line logged. For a bomb and a lightning the
    /// order counts: moving the bomb gives Boom vs Thunder, moving the lightning gives Thunder vs
    /// Boom. With the magic jewel both orders give the same line.
    /// </summary>
    public static TheoryData<string, string, string> Combinations => new()
    {
        { "Bo", "Vo", "*********** Boom vs Boom" },
        { "B-", "V|", "*********** Thunder vs Thunder" },
        { "B|", "V|", "*********** Thunder vs Thunder" },
        { "Bo", "V-", "*********** Boom vs Thunder" },
        { "B|", "Vo", "*********** Thunder vs Boom" },
        { "M", "Vo", "*********** Type 8 vs Boom | Boom vs Type8" },
        { "Bo", "M", "*********** Type 8 vs Boom | Boom vs Type8" },
        { "M", "V-", "*********** Thunder vs Type 8 | Type 8 vs Thunder" },
        { "B|", "M", "*********** Thunder vs Type 8 | Type 8 vs Thunder" },
        { "M", "M", "*********** Type8 vs Type 8" },
    };

    [Theory]
    [MemberData(nameof(Combinations))]
    public void Two_special_pieces_swapped_together_set_off_their_combination(string first, string second, string log)
    {
        using var board = new BoardHost();
        board.OpenPlay(With((2, 4, first), (3, 4, second)));

        board.Host.Swap((2, 4), (3, 4));

        // No frame is stepped after the swap, so the line has to be written in the swap's own
        // frame, and exactly once.
        Assert.Equal(["INFO " + log], board.Host.Log.Lines.Where(l => l.Contains("***********", StringComparison.Ordinal)));
    }

    [Fact]
    public void Two_bombs_are_both_removed_and_two_lightnings_are_removed_without_firing()
    {
        using var board = new BoardHost();
        board.OpenPlay(With((2, 4, "Bo"), (3, 4, "Vo"), (2, 6, "B-"), (3, 6, "V|")));
        var host = board.Host;
        var bombs = (Piece(2, 4), Piece(3, 4));
        var lightnings = (Piece(2, 6), Piece(3, 6));

        host.Swap((2, 4), (3, 4));
        Assert.Null(PieceAt(2, 4));
        Assert.Null(PieceAt(3, 4));
        // The bombs trade places before they are removed: each keeps the other's cell as its
        // position although the grids no longer hold it.
        Assert.Equal(new Vector2(3, 4), bombs.Item1.jewel.JewelPosition);
        Assert.Equal(new Vector2(2, 4), bombs.Item2.jewel.JewelPosition);
        // Swap leaves the finger down, so it has to be lifted before the next press.
        host.Release();

        host.Swap((2, 6), (3, 6));
        // The power is set to 0 within the swap's frame, so when the power step comes there is
        // nothing left to fire.
        Assert.Equal(0, lightnings.Item1.jewel.JewelPower);
        Assert.Equal(0, lightnings.Item2.jewel.JewelPower);
        Assert.False(Touchable(lightnings.Item1));
        Assert.False(Touchable(lightnings.Item2));
    }

    [Fact]
    public void A_bonus_lightning_is_given_once_to_a_plain_piece_on_a_cell_without_effect()
    {
        using var board = new BoardHost();
        board.OpenPlay(Boards.With(Boards.NoMove, Enumerable.Range(0, 7).Select(x => (x, 4, "?I")).ToArray()));
        var action = GameController.action;
        // Cast flattens the two-dimensional grid, and the property pattern passes over empty
        // cells, as null doesn't match it.
        int Specials() => JewelSpawner.spawn.JewelGribScript.Cast<JewelObj?>().Count(p => p is { jewel.JewelPower: > 0 });

        action.drop.BonusPower();
        Assert.Equal(0, Specials());

        // BonusPower acts on this flag and clears it, which is why the call before this line and
        // the second one after it add nothing.
        action.isAddPower = true;
        action.drop.BonusPower();
        Assert.False(action.isAddPower);
        var lit = Assert.Single(JewelSpawner.spawn.JewelGribScript.Cast<JewelObj?>(), p => p is { jewel.JewelPower: > 0 })!;
        Assert.NotEqual(4, lit.jewel.JewelPosition.Y);
        string expected = lit.jewel.JewelPower == (int)GameController.Power.ROW_LIGHTING
            ? Sprites.RowLightning(lit.jewel.JewelType)
            : Sprites.ColumnLightning(lit.jewel.JewelType);
        Assert.Equal(expected, lit.render.Sprite);

        action.drop.BonusPower();
        Assert.Equal(1, Specials());
    }
}
