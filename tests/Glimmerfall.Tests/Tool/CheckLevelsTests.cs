/*
 * Feeds level files to CheckLevelsCommand.CheckFile and checks its report: a failure for a file
 * that cannot be read as a board, only warnings for an odd layout that still yields 63 values.
 * Each test instance writes into its own temporary folder, which Dispose deletes. One further test
 * checks the limits on the simulate command's cap.
 */
using System.Diagnostics;
using System.Text;
using Glimmerfall.Tool;

namespace Glimmerfall.Tests.Tool;

public sealed class CheckLevelsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("glimmerfall-levels-");

    // Nine lines of seven values, the top row under single layers so the star can come.
    private static readonly string Good = "2,2,2,2,2,2,2\n" + string.Concat(Enumerable.Repeat("1,1,1,1,1,1,1\n", 8));

    private string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(_folder.FullName, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    private string Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Offsets count from 0: the NUL follows the three bytes of 1,1 and so sits at 3. In the last
    /// case Good[14..] drops the first line, 13 characters and its line end, so the comma before
    /// the new line end leaves field 7 empty. Board rows run from 8 at the top down, which puts
    /// field 7 at [0, 7].
    /// </summary>
    public static TheoryData<string, byte[], string> BrokenFiles => new()
    {
        { "a NUL byte", "1,1\01"u8.ToArray(), "not text: a NUL byte at offset 3" },
        { "Latin-1", [(byte)'1', (byte)',', 0xE9], "not text: not UTF-8 at byte 2" },
        { "a byte order mark", [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(Good)], "field 0 (line 1, value 1, board [0, 8]): the text starts with a byte order mark" },
        { "a trailing comma", Encoding.UTF8.GetBytes("2,2,2,2,2,2,2,\n" + Good[14..]), "field 7 (line 1, value 8, board [0, 7]): empty" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_is_named_by_the_path_given_and_says_what_is_wrong(string damage, byte[] bytes, string failure)
    {
        var path = Write("broken", bytes);

        var report = CheckLevelsCommand.CheckFile(path, 1);

        Assert.Equal(path, report.Path);
        // Only the start of the message is compared, so it may go on with more detail; the Min
        // keeps a shorter message from failing on the range instead of on the comparison.
        Assert.Equal(failure, report.Failure?[..Math.Min(failure.Length, report.Failure.Length)]);
        Assert.False(report.Ok, damage);
    }

    [Fact]
    public void A_missing_file_a_directory_and_a_pipe_are_told_apart_and_the_pipe_is_not_opened()
    {
        var pipe = Path.Combine(_folder.FullName, "pipe");
        // The test needs the mkfifo program, and waits for it to exit so that the pipe exists
        // before it is checked.
        using (var mkfifo = Process.Start("mkfifo", pipe))
            mkfifo.WaitForExit();

        Assert.Equal("no such file", CheckLevelsCommand.CheckFile(Path.Combine(_folder.FullName, "none"), 1).Failure);
        Assert.Equal("a directory, not a level file", CheckLevelsCommand.CheckFile(_folder.FullName, 1).Failure);
        // Opening the pipe for reading would wait here for a writer that never comes.
        Assert.StartsWith("not a regular file", CheckLevelsCommand.CheckFile(pipe, 1).Failure);
    }

    [Fact]
    public void A_field_of_ten_megabytes_is_quoted_in_a_short_line()
    {
        // Ten million digits and the x before the first comma make one field of 10000001
        // characters, which the message must count rather than repeat in full.
        var path = Write("huge", new string('1', 10_000_000) + "x," + Good);

        var failure = CheckLevelsCommand.CheckFile(path, 1).Failure!;

        Assert.True(failure.Length < 200);
        Assert.Contains("(10000001 characters) is not a whole number", failure);
    }

    /// <summary>
    /// The short and long lines hold 6 and 8 values, so the total stays 63 and the board is still
    /// complete; Good[42..] skips three lines of 14 characters. An eighth value at the very end is
    /// the 64th, which brings a second warning for the ignored text.
    /// </summary>
    public static TheoryData<string, string, string[]> OddLayouts => new()
    {
        { "nine lines of seven", Good, [] },
        { "crlf line ends", Good.Replace("\n", "\r\n"), [] },
        { "one line", Good.TrimEnd('\n').Replace('\n', ','), ["line 1 has 63 values, not 7"] },
        { "a short and a long line", "2,2,2,2,2,2,2\n1,1,1,1,1,1\n1,1,1,1,1,1,1,1\n" + Good[42..], ["line 2 has 6 values, not 7", "line 3 has 8 values, not 7"] },
        { "an eighth value on the last line", Good.TrimEnd('\n') + ",1\n", ["line 9 has 8 values, not 7", "text after the 63rd value is ignored: '1'"] },
        { "a note below the board", Good + "\nby Ann\tv2\n", ["text after the 63rd value is ignored: 'by Ann\\tv2'"] },
    };

    [Theory]
    [MemberData(nameof(OddLayouts))]
    public void A_layout_the_reader_takes_but_a_designer_would_not_write_is_a_warning(string layout, string text, string[] warnings)
    {
        var report = CheckLevelsCommand.CheckFile(Write("odd", text), 1);

        Assert.True(report.Ok, layout + ": " + report.Failure);
        Assert.Equal(warnings, report.Warnings);
    }

    /// <summary>
    /// CapError gives null for a cap it accepts. One second is the lowest accepted value here, and
    /// NaN and infinity are refused as not finite.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, false)]
    [InlineData(double.PositiveInfinity, false)]
    [InlineData(0.5, false)]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    [InlineData(400, true)]
    public void Simulate_takes_a_cap_of_a_finite_second_or_more(double cap, bool taken) =>
        Assert.Equal(taken, SimulateCommand.CapError(cap) is null);

    public void Dispose() => _folder.Delete(recursive: true);
}
