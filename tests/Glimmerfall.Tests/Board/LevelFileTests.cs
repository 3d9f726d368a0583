/*
 * Pins down how LevelFile.Parse turns level text into a 7 by 9 map and how Decode splits one value
 * into cell type and effect. Good spellings must give the same map, and damaged text must throw a
 * LevelFileException whose message names the path and the field that failed. The file lists the
 * top row first while the map counts rows from the bottom, so the order tests guard the flip
 * between the two.
 */
using Glimmerfall.Board;
using Glimmerfall.Fixtures;

namespace Glimmerfall.Tests.Board;

public class LevelFileTests
{
    /// <summary>
    /// Picture indices run from 0 to 5, so effect 5 is still readable, while 16 (effect 6) and 7
    /// (type 7) are refused.
    /// </summary>
    private const int Pictures = 6;

    private static int[,] Read(string text) => LevelFile.Parse("Maps/t", text, Pictures);

    private static string Fields<T>(IEnumerable<T> values, string separator) => string.Join(separator, values);

    /// <summary>
    /// Separators may be commas, tabs or line ends, and white space or a plus sign around a number
    /// does no harm. Reading stops after 63 fields, which is why words after the last value are
    /// accepted.
    /// </summary>
    public static TheoryData<string, string> FullBoardSpellings => new()
    {
        { "nine lines with line feeds", Boards.PlainValues() },
        { "carriage return and line feed", Boards.PlainValues("\r\n") },
        { "no line feed after the last line", Boards.PlainValues().TrimEnd('\n') },
        { "tabs", Fields(Enumerable.Repeat(1, 63), "\t") },
        { "one line of commas", Fields(Enumerable.Repeat(1, 63), ",") },
        { "white space and a sign around the values", string.Join(",", Enumerable.Repeat(" \v+1\f ", 63)) },
        { "a 64th field that is no number", Boards.PlainValues() + "end of level" },
    };

    [Theory]
    [MemberData(nameof(FullBoardSpellings))]
    public void Every_spelling_of_a_full_board_reads_as_63_plain_cells(string spelling, string text)
    {
        var map = Read(text);
        Assert.True(map.Cast<int>().All(v => v == 1), spelling);
    }

    [Fact]
    public void Fields_run_along_the_rows_from_the_top_left()
    {
        // Field k lands at column k % 7 and row 8 - k / 7: field 6 is [6, 8], field 56 is [0, 0]
        // and field 62 is [6, 0].
        var numbered = Read(Fields(Enumerable.Range(0, 63).Select(k => k switch
        {
            0 => 2,
            6 => 3,
            56 => 4,
            62 => -1,
            _ => 1,
        }), ","));
        Assert.Equal(2, numbered[0, 8]);
        Assert.Equal(3, numbered[6, 8]);
        Assert.Equal(4, numbered[0, 0]);
        Assert.Equal(-1, numbered[6, 0]);
    }

    /// <summary>
    /// In the two-digit cases above 10 the tens are the type and the units the effect, so 45 is (4,
    /// 5). A single digit is a type without effect, and 10 gives (0, 0) rather than type 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(4, 4, 0)]
    [InlineData(10, 0, 0)]
    [InlineData(14, 1, 4)]
    [InlineData(24, 2, 4)]
    [InlineData(45, 4, 5)]
    public void Values_decode_into_cell_type_and_effect(int value, int cellType, int effect) =>
        Assert.Equal((cellType, effect), LevelFile.Decode(value));

    public static TheoryData<string, string, string> DamagedFiles => new()
    {
        { "short", Fields(Enumerable.Repeat(1, 40), ","), "field 40" },
        { "a comma before a line end", Boards.PlainValues().Replace("1\n1,1,1,1,1,1,1\n1,1", "1,\n1,1,1,1,1,1,1\n1,1"), "field 7 (line 1, value 8, board [0, 7])" },
        { "an empty field", Fields(Enumerable.Repeat(1, 63), ",").Remove(8, 1), "field 4 " },
        { "not a number", Boards.PlainValues().Replace("1,1,1,1,1,1,1\n", "1,1,x,1,1,1,1\n"), "field 2 " },
        { "values separated by spaces", Fields(Enumerable.Repeat(1, 63), " "), "field 0 " },
        { "beyond 32 bits", "99999999999," + Fields(Enumerable.Repeat(1, 62), ","), "field 0 " },
        { "a layer with no picture", Boards.PlainValues().Replace("1,1,1,1,1,1,1\n1,1,1", "1,1,1,1,1,1,1\n1,1,7"), "field 9 " },
        { "an effect with no picture", "16," + Fields(Enumerable.Repeat(1, 62), ","), "value 16" },
        { "a separator at the very start", "," + Boards.PlainValues(), "field 0 " },
        { "a byte order mark", "\uFEFF" + Boards.PlainValues(), "byte order mark" },
        { "a field of a million characters", new string('7', 1_000_000) + "," + Boards.PlainValues(),
            $"'{new string('7', 32)}...' (1000000 characters) is not" },
        { "a carriage return inside a field", Boards.PlainValues().Replace("1,1,1,1,1,1,1\n1,1,1", "1,1,1,1,1,1,1\n1,1,x\ry"), "'x\\ry' is not" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_fails_at_the_field_that_broke_it(string damage, string text, string names)
    {
        var failure = Assert.Throws<LevelFileException>(() => Read(text));
        Assert.Contains("Maps/t", failure.Message);
        Assert.Contains(names, failure.Message);
        // Holds for the million-character field too, because the message quotes only its first 32
        // characters.
        Assert.True(failure.Message.Length < 200, damage);
        Assert.True(failure.Field >= 0, damage);
    }

    [Fact]
    public void A_missing_file_fails_before_any_field()
    {
        var failure = Assert.Throws<LevelFileException>(() => LevelFile.Parse("Maps/nowhere", null, Pictures));
        // A null text stands for a missing file; -1 tells it apart from a failure at a real field,
        // which is 0 or more.
        Assert.Equal(-1, failure.Field);
        Assert.Contains("Maps/nowhere", failure.Message);
    }
}
