/*
 * Checks what removing pieces does to the cells under and beside them: layers, mission counters,
 * locks, ice, the star, and a piece held by a lock. Each test opens a quiet board with a few cells
 * replaced and calls Removal.Remove. It reads the rule state from the static GameController and
 * GribManager right after the call, and runs frames only for what follows later, such as pictures,
 * flights and refills. The helpers read those static objects, so a board must be open before they
 * are used.
 */
using Glimmerfall.Board;
using Glimmerfall.Board.Looks;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;

namespace Glimmerfall.Tests.Rules;

public class CellObstacleTests
{
    private static CellObj Cell(int x, int y) => GribManager.cell.CellAt(x, y)!;

    /// <summary>
    /// Any type other than 1 or 2 reads the third counter, so callers pass 1 to 3.
    /// </summary>
    private static int Progress(int type) => type switch
    {
        1 => GameController.action.m_iCellCountCur_Type1,
        2 => GameController.action.m_iCellCountCur_Type2,
        _ => GameController.action.m_iCellCountCur_Type3,
    };

    /// <summary>
    /// Mission types start at 1 and the array at 0, so type 2 reads element 1.
    /// </summary>
    private static string? MissionText(int type) =>
        GameController.action.m_arrObjCellMission[type - 1].Find("TxCount")!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Other sounds are filtered out, so a test can compare the whole list and also catch a crash
    /// sound too many.
    /// </summary>
    private static List<string> CrashSounds(HeadlessHost host) =>
        host.Audio.Outputs.SelectMany(o => o.Played).Where(c => c is "sfx/lock_crash" or "sfx/ice_crash").ToList();

    /// <summary>Two cells with the same layers; a removal on one peels a layer, counts it for the mission of
    /// its new depth and sends a mission piece flying there, which updates that mission's counter.</summary>
    [Theory]
    [InlineData("1", 1, 1, 1)]
    [InlineData("2", 2, 2, 2)]
    [InlineData("3", 3, 3, 2)]
    public void A_removal_peels_one_layer_and_counts_it_for_the_mission_it_uncovers(string layers, int cellType,
        int mission, int notEmptyLeft)
    {
        using var board = new BoardHost();
        board.Open(QuietBoard.With((3, 4, "*" + layers), (5, 5, "*" + layers)));

        Removal.Remove((3, 4));

        // A cell without layers has type 1, so a cell peeled from three layers to two reads 3 - 1
        // = 2 layers plus 1, which is 3 for CellType.
        Assert.Equal(cellType, Cell(3, 4).cell.CellType);
        // A cell counts as not empty while a layer is left: peeling a single layer leaves only the
        // cell at [5, 5], while deeper cells leave both.
        Assert.Equal(notEmptyLeft, GameController.action.CellNotEmpty);
        for (int type = 1; type <= 3; type++)
            Assert.Equal(type == mission ? 1 : 0, Progress(type));
        // The cell at [5, 5] still has its layers, so the star is not due.
        Assert.False(GameController.action.isShowStar);

        // The flight takes 1 to 1.67 s and the counter changes 0.2 s after it lands.
        board.Host.RunFor(2);
        Assert.Equal("1/2", MissionText(mission));
    }

    [Fact]
    public void The_picture_changes_at_the_change_point_of_the_clip()
    {
        using var board = new BoardHost();
        board.Open(QuietBoard.With((3, 4, "*2"), (5, 5, "*1")));
        var renderer = Cell(3, 4).GetComponent<SpriteRenderer>()!;
        var last = Cell(5, 5).GetComponent<SpriteRenderer>()!;

        Removal.Remove((3, 4), (5, 5));
        // Stops one frame short of the change point, where both cells must still show their old
        // picture although their layers are already gone from the rules. The two steps below then
        // pass it.
        board.Host.RunFor(PieceClips.ChangePoint - 1 / 60.0);
        Assert.Equal(Sprites.Layer(2), renderer.Sprite);
        Assert.True(last.Enabled);
        board.Host.Step(2);
        Assert.Equal(Sprites.Layer(1), renderer.Sprite);
        // With no layer left there is no sprite to change to, so the renderer is switched off
        // instead.
        Assert.False(last.Enabled);
    }

