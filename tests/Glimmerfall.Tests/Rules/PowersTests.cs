using System.Numerics;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;
using static Glimmerfall.Tests.Rules.PowersBoard;
using static Glimmerfall.Tests.Rules.SwapBoard;

namespace Glimmerfall.Tests.Rules;

/// <summary>The powers of single special pieces, set off by removing the piece. The boards are the 2 x 2
/// tiling of red, amber, yellow and green (red on even columns of even rows, amber on odd columns of even
/// rows, yellow and green likewise on odd rows), so nothing but the power removes pieces.</summary>
public class PowersTests
{
    /// <summary>Tokens laid over the tiling ("x,y=token ..."), the special piece removed, the cells cleared
    /// (the special's at once, every other 0.2 s later) and the cells whose lock or ice breaks.</summary>
    public static TheoryData<string, string, string, string> Singles => new()
    {
        // A row lightning at the left edge: the iced piece stays and loses its ice, the star is spared.
        { "0,5=Y- 3,5=GI 5,5=S", "0,5", "0,5 1,5 2,5 4,5 6,5", "3,5" },
        // A column lightning spares the locked piece and breaks the lock.
        { "4,0=R| 4,6=RL", "4,0", "4,0 4,1 4,2 4,3 4,4 4,5 4,7 4,8", "4,6" },
        // A bomb in the corner takes its three neighbours, locked or iced.
        { "0,0=Ro 1,0=AL 0,1=YI", "0,0", "0,0 1,0 0,1 1,1", "1,0 0,1" },
        // A bomb takes its whole square but the star, and the pieces it removes break the ice beside them.
        { "3,4=Ao 2,5=S 4,3=YI", "3,4", "2,3 2,4 3,3 3,4 3,5 4,3 4,4 4,5", "4,3" },
    };

    [Theory]
    [MemberData(nameof(Singles))]
    public void A_special_piece_removed_fires_its_power_0_2_s_later_on_exactly_its_cells(
        string tokens, string special, string cleared, string broken)
    {
        using var board = new BoardHost();
        var removals = board.OpenPowers(With(Changes(tokens)));
        var (sx, sy) = Cells(special).Single();
        var effects = Cells(broken).ToDictionary(c => c, c => GribManager.cell.EffectAt(c.X, c.Y));
        Assert.All(effects.Values, e => Assert.NotEqual(0, e));

        removals.Trigger(() => Piece(sx, sy).Destroy());
        removals.RunToRefill();

        Assert.Equal(Cells(cleared), removals.Cleared);
        Assert.Equal(Cells(special), removals.LeftIn(0));
        Assert.All(removals.Left.Where(l => l.Key != (sx, sy)), l => Assert.Equal(12, l.Value));
        Assert.All(effects.Keys, c => Assert.Equal(0, GribManager.cell.EffectAt(c.X, c.Y)));
    }

    [Fact]
    public void A_chain_advances_0_2_s_per_link_row_lightning_then_bomb_then_column_lightning()
    {
        using var board = new BoardHost();
        var removals = board.OpenPowers(With(Changes("0,5=Y- 4,5=Yo 5,6=A|")));
        var arrows = new EffectLog(board.Host, "Arrow");
        var blasts = new EffectLog(board.Host, "BombBlast");

        removals.Trigger(() => Piece(0, 5).Destroy());
        removals.RunToRefill();

        Assert.Equal(Cells("0,5"), removals.LeftIn(0));
        Assert.Equal(Row(5).Without((0, 5)), removals.LeftIn(12));
        Assert.Equal(Cells("3,4 4,4 5,4 3,6 4,6 5,6"), removals.LeftIn(24));
        Assert.Equal(Column(5).Without((5, 4), (5, 5), (5, 6)), removals.LeftIn(36));
        Assert.Equal(4, removals.Left.Values.Distinct().Count());

        Assert.Equal([(12L, 0f, new Vector2(0, 5)), (36L, 90f, new Vector2(5, 6))], arrows.Seen);
        Assert.Equal([(24L, 0f, new Vector2(4, 5))], blasts.Seen);
    }

