using BenchmarkDotNet.Attributes;
using Glimmerfall.Hosting;
using Glimmerfall.Rules;
using Glimmerfall.Session;

namespace Glimmerfall.Bench.Session;

/// <summary>
/// What a frame of busy play allocates: the greedy bot swapping as soon as the board is at rest, so most
/// frames are cascades (line scans, removals, falls, their waits). One invocation plays one simulated
/// second of one long session, so the allocated column is bytes a frame (the bot's own choices and the
/// board checks made after every frame, as the simulate command makes them, included).
/// The session is started once, past the level's opening; a new one replaces it only when the level ends.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
[WarmupCount(30)]
[IterationCount(60)]
public class BusyPlayBench
{
    private const int Level = 100;
    private const int Frames = 60;

    private BotSession? _session;

    [IterationSetup]
    public void Ready()
    {
        if (_session is not null && GameController.action.GameState is not ((int)Timer.GameState.WIN or (int)Timer.GameState.LOST))
            return;
        _session?.Dispose();
        _session = new BotSession(1, greedy: true);
        _session.Play(1, Level, 1, speed: true, cap: 5);
    }

    [GlobalCleanup]
    public void Cleanup() => _session?.Dispose();

    [Benchmark(OperationsPerInvoke = Frames)]
    public SessionReport CascadeFrame() => _session!.PlayLoaded(1, speed: true, cap: 1, _session.Mark());
}
