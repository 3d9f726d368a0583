using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;
using static Glimmerfall.Tests.Rules.PowersBoard;
using static Glimmerfall.Tests.Rules.PowersTests;
using static Glimmerfall.Tests.Rules.SwapBoard;

namespace Glimmerfall.Tests.Rules;

/// <summary>The seven combinations, each set off by dragging one piece onto the other on the 2 x 2 tiling of
/// red, amber, yellow and green (see <see cref="PowersTests"/>). Frames count from the swap. Every removal
/// scores 10 here: no run is resolved, so the combo stays at its first step.</summary>
public class PowersComboTests
{
    private static Removals Play(BoardHost board, string tokens, (int X, int Y) from, (int X, int Y) to)
    {
        var removals = board.OpenPowers(With(Changes(tokens)));
        board.Host.Drag(Pos(from.X, from.Y), Pos(to.X, to.Y));
        return removals;
    }

    public static TheoryData<string, (int, int), (int, int), string> BombPairs => new()
    {
        // Swapped side by side: the two squares make 4 x 3 cells, the star among them stays.
        { "2,4=Ro 3,4=Ao 1,5=S", (2, 4), (3, 4), "1,3 1,4 2,3 2,4 2,5 3,3 3,4 3,5 4,3 4,4 4,5" },
        // Swapped one above the other: 3 x 4 cells.
        { "3,3=Go 3,4=Ao", (3, 3), (3, 4), "2,2 2,3 2,4 2,5 3,2 3,3 3,4 3,5 4,2 4,3 4,4 4,5" },
    };

    [Theory]
    [MemberData(nameof(BombPairs))]
    public void Bomb_and_bomb_both_go_off_0_2_s_later_at_their_new_cells(string tokens, (int X, int Y) from,
        (int X, int Y) to, string cleared)
    {
        using var board = new BoardHost();
        var removals = Play(board, tokens, from, to);
        removals.RunToRefill();

        Assert.Equal(["*********** Boom vs Boom"], ComboLines(board.Host));
        Assert.Equal(Cells($"{from.X},{from.Y} {to.X},{to.Y}"), removals.LeftIn(0));
        Assert.Equal(Cells(cleared), removals.Cleared);
        Assert.All(removals.Left.Values, f => Assert.True(f is 0 or 12));
        Assert.Equal(10 * removals.Cleared.Count, Score);
    }

    [Theory]
    [InlineData("B-", "V|")]
    [InlineData("B|", "V-")]
    [InlineData("B-", "V-")]
    public void Lightning_and_lightning_clear_the_row_and_column_of_the_first_piece_and_the_second_scores_twice(
        string first, string second)
    {
        using var board = new BoardHost();
        // The second piece ends on [2, 4], a cell of two layers: its double removal peels both.
        var removals = Play(board, $"2,4={first}2 3,4={second}", (2, 4), (3, 4));
        var arrows = new EffectLog(board.Host, "Arrow");
        removals.RunToRefill();

        Assert.Equal(["*********** Thunder vs Thunder"], ComboLines(board.Host));
        Assert.Equal(Union(Row(4), Column(3)), removals.LeftIn(0));
        Assert.Equal(Union(Row(4), Column(3)), removals.Cleared);
        // The arrows start where the second piece still stands, at the start of its slide.
        Assert.Equal([90f, 0f], arrows.Seen.Select(a => a.Turn));
        Assert.All(arrows.Seen, a => Assert.Equal(new Vector2(3, 4), a.At));
        Assert.Equal(10 * (15 + 1), Score);
        Assert.Equal(1, GribManager.cell.CellAt(2, 4)!.cell.CellType);
    }

