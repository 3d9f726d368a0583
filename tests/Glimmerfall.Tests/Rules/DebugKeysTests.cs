/*
 * Presses debug keys on a play board and checks that each causes the same result as the matching
 * event in play: a removal, a broken effect or a reshuffle. DebugBoard switches developer mode on
 * before the test opens its scene. A pressed key takes effect in the next host step, so the tests
 * press, step once and then look at the board.
 */
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Session;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;

namespace Glimmerfall.Tests.Rules;

public class DebugKeysTests
{
    // A board whose play scene takes the debug keys, as with the window's --debug flag.
    private static BoardHost DebugBoard()
    {
        var board = new BoardHost();
        DebugKeys.DeveloperMode = true;
        return board;
    }

    /// <summary>
    /// Cast walks the whole grid as one sequence. The plain board has no holes, so an empty cell
    /// there means a removed piece.
    /// </summary>
    private static int Empty() => JewelSpawner.spawn.JewelGribScript.Cast<JewelObj?>().Count(p => p is null);

    [Theory]
    [InlineData('d')]
    [InlineData('c')]
    public void A_removal_key_takes_three_pieces_in_a_line_and_arms_the_refill(char key)
    {
        using var board = DebugBoard();
        board.Open(QuietBoard.Plain);
        var refills = Removal.WatchRefills(board.Host);

        board.Engine.Input.PressKey(key);
        board.Host.Step();

        Assert.Equal(3, Empty());
        // The enabled drop component is what leads to the refill awaited below.
        Assert.True(GameController.action.drop.Enabled);
        Assert.True(board.Host.RunUntil(() => refills.Count == 1, 1));
    }

    [Theory]
    [InlineData('l', BoardCodes.Lock)]
    [InlineData('i', BoardCodes.Ice)]
    public void A_break_key_clears_one_effect_of_its_kind(char key, int effect)
    {
        using var board = DebugBoard();
        board.Open(QuietBoard.With((1, 1, "*L"), (5, 5, "*I")));
        var cell = effect == BoardCodes.Lock ? GribManager.cell.CellAt(1, 1)! : GribManager.cell.CellAt(5, 5)!;

        board.Engine.Input.PressKey(key);
        board.Host.Step();

        Assert.Equal(0, cell.cell.CellEffect);
        // The board starts with one lock and one ice, so one remaining effect shows that the other
        // kind was left alone.
        Assert.Equal(1, GribManager.cell.GribCellObj.Cast<CellObj?>().Count(c => c is { cell.CellEffect: > 0 }));
    }

    /// <summary>
    /// Mode 1 reshuffles and mode 0 ignores the key, so both rows must end with the game still
    /// playing.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_reshuffle_key_reshuffles_a_level_as_a_board_without_moves_would(byte mode, bool reshuffled)
    {
        using var board = DebugBoard();
        board.Open(QuietBoard.Plain, mode);
        var piece = Piece(0, 0);

        board.Engine.Input.PressKey('n');
        board.Host.Step();
        Assert.Equal(reshuffled, Timer.timer.Nomove.ActiveSelf);
        board.Host.RunFor(2);

        // A reshuffle replaces the piece objects, so the reference taken before the key press
        // stops existing.
        Assert.Equal(reshuffled, !piece.Exists());
        Assert.Equal((int)Timer.GameState.PLAYING, GameController.action.GameState);
    }

    [Fact]
    public void Without_the_debug_flag_the_keys_do_nothing()
    {
        using var board = new BoardHost();
        board.Open(QuietBoard.Plain);

        board.Engine.Input.PressKey('d');
        board.Host.Step();

        Assert.Equal(0, Empty());
    }
}
