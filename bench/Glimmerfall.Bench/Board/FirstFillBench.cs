using BenchmarkDotNet.Attributes;
using Glimmerfall.Board;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Progress;

namespace Glimmerfall.Bench.Board;

/// <summary>The first fill at its worst: a full board of iced cells never has a move, so all 31 boards
/// of 63 pieces are made and thrown away through the runtime, followed by the frame that sweeps them.
/// The baseline is that frame alone on a filled board.</summary>
[MemoryDiagnoser]
public class FirstFillBench
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Text.Texts["Maps/ice"] = string.Concat(Enumerable.Repeat("15,15,15,15,15,15,15\n", 9));
        PLayerInfo.Choose(1, new Player { Level = 1, Name = "ice" });
        _host.LoadScene(SceneNames.Play);
        _host.RunUntil(() => GribManager.iCountReCreate > GribManager.MaxReCreate, 2);
        // Stay on this board: the level-error path would open the next level.
        GribManager.cell.StopAllRoutines();
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public void SweepFrame() => _host.Step();

    [Benchmark]
    public int WorstFill()
    {
        GribManager.iCountReCreate = 0;
        JewelSpawner.spawn.RemakeGrib();
        JewelSpawner.spawn.JewelMapCreate(GribManager.cell.Map);
        _host.Step();
        return GribManager.iCountReCreate;
    }
}
