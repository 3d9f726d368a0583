/*
 * Runs level files through LevelChecker and prints one report for each, then a line of totals. The
 * action takes either the files given or the shipped set; both are lazy sequences, so a level is
 * checked when the loop asks for it and printed before the next begins. Exit code 2 means a bad
 * option, 1 at least one failed level, 0 none.
 */
using System.CommandLine;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Tool.Levels;

namespace Glimmerfall.Tool;

/// <summary>check-levels [FILE...]: checks the shipped level files, or the given files, through the game.</summary>
internal static class CheckLevelsCommand
{
    private const int DefaultSeeds = 64;

    public static Command Build()
    {
        var files = new Argument<string[]>("files") { Arity = ArgumentArity.ZeroOrMore, Description = "level files to check instead of the shipped ones" };
        var seeds = new Option<int>("--seeds") { Description = "first fills to try per level, at least 1", DefaultValueFactory = _ => DefaultSeeds };
        var command = new Command("check-levels", "Read every level through the game's reader and run its first fill with many seeds.") { files, seeds };
        command.SetAction(result =>
        {
            int tries = result.GetValue(seeds);
            if (tries < 1)
            {
                Console.Error.WriteLine("check-levels: --seeds must be at least 1");
                return 2;
            }
            var given = result.GetValue(files) ?? [];
            var reports = given.Length == 0 ? Shipped(tries) : given.Select(file => CheckFile(file, tries));
            int ok = 0, failed = 0, warned = 0;
            foreach (var report in reports)
            {
                Console.WriteLine(report);
                if (report.Ok)
                    ok++;
                else
                    failed++;
                // A level counts once here however many warnings it has, on top of its place under
                // ok or failed; warnings leave the exit code alone.
                warned += report.Warnings.Count > 0 ? 1 : 0;
            }
            Console.WriteLine($"levels: {ok} ok, {failed} failed, {warned} with warnings");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    private static IEnumerable<LevelReport> Shipped(int seeds)
    {
        var content = GameApp.Content();
        for (int level = 1; level <= Player.LevelCount; level++)
            yield return LevelChecker.Check(content, level.ToString(System.Globalization.CultureInfo.InvariantCulture), seeds);
        yield return LevelChecker.Check(content, LevelChecker.Classic, seeds);
    }

    /// <summary>A file of the designer's, checked under its own name and reported under the path given.</summary>
    public static LevelReport CheckFile(string file, int seeds)
    {
        // An unreadable file becomes a failed report instead of an exception, so the files after
        // it are still checked.
        if (LevelFileSource.Read(file, out var problem) is not { } text)
            return new LevelReport(file) { Failure = problem };
        var content = new MemoryTextResources();
        // The bare name selects the checker's rules: "classic.txt" must have no layered cells,
        // "12.txt" is filled as level 12, and a name that is no number is filled as level 1.
        string name = Path.GetFileNameWithoutExtension(file);
        // The key has to be the path the checker derives from the same name, or its lookup would
        // miss this text.
        content.Texts[LevelFile.PathOf(name)] = text;
        return LevelChecker.Check(content, name, seeds) with { Path = file };
    }
}
