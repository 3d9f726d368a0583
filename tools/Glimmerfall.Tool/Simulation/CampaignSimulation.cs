using Glimmerfall.Hosting;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Tool.Simulation;

/// <summary>simulate --campaign: the bot plays on from the saved progress in a preferences file, through the
/// game's own screens, then reads the file back to see that every won level was saved.</summary>
internal static class CampaignSimulation
{
    public static int Run(int levels, string? dataDir, bool greedy, bool speed, double cap, TextWriter output, TextWriter errors)
    {
        if (levels < 1 || string.IsNullOrEmpty(dataDir))
        {
            errors.WriteLine("simulate: --campaign needs a count of at least 1 and a --data-dir");
            return 2;
        }
        string path;
        try
        {
            path = Path.Combine(Directory.CreateDirectory(dataDir).FullName, "prefs.json");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"simulate: cannot use the data folder {dataDir}: {ex.Message}");
            return 2;
        }

        var won = new List<SessionReport>();
        int played = 0, failed = 0;
        using (var host = new HeadlessHost(seed: 1, preferences: new JsonFilePreferences(path, new MemoryLog())))
        {
            var run = new CampaignRun(host, seed: 1, greedy, speed, cap);
            try
            {
                foreach (var report in run.Play(levels))
                {
                    output.WriteLine(SimulateCommand.Json(report));
                    played++;
                    if (report.Result == "win")
                        won.Add(report);
                    if (report.Failed)
                    {
                        failed++;
                        errors.WriteLine($"level {report.Level}: {run.Problem}");
                    }
                }
            }
            catch (InvalidOperationException ex)
            {
                failed++;
                errors.WriteLine($"campaign stopped after {played} levels: {ex.Message}");
            }
        }

        int saved = CountSaved(path, won);
        output.WriteLine($"campaign: levels {played}, won {won.Count}, saved {saved}, errors {failed}");
        return failed == 0 && saved == won.Count ? 0 : 1;
    }

    // A won level is saved when the file, read afresh, has it with a star or more, a best score at least
    // the won one and the level after it open.
    private static int CountSaved(string path, List<SessionReport> won)
    {
        var log = new MemoryLog();
        var records = new PlayerUtils(new JsonFilePreferences(path, log), log).Load();
        return won.Count(report =>
        {
            var record = records[report.Level - 1];
            bool nextOpen = report.Level == Player.LevelCount || !records[report.Level].Locked;
            return !record.Locked && record.Stars >= 1 && record.HightScore >= report.Score && nextOpen;
        });
    }
}
