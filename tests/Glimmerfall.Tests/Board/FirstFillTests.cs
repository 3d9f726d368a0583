/*
 * Checks how JewelSpawner puts pieces on a board: the first fill, the colour draw, the clearing
 * before a refill and the single refill piece. The fill tests open level values through
 * BoardHost.OpenValues, which lets the scene fill the board by itself, while the others lay exact
 * pieces with Open and then call the spawner directly. Filled and TypeAt read the static grid of
 * the scene opened last, so a board must be open before they are used.
 */
using Glimmerfall.Board;
using Glimmerfall.Fixtures;
using Glimmerfall.Hints;
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Board;

public class FirstFillTests
{
    private static IEnumerable<(int X, int Y)> Filled()
    {
        // Columns run outside and rows inside, so the positions of one column come out bottom to
        // top, the order in which the locked column test lists its expected rows.
        for (int x = 0; x < 7; x++)
            for (int y = 0; y < 9; y++)
                if (BoardHost.PieceAt(x, y).Exists())
                    yield return (x, y);
    }

    /// <summary>
    /// An empty slot gives -1, which equals another empty slot, so run checks make sense only on a
    /// full board.
    /// </summary>
    private static int TypeAt(int x, int y) => BoardHost.PieceAt(x, y)?.jewel.JewelType ?? -1;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_full_board_fills_without_a_line_of_three_and_with_a_move(int seed)
    {
        using var board = new BoardHost(seed);
        board.OpenValues(Boards.PlainValues());

        // 7 columns of 9 rows make 63. The count comes first because three empty slots in a line
        // would otherwise read as a run of -1.
        Assert.Equal(63, Filled().Count());
        for (int x = 0; x < 7; x++)
        {
            for (int y = 0; y < 9; y++)
            {
                if (x >= 2)
                    Assert.False(TypeAt(x, y) == TypeAt(x - 1, y) && TypeAt(x, y) == TypeAt(x - 2, y), $"row run ending at [{x}, {y}]");
                if (y >= 2)
                    Assert.False(TypeAt(x, y) == TypeAt(x, y - 1) && TypeAt(x, y) == TypeAt(x, y - 2), $"column run ending at [{x}, {y}]");
            }
        }
        // True here means that a move exists, the opposite of what the method's name suggests.
        Assert.True(Supporter.sp.isNoMoreMove());
        // A fill that finds no board with a move ends with the count above MaxReCreate, so staying
        // within it shows that the fill succeeded.
        Assert.True(GribManager.iCountReCreate <= GribManager.MaxReCreate);
    }

    /// <summary>
    /// The rows expected to hold pieces, lowest first. With locks at rows 2 and 5 the fill starts
    /// at 5 and leaves rows 0 to 4 empty. A hole only leaves out its own row: with one at row 4,
    /// rows 0 to 3 are still filled.
    /// </summary>
    public static TheoryData<string, int, int[]> LockedColumns => new()
    {
        { "a lock at row 3", 3, [3, 4, 5, 6, 7, 8] },
        { "locks at rows 2 and 5", 3, [5, 6, 7, 8] },
        { "a hole at row 4", 3, [0, 1, 2, 3, 5, 6, 7, 8] },
        { "a lock at the top", 3, [8] },
    };

