using BenchmarkDotNet.Attributes;
using Glimmerfall.Fixtures;
using Glimmerfall.Hints;
using Glimmerfall.Hosting;

namespace Glimmerfall.Bench.Rules;

/// <summary>One move search on a full board: on a board with no move at all (every piece tried, every
/// candidate scanned) against the baseline of a freshly filled board, where a move is found early.</summary>
[MemoryDiagnoser]
public class MoveFinderBench
{
    private HeadlessHost _host = null!;

    [Params("filled", "no move")]
    public string Board { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        PlayBoard.OpenText(_host, Board == "filled" ? Boards.AnyFull : Boards.NoMove);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public bool IsNoMoreMove() => Supporter.sp.isNoMoreMove();
}