    [Theory]
    [InlineData("2,4=Ro 3,4=A-", 2, 3, 0, "*********** Boom vs Thunder")]
    [InlineData("2,4=Yo 3,4=A|", 3, 2, 2, "*********** Thunder vs Boom")]
    public void Bomb_and_lightning_blast_three_rows_and_three_columns_around_the_bomb_which_stays_powerless(
        string tokens, int fromX, int toX, int bombColour, string line)
    {
        using var board = new BoardHost();
        // The bomb ends on [3, 4]. A bomb on the plus at [3, 5] is disarmed (or it would take the centre); a
        // bomb at [6, 3], further out in row 3, fires.
        var removals = Play(board, tokens + " 3,5=Yo 6,3=Go", (fromX, 4), (toX, 4));
        var bomb = PieceAt(3, 4)!;
        removals.RunToRefill();

        Assert.Equal([line], ComboLines(board.Host));
        // Cells are named where their pieces were laid: the bomb was laid on [2, 4].
        var lines = Union(Rect(0, 6, 3, 5), Rect(2, 4, 0, 8)).Without((2, 4));
        Assert.Equal(lines, removals.LeftIn(0));
        Assert.Equal(Cells("5,2 6,2"), removals.LeftIn(12));
        Assert.Equal(lines.Count + 2, removals.Cleared.Count);
        Assert.True(JewelSpawner.spawn.CheckJewelBelongList(bomb));
        Assert.Equal(0, bomb.jewel.JewelPower);
        Assert.Equal(Sprites.Bomb(bombColour), bomb.render.Sprite);
        // The four corners of the square lie on a row blast and a column blast: they score twice.
        Assert.Equal(10 * (lines.Count + 4 + 2), Score);

        var action = GameController.action;
        Assert.Equal([0f, 1, 1, 0, 1, 0], action.listPosFireArrow.Select(v => v.Z));
        Assert.Equal([new(2, 4, 0), new(3, 3, 0), new(3, 4, 0), new(3, 4, 0), new(3, 5, 0), new Vector3(4, 4, 0)],
            action.listPosPDestroy);
    }

    [Fact]
    public void Magic_and_bomb_turn_the_colour_into_bombs_that_go_off_1_4_s_later_and_the_magic_jewel_then_fires()
    {
        using var board = new BoardHost();
        var removals = Play(board, "2,4=M 3,4=Bo 0,0=B 5,7=BI", (2, 4), (3, 4));
        var blues = new[] { removals.Laid(3, 4), removals.Laid(0, 0), removals.Laid(5, 7) };
        var magic = removals.Laid(2, 4);

        Assert.Equal(["*********** Type 8 vs Boom | Boom vs Type8"], ComboLines(board.Host));
        Assert.Equal(blues.ToHashSet(), GameController.action.listObjExpNow.ToHashSet());
        Assert.All(blues, b => Assert.Equal((1, Sprites.Bomb(4)), (b.jewel.JewelPower, b.render.Sprite)));
        board.Host.RunFor(0.4);
        Assert.All(blues, b => Assert.Equal(JewelObj.ApplySpecialClip, Clip(b)));
        removals.RunToRefill();

        // The bombs stand on [2, 4] (the swapped one), [0, 0] and [5, 7]; the magic jewel is in the first square.
        // Cells are named where their pieces were laid: the swapped bomb on [3, 4], the magic jewel on [2, 4].
        var squares = Union(Rect(1, 3, 3, 5), Rect(0, 1, 0, 1), Rect(4, 6, 6, 8));
        Assert.Equal(Cells("3,4 0,0 5,7"), removals.LeftIn(84));
        Assert.Equal(squares.Without((3, 4), (0, 0), (5, 7)), removals.LeftIn(96));
        Assert.False(magic.Exists());
        AssertColourClearAt(108, removals, squares);
    }

    [Fact]
    public void Magic_and_lightning_turn_the_colour_into_lightnings_that_fire_1_4_s_later()
    {
        using var board = new BoardHost();
        var removals = Play(board, "2,4=M 3,4=B- 0,0=B 5,7=B", (2, 4), (3, 4));
        var blues = new[] { removals.Laid(3, 4), removals.Laid(0, 0), removals.Laid(5, 7) };

        Assert.Equal(["*********** Thunder vs Type 8 | Type 8 vs Thunder"], ComboLines(board.Host));
        Assert.Equal(blues.ToHashSet(), GameController.action.listObjExpNow.ToHashSet());
        Assert.All(blues, b => Assert.Equal(Lightning(4, b.jewel.JewelPower), b.render.Sprite));
        // The swapped lightning ends on [2, 4], the magic jewel beside it on [3, 4]: each fires its line but
        // its own cell, and the magic jewel goes off if a line crosses it.
        var lines = Union(blues.Select(b => b.jewel.JewelPower == 2 ? Row(b.jewel.At.Y) : Column(b.jewel.At.X)).ToArray());
        var blasted = lines.Without((2, 4), (0, 0), (5, 7));
        bool magicHit = blasted.Contains((3, 4));
        var laidBlasted = blasted.Select(c => c == (3, 4) ? (2, 4) : c).ToHashSet();
        board.Host.RunFor(0.4);
        Assert.All(blues, b => Assert.Equal(JewelObj.ApplySpecialClip, Clip(b)));
        removals.RunToRefill();

        Assert.Equal(Cells("3,4 0,0 5,7"), removals.LeftIn(84));
        Assert.Equal(laidBlasted, removals.LeftIn(96));
        var before = Union(laidBlasted, Cells("3,4 0,0 5,7"));
        if (magicHit)
            AssertColourClearAt(108, removals, before);
        else
            Assert.Equal(before, removals.Cleared);
    }

