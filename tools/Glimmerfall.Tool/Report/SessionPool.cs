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

    /// <summary>The outcomes of all jobs, each at its job's index.</summary>
    public static SessionOutcome[] Run(IReadOnlyList<SessionJob> jobs, int workers, Action<int>? progress = null)
    {
        var queue = new ConcurrentQueue<int>(Enumerable.Range(0, jobs.Count));
        var results = new SessionOutcome?[jobs.Count];
        int done = 0;
        var threads = Enumerable.Range(0, Math.Clamp(workers, 1, Math.Max(1, jobs.Count))).Select(_ => new Thread(() =>
        {
            using var process = Start();
            while (queue.TryDequeue(out int index))
            {
                process.StandardInput.WriteLine(jobs[index].ToLine());
                string line = process.StandardOutput.ReadLine()
                    ?? throw new InvalidOperationException($"a worker stopped at {jobs[index].ToLine()}");
                results[index] = JsonSerializer.Deserialize<SessionOutcome>(line, Json)!;
                progress?.Invoke(Interlocked.Increment(ref done));
            }
            process.StandardInput.Close();
            process.WaitForExit();
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        return results.Select((r, i) => r ?? throw new InvalidOperationException($"no outcome for {jobs[i].ToLine()}")).ToArray();
    }

    // Under "dotnet tool.dll" the process is the dotnet host and the tool is its first argument.
    private static Process Start()
    {
        string self = Environment.ProcessPath ?? throw new InvalidOperationException("no path to this process");
        var info = new ProcessStartInfo(self)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // A worker plays for minutes, long enough for the runtime's profile-guided code to pay back.
        info.Environment["DOTNET_TieredPGO"] = "1";
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            info.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        info.ArgumentList.Add(WorkerCommand);
        return Process.Start(info) ?? throw new InvalidOperationException("could not start a worker");
    }
}
