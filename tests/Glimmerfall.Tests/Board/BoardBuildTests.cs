/*
 * Opens boards from written cell values and checks what gets built: cells, background tiles,
 * masks, frame pieces, mission totals and cell pictures. Each test creates a BoardHost, opens its
 * values, and only then reads the result through class-wide members such as GribManager.cell and
 * GameController.action. Frame checks first turn each piece's position back into a cell
 * coordinate, so expectations can be written as a sprite and a cell. The full board is 7 columns
 * by 9 rows, x and y counted from 0.
 */
using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Fixtures;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Rules;

namespace Glimmerfall.Tests.Board;

public class BoardBuildTests
{
    /// <summary>
    /// Looks the layer up in the running engine, so a board must be open before this is called.
    /// </summary>
    private static GameObject Layer(string name) => JewelSpawner.spawn.Engine.Find(name)!;

    /// <summary>The frame pieces as (sprite index, position minus the template's own offset) pairs.</summary>
    private static List<(string Piece, Vector2 At)> FramePieces()
    {
        // Pieces are matched to templates by name, so template names must be unique and a piece
        // without a template throws. Positions are later compared exactly, so the offset has to
        // cancel out completely.
        var builder = GribManager.cell;
        var templates = builder.border.Concat(builder.corner).ToDictionary(t => t.Name);
        return Layer("Frame").Children
            .Select(p => (p.Name, new Vector2(p.LocalPosition.X, p.LocalPosition.Y) -
                new Vector2(templates[p.Name].LocalPosition.X, templates[p.Name].LocalPosition.Y)))
            .ToList();
    }

    private static int Count(List<(string Piece, Vector2 At)> pieces, string sprite) => pieces.Count(p => p.Piece == sprite);

    [Fact]
    public void A_full_board_has_every_cell_tile_and_mask_and_a_plain_frame()
    {
        using var board = new BoardHost();
        board.OpenValues(Boards.PlainValues());

        Assert.Equal(63, Layer("Cells").ChildCount);
        var caro = Layer("Caro").Children;
        Assert.Equal(63, caro.Count);
        // Single also fails the test when two tiles share a position or none is there.
        string TileAt(int x, int y) => caro.Single(t => t.LocalPosition == new Vector3(x, y, 0)).GetComponent<SpriteRenderer>()!.Sprite!;
        Assert.Equal(Sprites.Caro(1), TileAt(0, 0));
        Assert.Equal(Sprites.Caro(0), TileAt(1, 0));
        Assert.Equal(63, Layer("Masks").Children.Count(m => m.GetComponent<SpriteMask>()!.Enabled));

        var frame = FramePieces();
        // Sides 0 and 1 run along the 7 columns, sides 2 and 3 along the 9 rows.
        Assert.Equal(7, Count(frame, Sprites.Border(0)));
        Assert.Equal(7, Count(frame, Sprites.Border(1)));
        Assert.Equal(9, Count(frame, Sprites.Border(2)));
        Assert.Equal(9, Count(frame, Sprites.Border(3)));
        // Both lists are sorted because build order does not matter. Tuples compare by name first,
        // and the names must differ: Vector2 has no ordering to break a tie.
        Assert.Equal(
            new[] { (Sprites.Corner(0), Pos(0, 8)), (Sprites.Corner(1), Pos(6, 8)), (Sprites.Corner(2), Pos(0, 0)), (Sprites.Corner(3), Pos(6, 0)) }.Order(),
            frame.Where(p => p.Piece.StartsWith("frame/corner/")).Order());
    }

    private static Vector2 Pos(int x, int y) => new(x, y);

    [Fact]
    public void A_lone_cell_gets_all_four_sides_and_all_four_outer_corners()
    {
        using var board = new BoardHost();
        // Two full edge columns give the fill its moves; the cell at [3, 4] stands alone between them.
        board.OpenValues(string.Join('\n', Enumerable.Range(0, 9).Select(row => row == 4 ? "1,0,0,1,0,0,1" : "1,0,0,0,0,0,1")));

        var frame = FramePieces();
        var lone = frame.Where(p => p.At == Pos(3, 4)).Select(p => p.Piece).Order();
        // One side and one outer corner for each index from 0 to 3, eight pieces in all, placed at
        // the lone cell itself.
        Assert.Equal(Enumerable.Range(0, 4).SelectMany(i => new[] { Sprites.Border(i), Sprites.Corner(i) }).Order(), lone);
        // Two columns of 9 plus the lone cell make 19; the other masks exist but are switched off.
        Assert.Equal(19, Layer("Masks").Children.Count(m => m.GetComponent<SpriteMask>()!.Enabled));
        Assert.Equal(63, Layer("Masks").ChildCount);
    }