    [Fact]
    public void The_last_layer_of_the_board_calls_for_the_star_which_the_next_refill_places_in_the_top_row()
    {
        using var board = new BoardHost();
        board.Open(QuietBoard.With((3, 4, "*1")));
        var refills = Removal.WatchRefills(board.Host);

        Removal.Remove((3, 4));
        Assert.Equal(0, GameController.action.CellNotEmpty);
        // isShowStar is the request and isStar the fact: the removal sets the first, and the
        // refill clears it and sets the second once the star is on the board.
        Assert.True(GameController.action.isShowStar);
        Assert.False(GameController.action.isStar);

        Assert.True(board.Host.RunUntil(() => refills.Count == 1, 1));
        Assert.False(GameController.action.isShowStar);
        Assert.True(GameController.action.isStar);
        var star = GameController.action.JewelStar!;
        Assert.Equal(BoardCodes.StarType, star.jewel.JewelType);
        Assert.Equal(8, star.jewel.JewelPosition.Y);
        // The column is left open; what matters is that the star stands in the grid as the piece
        // of its own cell, in row 8 at the top.
        Assert.Same(star, PieceAt(star.jewel.At.X, 8));
    }

    [Fact]
    public void A_removal_on_a_plain_cell_changes_no_counter()
    {
        using var board = new BoardHost();
        // The layer at [5, 5] keeps the count at 1, so a wrong decrease would show.
        board.Open(QuietBoard.With((5, 5, "*2")));

        Removal.Remove((3, 4));

        Assert.Equal(1, Cell(3, 4).cell.CellType);
        Assert.Equal(1, GameController.action.CellNotEmpty);
        Assert.All(new[] { 1, 2, 3 }, type => Assert.Equal(0, Progress(type)));
    }

    /// <summary>A removal hits the effects beside it in the order left, right, below, above.</summary>
    [Theory]
    [InlineData("L", "I", "sfx/lock_crash", "sfx/ice_crash")]
    [InlineData("I", "L", "sfx/ice_crash", "sfx/lock_crash")]
    public void A_removal_breaks_the_effects_beside_it_left_before_above(string left, string above, string first, string second)
    {
        using var board = new BoardHost();
        board.Open(QuietBoard.With((2, 4, "*" + left), (3, 5, "*" + above)));

        Removal.Remove((3, 4));

        Assert.Equal(0, Cell(2, 4).cell.CellEffect);
        Assert.Equal(0, Cell(3, 5).cell.CellEffect);
        // The cell's first child object is switched off together with the effect code.
        Assert.False(Cell(2, 4).GameObject.GetChild(0).ActiveSelf);
        Assert.False(Cell(3, 5).GameObject.GetChild(0).ActiveSelf);
        Assert.Equal([first, second], CrashSounds(board.Host));
    }

    [Fact]
    public void A_removal_on_an_effect_cell_leaves_its_own_effect_and_breaks_one_without_a_piece()
    {
        using var board = new BoardHost();
        // Around the removal at [2, 4], the ice lies above on a cell without a piece and the cell
        // with code 7 lies to the right.
        board.Open(QuietBoard.With((2, 4, "*L"), (2, 5, ".I")));
        // An effect code without a rule of its own is cleared silently.
        Cell(3, 4).cell.CellEffect = 7;

        Removal.Remove((2, 4));

        // A removal hits the neighbours' effects, not the one on its own cell, so the lock stays.
        Assert.Equal(BoardCodes.Lock, Cell(2, 4).cell.CellEffect);
        Assert.Equal(0, Cell(2, 5).cell.CellEffect);
        Assert.Equal(0, Cell(3, 4).cell.CellEffect);
        Assert.Equal(["sfx/ice_crash"], CrashSounds(board.Host));
    }

    [Fact]
    public void The_piece_freed_from_a_lock_completes_its_run_at_once()
    {
        using var board = new BoardHost();
        // Row 4 reads G B V G B V G; a blue on a lock at [3, 4] and one at [5, 4] wait for the lock to go.
        board.Open(QuietBoard.With((3, 4, "BL"), (5, 4, "B")));
        var run = new[] { Piece(3, 4), Piece(4, 4), Piece(5, 4) };
        // The middle blue counts only 1 before the removal: the three blues stand side by side but
        // do not make a run while one is locked.
        Assert.Equal(1, run[1].getListcount());

        // The removed piece is directly above the lock, which breaks as a neighbour.
        Removal.Remove((3, 5));

        Assert.All(new[] { 3, 4, 5 }, x => Assert.Null(PieceAt(x, 4)));
        Assert.NotNull(PieceAt(2, 4));
        Assert.NotNull(PieceAt(6, 4));
        // The grid cells are emptied within the call, but the piece objects live on for a moment
        // and are gone within 0.3 s.
        Assert.All(run, p => Assert.True(p.Exists()));
        board.Host.RunFor(0.3);
        Assert.All(run, p => Assert.False(p.Exists()));
    }
}
