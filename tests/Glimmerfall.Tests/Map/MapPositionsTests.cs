/*
 * Checks the table of level button positions that MapPositions.Create returns: fixed sample rows,
 * the overall shape of the path, the spacing of neighbours and the independence of each copy. Row
 * i holds level i + 1, so the tests subtract one from a level to find its row.
 */
using System.Numerics;

namespace Glimmerfall.Tests.Map;

public class MapPositionsTests
{
    private static readonly Vector2[] Table = MapPositions.Create();

    [Theory]
    [InlineData(1, 1.121f, -2.284f)]
    [InlineData(2, 1.274f, -1.594f)]
    [InlineData(3, 1.342f, -1.005f)]
    [InlineData(4, 0.827f, -0.607f)]
    [InlineData(5, 0.05f, -0.427f)]
    [InlineData(6, -0.684f, -0.27f)]
    [InlineData(7, -1.472f, -0.06f)]
    [InlineData(8, -1.351f, 0.493f)]
    [InlineData(9, -1.13f, 1f)]
    [InlineData(10, -0.67f, 1.45f)]
    [InlineData(100, 0.83f, 29.6f)]
    [InlineData(101, 0.27f, 29.34f)]
    [InlineData(201, 0.47f, 62.21f)]
    [InlineData(400, -0.85f, 129.03f)]
    [InlineData(401, 0.62f, 129.41f)]
    public void Fixed_rows_stand_where_the_map_was_drawn(int level, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Table[level - 1]);

    [Fact]
    public void The_path_climbs_from_level_1_to_500_and_turns_a_step_down_61_times()
    {
        Assert.Equal(Player.LevelCount, Table.Length);
        Assert.Equal(175.42f, Table[^1].Y);
        // The 500 rows give 499 steps, each the rise from one level to the next; a negative one is
        // a turn downwards.
        var steps = Enumerable.Range(0, Table.Length - 1).Select(i => Table[i + 1].Y - Table[i].Y).ToList();
        var downs = steps.Where(s => s < 0).ToList();
        Assert.Equal(61, downs.Count);
        Assert.InRange(downs.Min(), -0.83f, 0);
        Assert.InRange(steps.Max(), 0.4f, 2.39f);
        // With 499 sorted steps, index 249 is the exact middle.
        float median = steps.Order().ElementAt(steps.Count / 2);
        Assert.InRange(median, 0.3f, 0.45f);
        Assert.All(Table, p => Assert.InRange(p.X, -2.1f, 2.09f));
        Assert.All(Table, p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y)));
    }

    [Fact]
    public void Buttons_near_each_other_on_the_path_keep_apart()
    {
        // Each button is compared with the 19 after it, enough to catch a bend of the path coming
        // back too close to itself.
        for (int i = 0; i < Table.Length; i++)
            for (int j = i + 1; j < Math.Min(Table.Length, i + 20); j++)
                Assert.True(Vector2.Distance(Table[i], Table[j]) > 0.39f, $"levels {i + 1} and {j + 1}");
    }

    [Fact]
    public void Each_build_gets_its_own_copy()
    {
        var first = MapPositions.Create();
        // Overwriting a row of one array must not show in the next one created.
        first[0] = Vector2.Zero;
        Assert.Equal(new Vector2(1.121f, -2.284f), MapPositions.Create()[0]);
    }
}
