using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Progress;

namespace Glimmerfall.Bench.Session;

/// <summary>
/// The headless host playing a level at full speed: the greedy bot drags its swaps with the pointer as soon
/// as the board is at rest, closes what menus come up, and the board's invariants are checked after every
/// frame, as the simulate command does. One operation is one simulated second, so the operations-a-second
/// column reads as simulated seconds per real second. Level 200 takes the bot 78 s to win, so the 45 s played
/// are all play. The baseline is the same 45 s of the same level with nobody playing: the board at rest.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PerSecond))]
public class SessionPlayBench
{
    private const int Level = 200;
    private const int Seconds = 45;

    [Benchmark(OperationsPerInvoke = Seconds)]
    public SessionReport Played()
    {
        using var session = new BotSession(1, greedy: true);
        var report = session.Play(1, Level, 1, speed: true, cap: Seconds);
        if (report.Result != "timeout")
            throw new InvalidOperationException($"the level ended after {report.Seconds} s, before the {Seconds} s measured");
        return report;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Seconds)]
    public long Idle()
    {
        using var host = new HeadlessHost(1);
        PLayerInfo.Choose(1, Player.ForLevel(Level));
        host.LoadScene(SceneNames.Play);
        host.RunFor(Seconds);
        return host.Frame;
    }

    private sealed class PerSecond : ManualConfig
    {
        public PerSecond() => AddColumn(StatisticColumn.OperationsPerSecond);
    }
}
