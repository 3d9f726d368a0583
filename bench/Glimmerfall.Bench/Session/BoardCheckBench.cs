using BenchmarkDotNet.Attributes;
using Glimmerfall.Board;
using Glimmerfall.Hosting;

namespace Glimmerfall.Bench.Session;

/// <summary>
/// The board checks the simulate command makes after every frame (both grids, the cells, the one star),
/// on a level-100 board 20 s into play, with the whole play scene alive around it: the star check must not
/// cost a walk of every object in it.
/// </summary>
[MemoryDiagnoser]
public class BoardCheckBench
{
    private const int Level = 100;

    private BotSession _session = null!;

    [GlobalSetup]
    public void Setup()
    {
        _session = new BotSession(1, greedy: true);
        _session.Play(1, Level, 1, speed: true, cap: 20);
    }

    [GlobalCleanup]
    public void Cleanup() => _session.Dispose();

    [Benchmark]
    public int Check() => BoardInvariants.Check(_session.Host.Engine).Count;
}
