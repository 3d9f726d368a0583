using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Glimmerfall.Tool.Report;

/// <summary>
/// Plays bot sessions on all cores. The game keeps class-wide instances (the controller, the spawner, the
/// grid), so two hosts cannot share a process: each worker is this tool again, in a process of its own,
/// taking jobs one line at a time from its input. A session's outcome depends only on its job, so the
/// results are the same whichever worker played them, in whatever order.
/// </summary>
internal static class SessionPool
{
    public const string WorkerCommand = "report-worker";

    public static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>The outcomes of all jobs, sorted by level, bot and seed. extraArgs go to every worker.</summary>
    public static List<SessionOutcome> Run(IReadOnlyList<SessionJob> jobs, int workers, IReadOnlyList<string> extraArgs,
        Action<int>? progress = null)
    {
        var queue = new ConcurrentQueue<SessionJob>(jobs);
        var results = new ConcurrentBag<SessionOutcome>();
        int done = 0;
        var threads = Enumerable.Range(0, Math.Clamp(workers, 1, Math.Max(1, jobs.Count))).Select(_ => new Thread(() =>
        {
            using var process = Start(extraArgs);
            while (queue.TryDequeue(out var job))
            {
                process.StandardInput.WriteLine(job.ToLine());
                string line = process.StandardOutput.ReadLine()
                    ?? throw new InvalidOperationException($"a worker stopped at {job.ToLine()}");
                results.Add(JsonSerializer.Deserialize<SessionOutcome>(line, Json)!);
                progress?.Invoke(Interlocked.Increment(ref done));
            }
            process.StandardInput.Close();
            process.WaitForExit();
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        if (results.Count != jobs.Count)
            throw new InvalidOperationException($"{jobs.Count - results.Count} sessions did not come back");
        return results.OrderBy(r => r.Level).ThenBy(r => r.Bot).ThenBy(r => r.Seed).ToList();
    }

    // Under "dotnet tool.dll" the process is the dotnet host and the tool is its first argument.
    private static Process Start(IReadOnlyList<string> extraArgs)
    {
        string self = Environment.ProcessPath ?? throw new InvalidOperationException("no path to this process");
        var info = new ProcessStartInfo(self)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            info.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        info.ArgumentList.Add(WorkerCommand);
        foreach (var arg in extraArgs)
            info.ArgumentList.Add(arg);
        return Process.Start(info) ?? throw new InvalidOperationException("could not start a worker");
    }
}
