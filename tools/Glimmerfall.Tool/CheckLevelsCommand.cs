using System.CommandLine;
using Glimmerfall.Platform;
using Glimmerfall.Tool.Levels;

namespace Glimmerfall.Tool;

/// <summary>check-levels [FILE...]: checks the shipped level files, or the given files, through the game.</summary>
internal static class CheckLevelsCommand
{
    private const int DefaultSeeds = 64;

    public static Command Build()
    {
        var files = new Argument<FileInfo[]>("files") { Arity = ArgumentArity.ZeroOrMore, Description = "level files to check instead of the shipped ones" };
        var seeds = new Option<int>("--seeds") { Description = "first fills to try per level", DefaultValueFactory = _ => DefaultSeeds };
        var command = new Command("check-levels", "Read every level through the game's reader and run its first fill with many seeds.") { files, seeds };
        command.SetAction(result =>
        {
            var given = result.GetValue(files) ?? [];
            int tries = Math.Max(1, result.GetValue(seeds));
            var reports = given.Length == 0 ? Shipped(tries) : Given(given, tries);
            int ok = 0, failed = 0;
            foreach (var report in reports)
            {
                Console.WriteLine(report);
                if (report.Ok)
                    ok++;
                else
                    failed++;
            }
            Console.WriteLine($"levels: {ok} ok, {failed} failed");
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

    // A file is read with the same text loader as the game's content, then checked under its own name.
    private static IEnumerable<LevelReport> Given(FileInfo[] files, int seeds)
    {
        foreach (var file in files)
        {
            var content = new MemoryTextResources();
            string name = Path.GetFileNameWithoutExtension(file.Name);
            if (new FolderTextResources(file.DirectoryName ?? ".").Load(file.Name) is { } text)
                content.Texts[LevelFile.PathOf(name)] = text;
            yield return LevelChecker.Check(content, name, seeds) with { Path = file.FullName };
        }
    }
}
