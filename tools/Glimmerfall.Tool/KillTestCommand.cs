using System.CommandLine;
using System.Diagnostics;
using Glimmerfall.Tool.KillTest;

namespace Glimmerfall.Tool;

/// <summary>kill-test: starts the campaign bot as its own process on one data folder, kills it with SIGKILL
/// at a random moment, and checks that what is left is a whole save the next start loads; many times.</summary>
internal static class KillTestCommand
{
    public static Command Build()
    {
        var kills = new Option<int>("--kills") { Description = "how many runs to kill", DefaultValueFactory = _ => 1000 };
        var dataDir = new Option<string>("--data-dir") { Description = "the campaign's data folder (made if missing; its old save is the first old state)", Required = true };
        var most = new Option<double>("--most") { Description = "the latest moment of a kill, in seconds after the start", DefaultValueFactory = _ => 3 };
        var seed = new Option<int>("--seed") { Description = "seed of the kill moments", DefaultValueFactory = _ => 1 };
        var command = new Command("kill-test", "Kill the campaign bot at random moments and check its save after each kill (a benchmark-style run, minutes long).")
        {
            kills, dataDir, most, seed,
        };
        command.SetAction(result =>
        {
            int count = result.GetValue(kills);
            double latest = result.GetValue(most);
            if (count < 1 || !double.IsFinite(latest) || latest <= 0)
            {
                Console.Error.WriteLine("kill-test: --kills must be at least 1 and --most a positive number of seconds");
                return 2;
            }
            var folder = Directory.CreateDirectory(result.GetValue(dataDir)!).FullName;
            return Run(count, folder, latest, new Random(result.GetValue(seed)));
        });
        return command;
    }

    private static int Run(int kills, string folder, double latest, Random random)
    {
        int won = SaveCheck.WonLevels(folder, out var problem, out _);
        if (problem is not null)
        {
            Console.Error.WriteLine($"kill-test: the save in {folder} is damaged before the first run: {problem}");
            return 2;
        }
        int failures = 0, temps = 0, reported = 0, finished = 0;
        var clock = Stopwatch.StartNew();
        for (int kill = 1; kill <= kills; kill++)
        {
            var moment = TimeSpan.FromSeconds(random.NextDouble() * latest);
            var (wins, ended) = RunAndKill(folder, moment);
            reported += wins;
            finished += ended ? 1 : 0;
            int now = SaveCheck.WonLevels(folder, out problem, out bool temp);
            temps += temp ? 1 : 0;
            // The old state or a newer one, whole: never fewer won levels than before, never more than the
            // wins the run reported and the one whose report may have been cut off by the kill.
            if (problem is null && (now < won || now > won + wins + 1))
                problem = $"{now} won levels after a run that started with {won} and reported {wins} wins";
            if (problem is not null)
            {
                failures++;
                Console.WriteLine($"kill {kill} at {moment.TotalSeconds:0.000} s: {problem}");
            }
            else
                won = now;
            if (kill % 100 == 0)
                Console.Error.WriteLine($"kill-test: {kill} kills, {failures} failures, {won} levels won, {clock.Elapsed.TotalSeconds:0} s");
        }
        Console.WriteLine($"kill-test: {kills} kills in {clock.Elapsed.TotalSeconds:0} s; {reported} saved wins reported; " +
            $"{finished} runs ended before their kill; {temps} left a temporary file; {won} levels won; {failures} failures");
        return failures == 0 ? 0 : 1;
    }

    // The campaign bot of this very tool, on the folder, killed at the moment; it reports the wins it saved.
    private static (int Wins, bool Ended) RunAndKill(string folder, TimeSpan moment)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(KillTestCommand).Assembly.Location);
        foreach (var arg in (string[])["simulate", "--campaign", "500", "--data-dir", folder, "--speed", "--cap", "60"])
            start.ArgumentList.Add(arg);
        using var run = Process.Start(start)!;
        int wins = 0;
        run.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Contains("\"result\":\"win\"", StringComparison.Ordinal) == true)
                Interlocked.Increment(ref wins);
        };
        run.ErrorDataReceived += (_, _) => { };
        run.BeginOutputReadLine();
        run.BeginErrorReadLine();
        bool ended = run.WaitForExit(moment);
        if (!ended)
            run.Kill(entireProcessTree: true);
        run.WaitForExit();
        return (Volatile.Read(ref wins), ended);
    }
}
