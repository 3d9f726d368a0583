using System.Text.Json;
using Glimmerfall.Hosting;
using Glimmerfall.Platform;
using Glimmerfall.Replay;

namespace Glimmerfall.Tool.Simulation;

/// <summary>simulate's replays: one bot session recorded to a file, and a file played back headless.</summary>
internal static class ReplayCommands
{
    private static readonly JsonSerializerOptions JsonOptions = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Plays one session as simulate does and records it; the session's line is printed as usual.</summary>
    public static int Record(string path, byte mode, int level, int seed, bool greedy, bool speed, double cap)
    {
        using var session = new BotSession(seed, greedy);
        var host = session.Host;
        var header = new ReplayFile
        {
            Seed = seed,
            Start = ReplayStart.OfSession(mode, level),
            Preferences = ((MemoryPreferences)host.Preferences).Snapshot(),
        };
        var recorder = ReplayRecorder.Open(path, header, host.Log);
        if (recorder is null)
        {
            Console.Error.WriteLine($"simulate: cannot write the replay {path}");
            return 1;
        }
        host.Engine.InputTap = recorder;
        SessionReport report;
        using (recorder)
            report = session.Play(mode, level, seed, speed, cap);
        Console.WriteLine(SimulateCommand.Json(report));
        Console.Error.WriteLine($"replay of this session: {Path.GetFullPath(path)}");
        if (report.Failed)
            Console.Error.WriteLine($"level {report.Level} seed {seed}: {session.FirstProblem}");
        return report.Failed ? 1 : 0;
    }

    /// <summary>Plays a replay file to its end; exit code 0 when every state check agreed, 1 when one did not,
    /// 2 when the file cannot be played.</summary>
    public static int Replay(string path)
    {
        ReplayFile file;
        try
        {
            file = ReplayFile.Load(path, GameApp.SceneList());
        }
        catch (ReplayFormatException ex)
        {
            Console.Error.WriteLine("simulate: " + ex.Message);
            return 2;
        }
        if (!file.Complete)
            Console.Error.WriteLine($"simulate: the replay {path} stops at frame {file.LastFrame} without its end line (the run did not close normally); playing what there is");
        var report = ReplayRun.Play(file);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            Replay = path, report.Frames, report.Checks, report.Mismatch, report.Scene, report.GameState, report.Score,
            Hash = report.Hash.ToString("x16"), file.Complete,
        }, JsonOptions));
        if (report.Mismatch is { } frame)
            Console.Error.WriteLine($"simulate: the playback left the recorded run at frame {frame}");
        return report.Matches ? 0 : 1;
    }
}
