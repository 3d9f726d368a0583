/*
 * Runs the level files that ship with the game through the real parser, so a broken, repeated or
 * unwinnable file fails here before a player meets it. Read throws on a damaged file, which makes
 * loading alone a test.
 */
using Glimmerfall.Board;
using Glimmerfall.Progress;
using Glimmerfall.Scenes;

namespace Glimmerfall.Tests.Board;

public class ShippedLevelsTests
{
    private static int[,] Read(string name)
    {
        string path = LevelFile.PathOf(name);
        // The picture count comes from the play scene itself, so a value without a picture is
        // refused.
        return LevelFile.Parse(path, GameApp.Content().Load(path), PlayScene.CellPictures.Length);
    }

    /// <summary>
    /// Holes and negative values are dropped before decoding; cell types 2 to 4 count as layered.
    /// </summary>
    private static int LayeredCells(int[,] map) =>
        map.Cast<int>().Count(v => v >= 1 && LevelFile.Decode(v).CellType is >= 2 and <= 4);

    [Fact]
    public void Every_level_reads_and_has_a_layered_cell_for_the_star()
    {
        for (int level = 1; level <= Player.LevelCount; level++)
            Assert.True(LayeredCells(Read(level.ToString())) > 0, $"level {level}");
    }

    [Fact]
    public void No_two_levels_share_a_layout()
    {
        var seen = new Dictionary<string, int>();
        for (int level = 1; level <= Player.LevelCount; level++)
        {
            // Line ends and outer white space are evened out, so copies differing only there are
            // still caught.
            string text = GameApp.Content().Load(LevelFile.PathOf(level.ToString()))!.ReplaceLineEndings("\n").Trim();
            Assert.False(seen.TryGetValue(text, out int earlier), $"level {level} repeats level {earlier}");
            seen[text] = level;
        }
    }

    [Fact]
    public void The_classic_board_is_full_and_plain() =>
        Assert.All(Read("classic").Cast<int>(), v => Assert.Equal(1, v));
}
