/*
 * Plays a set of levels with both bots and writes levels.csv, sessions.csv, levels.png and
 * summary.txt to one folder. Build checks the options, then Run lists all the sessions as jobs,
 * hands them to SessionPool and builds a LevelTable from the results, from which the table, chart
 * and summary are drawn. The exit code is 2 for a bad option, 1 when a session failed and 0
 * otherwise.
 */
using System.CommandLine;
using System.Diagnostics;
using Glimmerfall.Progress;
using Glimmerfall.Tool.Levels;
using Glimmerfall.Tool.Report;
using Glimmerfall.Tool.Simulation;

namespace Glimmerfall.Tool;

/// <summary>level-report: both bots play a range of levels with several seeds on all cores; writes a CSV
/// table, a PNG chart and a text summary per band of 50 levels.</summary>
internal static class LevelReportCommand
{
    public static Command Build()
    {
        var levels = new Option<string>("--levels") { Description = "levels to play: \"1-500\", \"1,5,9-12\"", DefaultValueFactory = _ => "1-500" };
        var seeds = new Option<int>("--seeds") { Description = "sessions per level and bot, seeded 1 to N", DefaultValueFactory = _ => 8 };
        var workers = new Option<int>("--workers") { Description = "worker threads (default: one per core)", DefaultValueFactory = _ => Environment.ProcessorCount };
        var maps = new Option<DirectoryInfo?>("--maps") { Description = "play the level files in this folder instead of the shipped ones" };
        var think = new Option<string>("--think") { Description = "the bots' pace: seconds they look at a board at rest before each swap, \"2.5\" or a range \"1.5-4\" drawn per move", DefaultValueFactory = _ => ThinkTime.Player.ToString() };
        var cap = new Option<double>("--cap") { Description = "seconds of game time after which a session is given up", DefaultValueFactory = _ => SessionJob.ReportCap };
        var output = new Option<DirectoryInfo>("--out") { Description = "folder for levels.csv, levels.png and summary.txt", DefaultValueFactory = _ => new DirectoryInfo(Path.Combine("out", "level-report")) };
        var command = new Command("level-report", "Both bots play the levels on all cores; writes a table, a chart and a summary per band.")
        {
            levels, seeds, workers, maps, think, cap, output,
        };
        command.SetAction(result =>
        {
            var list = LevelList.Parse(result.GetValue(levels) ?? "", out var error);
            int count = result.GetValue(seeds);
            // Each check assigns through ??=, so the first problem found is the one reported and
            // later checks cannot replace it.
            error ??= list.Classic ? "the classic board has no levels to report" : null;
            error ??= count < 1 ? "--seeds must be at least 1" : null;
            var pace = ThinkTime.Parse(result.GetValue(think) ?? "", out var thinkError);
            error ??= thinkError;
            error ??= result.GetValue(cap) <= 0 ? "--cap must be above 0" : null;
            if (error is not null)
            {
                Console.Error.WriteLine("level-report: " + error);
                return 2;
            }
            return Run(list.Levels, count, result.GetValue(workers), result.GetValue(maps), pace!, result.GetValue(cap), result.GetValue(output)!);
        });
        return command;
    }

    private static int Run(IReadOnlyList<int> levels, int seeds, int workers, DirectoryInfo? maps, ThinkTime pace, double cap, DirectoryInfo output)
    {
        var jobs = new List<SessionJob>();
        foreach (int level in levels)
        {
            // One text per level is shared by all its sessions; null stands for the shipped level.
            // The files are read while the job list is built, so a missing one throws before any
            // session is played.
            string? layout = maps is null ? null : File.ReadAllText(Path.Combine(maps.FullName, Player.ForLevel(level).Name));
            // Seeds start at 1, while the generator measures the random bot on seeds from 101 up,
            // so with fewer than 101 seeds its results here are independent of those the designs
            // were chosen on. The greedy bot shares seeds 1 to 3 with the generator.
            for (int seed = 1; seed <= seeds; seed++)
            {
                // The first argument picks the bot: false for the random one, true for the greedy
                // one. With the defaults, 500 levels by 8 seeds by 2 bots make 8000 jobs.
                jobs.Add(new SessionJob(false, level, seed, layout, pace, cap));
                jobs.Add(new SessionJob(true, level, seed, layout, pace, cap));
            }
        }
        var clock = Stopwatch.StartNew();
        var sessions = SessionPool.Run(jobs, workers, done =>
        {
            if (done % 500 == 0)
                Console.Error.WriteLine($"{done} of {jobs.Count} sessions, {clock.Elapsed.TotalSeconds:0} s");
        });
        var table = new LevelTable(sessions, Curve.IsHard);
        output.Create();
        File.WriteAllText(Path.Combine(output.FullName, "levels.csv"), table.Csv());
        // Invariant formatting keeps a point in the seconds: under a culture with a decimal comma,
        // 12.5 would become 12,5 and shift the columns after it.
        File.WriteAllLines(Path.Combine(output.FullName, "sessions.csv"),
            ["bot,level,seed,result,score,stars,seconds,swaps,reshuffles", .. sessions.Select(s =>
                FormattableString.Invariant($"{s.Bot},{s.Level},{s.Seed},{s.Result},{s.Score},{s.Stars},{s.Seconds},{s.Swaps},{s.Reshuffles}"))]);
        ReportChart.Save(table, Path.Combine(output.FullName, "levels.png"), seeds);
        string summary = table.Summary();
        File.WriteAllText(Path.Combine(output.FullName, "summary.txt"), summary);
        Console.Write(summary);
        // Failed sessions alone decide the exit code; the timeouts below are counted for the
        // closing line.
        int failed = sessions.Count(s => s.Failed);
        int timeouts = sessions.Count(s => s.Result == "timeout");
        Console.WriteLine($"{sessions.Length} sessions ({timeouts} stopped at the {cap} s cap) in {clock.Elapsed.TotalSeconds:0} s on {workers} workers, {failed} with errors; written to {output.FullName}");
        return failed == 0 ? 0 : 1;
    }
}
