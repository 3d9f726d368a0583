/*
 * Writes a prefs.json in various states of damage and checks what SaveCheck.WonLevels makes of the
 * folder. The method returns the number of won levels and hands back a problem text, which is null
 * for a save that passes.
 */
using Glimmerfall.Tool.KillTest;

namespace Glimmerfall.Tests.Tool;

public sealed class KillTestCheckTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("glimmerfall-kill-");

    // Level 1 won with one star, the other 499 as a fresh save has them.
    private static string Data(int records) =>
        "False,1,100,0," + string.Concat(Enumerable.Repeat("True,0,0,0,", records - 1));

    /// <summary>
    /// The short list has 499 records of four fields, hence 1996. The cut text lacks its closing
    /// quote and brace. The damaged value sits beside a whole progress list, so a good DATA entry
    /// alone does not let a save pass.
    /// </summary>
    public static TheoryData<string, string, string?> Saves => new()
    {
        { "a whole save", $$"""{"DATA": "{{Data(500)}}"}""", null },
        { "a file from before the first progress save", """{"one": 1}""", null },
        { "text cut in the middle", $$"""{"DATA": "{{Data(500)}}""", "does not parse" },
        { "a progress list one record short", $$"""{"DATA": "{{Data(499)}}"}""", "DATA holds 1996 fields" },
        { "a damaged value", $$$"""{"DATA": "{{{Data(500)}}}", "LASTPOS": {"float": null}}""", "the next start complains" },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void Only_a_whole_save_the_next_start_loads_cleanly_passes(string save, string json, string? problem)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "prefs.json"), json);

        int won = SaveCheck.WonLevels(_folder.FullName, out var found, out _);

        if (problem is null)
        {
            Assert.Null(found);
            // A save without DATA is accepted and counts no wins; the whole one has just level 1
            // won.
            Assert.Equal(json.Contains("DATA") ? 1 : 0, won);
        }
        else
            Assert.Contains(problem, found ?? "", StringComparison.Ordinal);
        Assert.False(problem is null && found is not null, save);
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
