/*
 * Opens a small board holding locks, ice, layered cells or a star, fires DestroyRandom once
 * through the shared Strike helper, and checks what was cleared, how many rays appeared and which
 * effects or layers changed. The target depends on the mode, on isStar and on what the board
 * holds, so each test sets those before striking. Where the target is random, seeds 1 to 6 are
 * played and the results pooled to show that the choice varies.
 */
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Rules.PowersBoard;
using static Glimmerfall.Tests.Rules.PowersTests;
using static Glimmerfall.Tests.Rules.SwapBoard;

namespace Glimmerfall.Tests.Rules;

/// <summary>The energy strike on the 2 x 2 tiling (see <see cref="PowersTests"/>): in the level mode it aims
/// at the goal, in the classic mode it only arms the refill.</summary>
public class PowersStrikeTests
{
    // Fires one strike: the cells it cleared before the refill and the rays it showed.
    private static (HashSet<(int X, int Y)> Cleared, int Rays) Strike(BoardHost board, Removals removals)
    {
        // Rays are counted as a difference around the call, so ones already on the board don't
        // matter and only those shown during the call itself count.
        int rays = Effects("MagicRay").Count;
        removals.Trigger(GameController.action.DestroyRandom);
        // The refill must be armed as soon as the call returns, before any frame runs; this holds
        // for every strike here, even one that hits nothing.
        Assert.True(GameController.action.drop.Enabled);
        int fired = Effects("MagicRay").Count - rays;
        board.Host.RunFor(0.3);
        return (removals.Cleared, fired);
    }

    [Fact]
    public void In_the_classic_mode_the_strike_only_arms_the_refill()
    {
        using var board = new BoardHost();
        board.Open(With(Changes("1,1=GI 4,4=RL 2,2=R2")), mode: 0);
        EffectSpawner.effect.ThunderCount = int.MinValue / 2;
        var removals = new Removals(board.Host);

        var (cleared, rays) = Strike(board, removals);

        Assert.Empty(cleared);
        Assert.Equal(0, rays);
        Assert.Equal((BoardCodes.Ice, BoardCodes.Lock), (GribManager.cell.EffectAt(1, 1), GribManager.cell.EffectAt(4, 4)));
        Assert.Equal(3, GribManager.cell.CellAt(2, 2)!.cell.CellType);
    }

    [Fact]
    public void Before_the_star_the_strike_breaks_one_random_lock_or_ice_and_removes_no_piece()
    {
        var broken = new HashSet<(int, int)>();
        for (int seed = 1; seed <= 6; seed++)
        {
            using var board = new BoardHost(seed);
            var removals = board.OpenPowers(With(Changes("1,1=GI 4,6=RL 2,2=R2")));

            var (cleared, rays) = Strike(board, removals);

            Assert.Empty(cleared);
            Assert.Equal(1, rays);
            // The target is read from the effects left: of the two obstacles exactly one must
            // remain, and the other goes into the pool.
            var left = Cells("1,1 4,6").Where(c => GribManager.cell.EffectAt(c.X, c.Y) != 0).ToList();
            broken.UnionWith(Cells("1,1 4,6").Except(left));
            Assert.Single(left);
            Assert.Equal(3, GribManager.cell.CellAt(2, 2)!.cell.CellType);
        }
        // Both obstacles must have been hit over the six seeds, which a fixed choice would fail.
        Assert.Equal(2, broken.Count);
    }

    [Fact]
    public void Without_locks_or_ice_the_strike_removes_the_piece_of_one_layered_cell_and_peels_it()
    {
        using var board = new BoardHost();
        var removals = board.OpenPowers(With(Changes("2,2=R2 5,6=A1")));

        var (cleared, rays) = Strike(board, removals);

        var hit = Assert.Single(cleared);
        Assert.Contains(hit, Cells("2,2 5,6"));
        Assert.Equal(1, rays);
        Assert.Equal(10, Score);
        // Only the struck cell loses a layer: the types start at 3 and 2, so a hit on [2, 2] gives
        // (2, 2) and a hit on [5, 6] gives (3, 1).
        Assert.Equal(hit == (2, 2) ? (2, 2) : (3, 1),
            (GribManager.cell.CellAt(2, 2)!.cell.CellType, GribManager.cell.CellAt(5, 6)!.cell.CellType));
    }

    [Fact]
    public void Once_the_star_is_out_the_strike_removes_a_random_piece_below_it_and_ignores_the_ice()
    {
        var rows = new HashSet<int>();
        for (int seed = 1; seed <= 6; seed++)
        {
            using var board = new BoardHost(seed);
            var removals = board.OpenPowers(With(Changes("3,6=S 0,0=RI")));
            GameController.action.isStar = true;

            var (cleared, rays) = Strike(board, removals);

            var hit = Assert.Single(cleared);
            // The star stands at [3, 6], so the candidates are column 3, rows 0 to 5.
            Assert.Equal(3, hit.X);
            Assert.InRange(hit.Y, 0, 5);
            Assert.Equal(1, rays);
            Assert.Equal(BoardCodes.Ice, GribManager.cell.EffectAt(0, 0));
            rows.Add(hit.Y);
        }
        Assert.True(rows.Count >= 3, $"six seeds struck only rows {string.Join(", ", rows)}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_strike_does_nothing_with_the_star_on_its_lowest_cell_or_gone(bool delivered)
    {
        using var board = new BoardHost();
        var removals = board.OpenPowers(With(Changes("3,0=S 0,0=RI")));
        GameController.action.isStar = true;
        if (delivered)
        {
            // The star is taken off the grid and destroyed while isStar stays true, and a frame
            // passes before the strike.
            var star = GameController.action.JewelStar!;
            star.RemoveFromList(3, 0);
            board.Engine.Destroy(star.GameObject);
            board.Host.Step();
        }

        var (cleared, rays) = Strike(board, removals);

        // The removals were watched from the opening, so the star taken away by the test itself
        // shows up as cleared; the strike adds nothing.
        Assert.Equal(delivered ? Cells("3,0") : [], cleared);
        Assert.Equal(0, rays);
        Assert.Equal(BoardCodes.Ice, GribManager.cell.EffectAt(0, 0));
    }
}