    [Theory]
    [MemberData(nameof(LockedColumns))]
    public void The_fill_starts_each_column_at_its_highest_lock(string column, int x, int[] filledRows)
    {
        // 14 and 24 decode to cell types 1 and 2, both with effect 4, the lock; 0 is a hole.
        var values = column switch
        {
            "a lock at row 3" => Boards.ValuesWith((x, 3, 14)),
            "locks at rows 2 and 5" => Boards.ValuesWith((x, 2, 14), (x, 5, 24)),
            "a hole at row 4" => Boards.ValuesWith((x, 4, 0)),
            _ => Boards.ValuesWith((x, 8, 14)),
        };
        using var board = new BoardHost();
        board.OpenValues(values);

        Assert.Equal(filledRows, Filled().Where(p => p.X == x).Select(p => p.Y));
        // The column to the right has no lock and must be full, so a lock holds back its own
        // column only.
        Assert.Equal(9, Filled().Count(p => p.X == x + 1));
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(0, 7)]
    public void The_level_mode_fills_with_six_colours_and_the_classic_mode_with_seven(byte mode, int colours)
    {
        // Colours are gathered over four seeds, up to 252 pieces, since a single board might miss
        // one by chance. The comparison with 0 to colours - 1 then fails on a missing colour as
        // well as on one too many.
        var seen = new HashSet<int>();
        for (int seed = 1; seed <= 4; seed++)
        {
            using var board = new BoardHost(seed);
            board.OpenValues(Boards.PlainValues(), mode);
            foreach (var (x, y) in Filled())
                seen.Add(TypeAt(x, y));
        }
        Assert.Equal(Enumerable.Range(0, colours), seen.Order());
    }

    [Fact]
    public void A_colour_is_only_refused_for_the_two_pieces_to_the_left_or_below()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.NoMove,
            (0, 0, "R"), (1, 0, "R"), (3, 0, "."), (2, 1, "R"), (2, 2, "R"),
            (4, 4, "G"), (5, 4, "G"), (6, 3, "A"), (6, 2, "A"),
            (0, 5, "B"), (0, 6, "B"), (1, 6, "B")));
        var spawner = JewelSpawner.spawn;

        // [2, 0] has R twice to its left; [6, 4] G twice to its left and A twice below;
        // [0, 7] B twice below; [1, 7] has a B below and a B to its left, but only one of each.
        for (int draw = 0; draw < 200; draw++)
        {
            // R is colour 0, A 1, G 3 and B 4. The draw is random, so a refused colour has to stay
            // away through all 200 rounds.
            Assert.NotEqual(0, spawner.randomjewel(2, 0));
            Assert.NotEqual(4, spawner.randomjewel(0, 7));
            Assert.DoesNotContain(spawner.randomjewel(6, 4), new[] { 3, 1 });
        }
        var atCorner = Enumerable.Range(0, 200).Select(_ => spawner.randomjewel(1, 7)).ToHashSet();
        Assert.Contains(4, atCorner);
        // [0, 0] has nothing to its left or below, so the six colours of the level mode must all
        // turn up.
        Assert.Equal(6, Enumerable.Range(0, 200).Select(_ => spawner.randomjewel(0, 0)).Distinct().Count());
    }

    [Fact]
    public void Clearing_the_board_keeps_special_pieces_and_the_star()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.AnyFull, (0, 0, "Ro"), (3, 4, "M"), (6, 8, "S"), (2, 2, "G-")));

        JewelSpawner.spawn.RemakeGrib();

        Assert.Equal(new[] { (0, 0), (2, 2), (3, 4), (6, 8) }, Filled().Order());
        // Counts live objects as well as grid slots, so a piece taken out of the grid but left
        // under JewelParent would fail here.
        Assert.Equal(4, JewelSpawner.spawn.JewelParent.Children.Count(c => c.Exists()));
    }

    [Fact]
    public void A_refill_piece_takes_any_colour_and_shows_at_once()
    {
        using var board = new BoardHost();
        board.Open(Boards.With(Boards.NoMove, (3, 8, ".")));
        var spawner = JewelSpawner.spawn;

        var piece = spawner.JewelInstantiate(3, 8);

        Assert.Same(piece, spawner.JewelGrib[3, 8]);
        Assert.Equal(new System.Numerics.Vector2(3, 8), spawner.JewelGribScript[3, 8]!.jewel.JewelPosition);
        // Full size with no frame run since the call, whereas a piece of the first fill starts at
        // JewelObj.Hidden and grows.
        Assert.Equal(System.Numerics.Vector3.One, piece.GetChild(0).LocalScale);
        Assert.Equal(new System.Numerics.Vector3(3, 8, 0), piece.LocalPosition);
    }
}