    [Fact]
    public void The_colour_clear_removes_every_piece_of_its_colour_at_once_whatever_its_cell_and_blocks_touches_for_0_2_s()
    {
        using var board = new BoardHost();
        var removals = board.OpenPowers(With(Changes("2,2=RI 0,8=R- 1,1=BL")));
        var noSelect = GameController.action.NoSelect;
        int rays = Effects("MagicRay").Count;
        var reds = Reds();

        removals.Trigger(() => GameController.action.PDestroyType(0, new Vector3(3, 4, 0)));
        Assert.True(noSelect.ActiveSelf);
        Assert.Equal(rays + reds.Count, Effects("MagicRay").Count);
        board.Host.Step(11);
        Assert.True(noSelect.ActiveSelf);
        board.Host.Step();
        Assert.False(noSelect.ActiveSelf);
        removals.RunToRefill();

        // The red lightning of row 8 fires like any removed special piece.
        Assert.Equal(reds, removals.LeftIn(0));
        Assert.Equal(Cells("1,8 3,8 5,8"), removals.LeftIn(12));
        Assert.Equal(reds.Count + 3, removals.Cleared.Count);
        Assert.Equal(BoardCodes.Lock, GribManager.cell.EffectAt(1, 1));
    }

    [Fact]
    public void A_removed_magic_jewel_clears_one_random_colour_from_0_to_5_and_never_the_seventh()
    {
        var drawn = new HashSet<int>();
        for (int seed = 1; seed <= 8; seed++)
        {
            using var board = new BoardHost(seed);
            var removals = board.OpenPowers(With(Changes("3,4=M 1,1=B 5,7=V 6,0=T 0,8=T")));
            var colours = new Dictionary<(int X, int Y), int>();
            for (int x = 0; x < BoardCodes.Width; x++)
                for (int y = 0; y < BoardCodes.Height; y++)
                    colours[(x, y)] = Piece(x, y).jewel.JewelType;

            removals.Trigger(() => Piece(3, 4).Destroy());
            removals.RunToRefill();

            int colour = colours[removals.LeftIn(12).First()];
            Assert.InRange(colour, 0, 5);
            Assert.Equal(colours.Where(c => c.Value == colour).Select(c => c.Key).ToHashSet(), removals.LeftIn(12));
            Assert.Equal(removals.LeftIn(12).Count + 1, removals.Cleared.Count);
            drawn.Add(colour);
        }
        Assert.True(drawn.Count >= 3, $"eight seeds drew only the colours {string.Join(", ", drawn)}");
    }

    [Fact]
    public void A_piece_removed_while_it_falls_makes_no_run_where_it_lands()
    {
        using var board = new BoardHost();
        // Blue falls from [0, 1] onto [0, 0], beside two blues: it would complete a run there.
        board.OpenPowers(With(Changes("0,1=B 1,0=B 2,0=B")));
        var falling = Piece(0, 1);
        var beside = new[] { Piece(1, 0), Piece(2, 0) };

        Removal.Remove((0, 0));
        Assert.True(board.Host.RunUntil(() => falling.isMove, 2));
        falling.Destroy();
        board.Host.RunFor(1);

        Assert.All(beside, p => Assert.True(JewelSpawner.spawn.CheckJewelBelongList(p)));
    }

    private static HashSet<(int X, int Y)> Reds() =>
        Rect(0, 6, 0, 8).Where(c => Piece(c.X, c.Y).jewel.JewelType == 0).ToHashSet();

    /// <summary>Tokens written as "x,y=token ...".</summary>
    public static (int X, int Y, string Token)[] Changes(string tokens) =>
        tokens.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(t => t.Split('='))
            .Select(t => (int.Parse(t[0].Split(',')[0]), int.Parse(t[0].Split(',')[1]), t[1]))
            .ToArray();
}