    [Fact]
    public void A_hole_inside_the_board_turns_the_frame_with_four_inner_corners()
    {
        using var board = new BoardHost();
        board.OpenValues(Boards.ValuesWith((3, 4, 0)));

        var frame = FramePieces();
        // An inner corner is placed at the cell with the lowest x and y of the four cells meeting
        // at that corner of the hole: [2, 3] for the block from [2, 3] to [3, 4].
        Assert.Contains((Sprites.Corner(6), Pos(2, 3)), frame);
        Assert.Contains((Sprites.Corner(4), Pos(2, 4)), frame);
        Assert.Contains((Sprites.Corner(7), Pos(3, 3)), frame);
        Assert.Contains((Sprites.Corner(5), Pos(3, 4)), frame);
        // The sides around a hole belong to the neighbours facing it, so the cell at [2, 4]
        // carries side 3 and the one at [4, 4] carries side 2.
        Assert.Contains((Sprites.Border(3), Pos(2, 4)), frame);
        Assert.Contains((Sprites.Border(2), Pos(4, 4)), frame);
        Assert.Contains((Sprites.Border(0), Pos(3, 5)), frame);
        Assert.Contains((Sprites.Border(1), Pos(3, 3)), frame);
        // The outer edge gives 7 of each, and the hole adds one of each.
        Assert.Equal(7 + 7 + 2, Count(frame, Sprites.Border(0)) + Count(frame, Sprites.Border(1)));
        Assert.Equal(4 + 4, frame.Count(p => p.Piece.StartsWith("frame/corner/")));
        Assert.Null(GribManager.cell.GribCellObj[3, 4]);
        Assert.Null(BoardHost.PieceAt(3, 4));
    }

    [Fact]
    public void A_hole_on_the_left_edge_turns_the_frame_only_to_its_right()
    {
        using var board = new BoardHost();
        board.OpenValues(Boards.ValuesWith((0, 4, 0)));

        var frame = FramePieces();
        Assert.Contains((Sprites.Corner(7), Pos(0, 3)), frame);
        Assert.Contains((Sprites.Corner(5), Pos(0, 4)), frame);
        // By the same placing, these two corners would fall at x = -1, outside the board.
        Assert.DoesNotContain(frame, p => p.Piece is "frame/corner/4" or "frame/corner/6");
        Assert.Contains((Sprites.Border(1), Pos(0, 3)), frame);
        Assert.Contains((Sprites.Border(0), Pos(0, 5)), frame);
        // The gap splits the left edge in two, so the cells on either side of it get outer corners
        // like those at the ends of the column.
        Assert.Contains((Sprites.Corner(0), Pos(0, 3)), frame);
        Assert.Contains((Sprites.Corner(2), Pos(0, 5)), frame);
        Assert.Contains((Sprites.Border(2), Pos(1, 4)), frame);
    }

    [Theory]
    [InlineData(new[] { 2, 3, 4, 24 }, 4, 2, 1, 4)]
    [InlineData(new[] { 1, 14, 15, 0 }, 0, 0, 0, 0)]
    [InlineData(new[] { 45, 35, 25, 10 }, 3, 2, 1, 3)]
    public void Mission_totals_count_cells_with_at_least_one_two_and_three_layers(int[] values, int type1, int type2, int type3, int notEmpty)
    {
        using var board = new BoardHost();
        // The values go into row y = 0 from x = 0. In the first case 2, 3, 4 and 24 carry 1, 2, 3
        // and 1 layers: four cells have at least one, two at least two, and one at least three.
        board.OpenValues(Boards.ValuesWith(values.Select((v, i) => (i, 0, v)).ToArray()));

        var action = GameController.action;
        Assert.Equal((type1, type2, type3, notEmpty),
            (action.m_iCellCount_Type1, action.m_iCellCount_Type2, action.m_iCellCount_Type3, action.CellNotEmpty));
        // A mission entry shows only when its total is above zero, so its text is checked only
        // then.
        Assert.Equal(new[] { type1 > 0, type2 > 0, type3 > 0 }, action.m_arrObjCellMission.Select(m => m.ActiveSelf));
        if (type1 > 0)
            Assert.Equal($"0/{type1}", action.m_arrObjCellMission[0].Find("TxCount")!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void Cells_show_their_layer_and_effect_pictures()
    {
        using var board = new BoardHost();
        board.OpenValues(Boards.ValuesWith((0, 0, 4), (1, 0, 24), (2, 0, 15), (3, 0, 10)));

        var cells = GribManager.cell.GribCellObj;
        SpriteRenderer Own(int x) => cells[x, 0]!.GetComponent<SpriteRenderer>()!;
        // The effect picture is the cell's first child, apart from the cell's own renderer, so
        // either can show without the other.
        GameObject Overlay(int x) => cells[x, 0]!.GameObject.GetChild(0);
        // The layer picture's index is one below the cell's type: 24 has type 2 and shows
        // Layer(1).
        Assert.Equal((Sprites.Layer(3), false), (Own(0).Sprite, Overlay(0).ActiveSelf));
        Assert.Equal((Sprites.Layer(1), true, Sprites.Lock), (Own(1).Sprite, Overlay(1).ActiveSelf, Overlay(1).GetComponent<SpriteRenderer>()!.Sprite));
        Assert.Equal((false, true, Sprites.Ice), (Own(2).Enabled, Overlay(2).ActiveSelf, Overlay(2).GetComponent<SpriteRenderer>()!.Sprite));
        // The code 10 is kept in CellCode although the type is 0 and neither picture shows.
        Assert.Equal((false, false, 0, 10), (Own(3).Enabled, Overlay(3).ActiveSelf, cells[3, 0]!.cell.CellType, cells[3, 0]!.CellCode));
        // The code 24 splits into its tens digit as type 2 and its units digit as effect 4.
        Assert.Equal((2, 4, 24), (cells[1, 0]!.cell.CellType, cells[1, 0]!.cell.CellEffect, cells[1, 0]!.CellCode));
    }
}
