/*
 * Checks the parser that turns a drawn board of nine rows and seven columns into cell values and
 * jewels, and the level text written back from it. One sample board holds the different tokens.
 * The text lists the top row first, while the parsed arrays are indexed by column and then by row
 * counted from the bottom.
 */
using Glimmerfall.Hosting;

namespace Glimmerfall.Tests.Hosting;

public class BoardTextTests
{
    /// <summary>
    /// The first line is row 8 and the last is row 0. The third line, row 6, mixes the cell marks.
    /// </summary>
    private const string Sample = """
        R  A  Y  G  B  V  T
        #  #  R- B| Go M  S
        ?  .I RL ?3 Bt2 .2L YI3
        R  R  R  R  R  R  R
        R  R  R  R  R  R  R
        R  R  R  R  R  R  R
        R  R  R  R  R  R  R
        R  R  R  R  R  R  R
        #  R  R  R  R  R  A
        """;

    [Fact]
    public void Tokens_give_level_values_and_jewels_with_the_top_row_first()
    {
        var layout = BoardText.Parse(Sample);

        Assert.Equal(new JewelCode(0, 0), layout.Jewels[0, 8]);
        Assert.Equal(new JewelCode(6, 0), layout.Jewels[6, 8]);
        Assert.Equal(new JewelCode(1, 0), layout.Jewels[6, 0]);
        // A # cell has value 0 and no jewel.
        Assert.Equal(0, layout.Map[0, 0]);
        Assert.Null(layout.Jewels[0, 0]);
        Assert.Equal(0, layout.Map[0, 7]);
        Assert.Equal(new JewelCode(0, 2), layout.Jewels[2, 7]);
        Assert.Equal(new JewelCode(4, 3), layout.Jewels[3, 7]);
        Assert.Equal(new JewelCode(3, 1), layout.Jewels[4, 7]);
        Assert.Equal(new JewelCode(8, 8), layout.Jewels[5, 7]);
        Assert.Equal(new JewelCode(99, 0), layout.Jewels[6, 7]);
        Assert.Equal(new JewelCode(JewelCode.Any, 0), layout.Jewels[0, 6]);
        Assert.Equal(15, layout.Map[1, 6]);
        Assert.Null(layout.Jewels[1, 6]);
        Assert.Equal(14, layout.Map[2, 6]);
        Assert.Equal(4, layout.Map[3, 6]);
        Assert.Equal((new JewelCode(4, 4), 3), (layout.Jewels[4, 6], layout.Map[4, 6]));
        Assert.Equal(34, layout.Map[5, 6]);
        Assert.Equal(45, layout.Map[6, 6]);
        Assert.Equal(1, layout.Map[3, 3]);
    }

    [Fact]
    public void The_level_text_lists_the_top_row_first_seven_values_a_line()
    {
        var lines = BoardText.Parse(Sample).ToLevelText().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(9, lines.Length);
        Assert.Equal("1,1,1,1,1,1,1", lines[0]);
        Assert.Equal("0,0,1,1,1,1,1", lines[1]);
        Assert.Equal("1,15,14,4,3,34,45", lines[2]);
        Assert.Equal("0,1,1,1,1,1,1", lines[8]);
    }

    [Theory]
    [InlineData("R R R R R R R", "rows")]
    [InlineData("R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R", "row 1")]
    [InlineData("X R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R", "'X'")]
    [InlineData("RLI R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R\nR R R R R R R", "'I'")]
    public void A_malformed_board_says_where(string text, string mentions)
    {
        var error = Assert.Throws<FormatException>(() => BoardText.Parse(text));
        Assert.Contains(mentions, error.Message);
    }
}