    [Fact]
    public void Magic_and_magic_sweep_every_column_then_every_row_sparing_the_centre_and_striking_twice_off_its_lines()
    {
        using var board = new BoardHost();
        // The piece moved first ends on the centre. The moonstone pieces, of the one colour no magic jewel
        // clears, stand on ice and a lock in column 3 and row 4 with holes beside them, so that no removal next
        // door breaks their effects before the sweep does. The ice at [1, 1] is broken by the removal of
        // [0, 1] beside it and does not protect its piece.
        var removals = Play(board, "2,4=M 3,4=M 3,7=TI 2,7=# 4,7=# 5,4=TL 5,3=# 5,5=# 1,1=GI", (2, 4), (3, 4));
        var noSelect = GameController.action.NoSelect;
        var arrows = new EffectLog(board.Host, "Arrow");
        Assert.Equal(["*********** Type8 vs Type 8"], ComboLines(board.Host));
        Assert.True(noSelect.ActiveSelf);
        board.Host.RunFor(0.3);
        Assert.True(noSelect.ActiveSelf);
        removals.RunToRefill();

        var pieces = Rect(0, 6, 0, 8).Without((2, 7), (4, 7), (5, 3), (5, 5));
        Assert.Equal(pieces.Without((2, 4), (3, 7), (5, 4)), removals.LeftIn(30));
        Assert.Equal(pieces.Count - 3, removals.Cleared.Count);
        Assert.False(noSelect.ActiveSelf);
        Assert.All(Cells("3,7 5,4 1,1"), c => Assert.Equal(0, GribManager.cell.EffectAt(c.X, c.Y)));
        Assert.Equal(Enumerable.Repeat(90f, 7).Concat(Enumerable.Repeat(0f, 9)), arrows.Seen.Select(a => a.Turn));
        Assert.Equal(Rect(0, 6, 4, 4).Concat(Rect(3, 3, 0, 8)).Select(c => new Vector2(c.X, c.Y)),
            arrows.Seen.Select(a => a.At));
        // 44 pieces off row 4 and column 3, each struck twice; 12 on them, struck once.
        Assert.Equal(10 * (44 * 2 + 12), Score);
    }

    [Fact]
    public void Magic_and_a_colour_piece_clear_that_colour_and_the_magic_jewel_fires_a_colour_of_its_own()
    {
        using var board = new BoardHost();
        var removals = Play(board, "2,4=M 3,4=V 0,0=V 6,8=VI 5,1=Vo", (2, 4), (3, 4));
        removals.RunToRefill();

        Assert.Empty(ComboLines(board.Host));
        Assert.Equal(Cells("2,4 3,4 0,0 6,8 5,1"), removals.LeftIn(0));
        var bomb = Rect(4, 6, 0, 2);
        AssertColourClearAt(12, removals, Union(Cells("2,4 3,4 0,0 6,8"), bomb), alsoAt: bomb.Without((5, 1)));
    }

    // The frame holds the cells of one colour from 0 to 5 (maybe none left), beside the cells given; nothing else
    // is cleared.
    private static void AssertColourClearAt(long frame, Removals removals, HashSet<(int X, int Y)> before,
        HashSet<(int X, int Y)>? alsoAt = null)
    {
        var colour = removals.LeftIn(frame).Without(alsoAt?.ToArray() ?? []);
        var types = colour.Select(c => removals.Laid(c.X, c.Y).jewel.JewelType).Distinct().ToList();
        Assert.True(types.Count <= 1, $"colours {string.Join(", ", types)} cleared in one frame");
        if (types.Count == 1)
        {
            Assert.InRange(types[0], 0, 5);
            var all = Rect(0, 6, 0, 8).Where(c => !before.Contains(c) && removals.Laid(c.X, c.Y).jewel.JewelType == types[0]);
            Assert.Equal(all.ToHashSet(), colour);
        }
        Assert.Equal(Union(before, colour), removals.Cleared);
    }

    private static string Lightning(int colour, int power) =>
        power == 2 ? Sprites.RowLightning(colour) : Sprites.ColumnLightning(colour);
}
