using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Glimmerfall.Board;
using Glimmerfall.Hosting;
using Glimmerfall.Progress;

namespace Glimmerfall.Tool.Report;

/// <summary>
/// Plays bot sessions on all cores: one thread per worker, each taking the next job and playing it on a host
/// of its own. The game's class-wide members belong to the engine each thread runs, so hosts on different
/// threads never meet. A session's outcome depends only on its job, so the results are the same whichever
/// thread played them, in whatever order.
/// </summary>
internal static class SessionPool
{
    /// <summary>The outcomes of all jobs, each at its job's index.</summary>
    public static SessionOutcome[] Run(IReadOnlyList<SessionJob> jobs, int workers, Action<int>? progress = null)
    {
        var queue = new ConcurrentQueue<int>(Enumerable.Range(0, jobs.Count));
        var results = new SessionOutcome?[jobs.Count];
        int done = 0;
        ExceptionDispatchInfo? failure = null;
        var threads = Enumerable.Range(0, Math.Clamp(workers, 1, Math.Max(1, jobs.Count))).Select(i => new Thread(() =>
        {
            try
            {
                while (Volatile.Read(ref failure) is null && queue.TryDequeue(out int index))
                {
                    results[index] = Play(jobs[index]);
                    progress?.Invoke(Interlocked.Increment(ref done));
                }
            }
            catch (Exception ex)
            {
                // The first failure stops every worker and is thrown on the caller's thread.
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(ex), null);
            }
        })
        { Name = $"session worker {i + 1}" }).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        failure?.Throw();
        return results.Select((r, i) => r ?? throw new InvalidOperationException($"no outcome for {jobs[i]}")).ToArray();
    }

    /// <summary>One job's session, on a host of its own.</summary>
    public static SessionOutcome Play(SessionJob job)
    {
        using var session = new BotSession(job.Seed, job.Greedy) { Think = job.Think?.Draws(job.Seed) };
        if (job.Layout is not null)
            session.Host.Text.Texts[LevelFile.PathOf(Player.ForLevel(job.Level).Name)] = job.Layout;
        var report = session.Play(1, job.Level, job.Seed, speed: false, job.Cap);
        return new SessionOutcome(job.Bot, job.Level, job.Seed, report.Result, report.Score, report.Stars, report.Seconds,
            report.Swaps, report.Reshuffles, report.Failed);
    }
}
