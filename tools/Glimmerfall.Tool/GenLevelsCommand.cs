/*
 * Writes every level file that LevelGenerator yields into one folder, replacing files of the same
 * name and leaving others alone. Progress goes to standard error, so standard output carries just
 * the closing count.
 */
using System.CommandLine;
using Glimmerfall.Tool.Levels;

namespace Glimmerfall.Tool;

/// <summary>gen-levels [--out DIR] [--workers N]: writes Maps/1 to Maps/500 and Maps/classic.</summary>
internal static class GenLevelsCommand
{
    public static Command Build()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "folder for the level files (default: src/Glimmerfall/Maps)" };
        var workers = new Option<int>("--workers") { Description = "worker threads that play the designs (default: one per core)", DefaultValueFactory = _ => Environment.ProcessorCount };
        var command = new Command("gen-levels", "Design the level files to the difficulty curve, the same every time.") { output, workers };
        command.SetAction(result =>
        {
            string folder = result.GetValue(output)?.FullName ?? RepoPaths.MapsFolder();
            Directory.CreateDirectory(folder);
            int written = 0;
            // The generator yields its first file after all designs are played and chosen, so a
            // level left without a usable design throws before any existing file is overwritten.
            foreach (var (name, text) in LevelGenerator.All(result.GetValue(workers), Console.Error.WriteLine))
            {
                File.WriteAllText(Path.Combine(folder, name), text);
                written++;
            }
            Console.WriteLine($"{written} level files written to {folder}");
            return 0;
        });
        return command;
    }
}
