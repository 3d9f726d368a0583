/*
 * Serves session jobs over standard input and output: each line is parsed into a job, played to
 * its end and answered with one JSON line before the next is read, so the answers come out in the
 * order of the jobs. The command returns 0 once the input ends.
 */
using System.CommandLine;
using System.Text.Json;
using Glimmerfall.Board;
using Glimmerfall.Hosting;
using Glimmerfall.Progress;
using Glimmerfall.Tool.Report;

namespace Glimmerfall.Tool;

/// <summary>report-worker (hidden): plays the session jobs read from standard input, one JSON line each.
/// Started by <see cref="SessionPool"/>, one per core.</summary>
internal static class ReportWorkerCommand
{
    public static Command Build()
    {
        var command = new Command(SessionPool.WorkerCommand, "Play session jobs from standard input (used by level-report).") { Hidden = true };
        command.SetAction(_ =>
        {
            while (Console.ReadLine() is { } line)
                Console.WriteLine(JsonSerializer.Serialize(Play(SessionJob.Parse(line)), SessionPool.Json));
            return 0;
        });
        return command;
    }

    public static SessionOutcome Play(SessionJob job)
    {
        // Draws seeds its generator from the job's seed, so the same job gets the same think
        // times; a null Think leaves the bot's default pace.
        using var session = new BotSession(job.Seed, job.Greedy) { Think = job.Think?.Draws(job.Seed) };
        // The layout has to be in this session's host before Play starts, under the path the
        // level's own file would have.
        if (job.Layout is not null)
            session.Host.Text.Texts[LevelFile.PathOf(Player.ForLevel(job.Level).Name)] = job.Layout;
        var report = session.Play(1, job.Level, job.Seed, speed: false, job.Cap);
        return new SessionOutcome(job.Bot, job.Level, job.Seed, report.Result, report.Score, report.Stars, report.Seconds,
            report.Swaps, report.Reshuffles, report.Failed);
    }
}
