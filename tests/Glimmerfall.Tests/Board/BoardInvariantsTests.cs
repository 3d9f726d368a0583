/*
 * Shows that BoardInvariants.Check reports a broken board in words that name the broken rule. The
 * theory opens a sound board, confirms that the report is empty, does one kind of damage through
 * the live singletons and looks for a line holding the paired text. The names in Breakages double
 * as the switch keys, and a name without a case falls to the default branch, which clears
 * JewelStar.
 */
using System.Numerics;
using static Glimmerfall.Tests.Board.BoardHost;

namespace Glimmerfall.Tests.Board;

public class BoardInvariantsTests
{
    public static TheoryData<string, string> Breakages => new()
    {
        { "a piece that names another position", "says it stands at" },
        { "a slot of one grid only", "one jewel grid" },
        { "a piece over a hole", "hole" },
        { "a cell that names another position", "cell says" },
        { "a second star", "2 star pieces" },
        { "a star the controller does not know", "JewelStar" },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void Each_broken_rule_is_named(string breakage, string named)
    {
        // A bare HeadlessHost, because BoardHost asserts these same invariants after each frame
        // and this board is broken on purpose.
        var host = new HeadlessHost();
        try
        {
            PlayBoard.OpenText(host, Boards.With(Boards.NoMove, (3, 4, "#"), (6, 8, "S")));
            Assert.Empty(BoardInvariants.Check(host.Engine));
            var spawner = JewelSpawner.spawn;
            switch (breakage)
            {
                case "a piece that names another position":
                    Piece(1, 1).jewel.JewelPosition = new Vector2(1, 2);
                    break;
                case "a slot of one grid only":
                    spawner.JewelGrib[2, 2] = null;
                    break;
                case "a piece over a hole":
                    // [3, 4] is the '#' cell of the board text, so the piece from [3, 5] now
                    // stands over a hole.
                    spawner.Place(3, 4, Piece(3, 5));
                    break;
                case "a cell that names another position":
                    GribManager.cell.GribCellObj[0, 0]!.cell.CellPosition = new Vector2(5, 5);
                    break;
                case "a second star":
                    host.Engine.Instantiate(Piece(6, 8).GameObject, spawner.JewelParent);
                    break;
                default:
                    GameController.action.JewelStar = null;
                    break;
            }
            Assert.Contains(BoardInvariants.Check(host.Engine), line => line.Contains(named));
        }
        finally
        {
            host.Dispose();
        }
    }
}
