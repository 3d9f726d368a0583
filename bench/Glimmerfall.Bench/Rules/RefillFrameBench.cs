using BenchmarkDotNet.Attributes;

namespace Glimmerfall.Bench.Rules;

/// <summary>
/// The frames of a full-board refill, each measured alone against the baseline of a frame on a board at
/// rest: the frame the timer runs out in (the drop pass, then 63 new pieces made at the end of it), a
/// frame in the middle of the fall (63 pieces falling), and the frame they all land in (63 landings, each
/// checking for runs and resolving what it finds). Before each measured frame the board is laid again and
/// emptied, so every frame starts from the same kind of state. The whole refill, all 51 of its frames, is
/// measured as well, for the mean frame.
/// One invocation per iteration leaves code that runs once a frame in the runtime's first, unoptimised
/// compilation for the few dozen iterations a default run makes; the long warm-up lets it reach the
/// optimised code a player's game reaches within its first minute of play.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
[WarmupCount(300)]
public class RefillFrameBench
{
    // Every piece of a full refill falls ten cells: 50 frames at a fifth of a cell a frame.
    private const int MidFall = 25;
    private const int BeforeLanding = 49;

    private static readonly string Quiet = string.Join('\n',
        Enumerable.Range(0, 9).Select(r => string.Join(' ', new[] { "RAYRAYR", "GBVGBVG", "AYRAYRA" }[(8 - r) % 3].ToCharArray())));

    private HeadlessHost _host = null!;
    private BoardLayout _layout = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _layout = PlayBoard.OpenText(_host, Quiet);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    // A board at rest, with nothing armed and the clock full.
    private void Rest()
    {
        PlayBoard.Lay(_layout);
        var drop = GameController.action.drop;
        drop.Enabled = false;
        drop.scriptNoMoreMoveC.Enabled = false;
        Timer.timer.GameTime = 270;
        _host.Step();
    }

    // The board emptied at once and the refill timer about to run out.
    private void Emptied()
    {
        Rest();
        PlayBoard.Clear();
        // Removed pieces are swept frames before their refill; that frame is not the refill's.
        _host.Step();
        GameController.action.dropjewel();
        GameController.action.drop.DELAY = 0;
    }

    [IterationSetup(Target = nameof(AtRest))]
    public void SetupAtRest() => Rest();

    [IterationSetup(Target = nameof(RefillFrame))]
    public void SetupRefill() => Emptied();

    [IterationSetup(Target = nameof(FallFrame))]
    public void SetupFall()
    {
        Emptied();
        _host.Step(1 + MidFall);
    }

    [IterationSetup(Target = nameof(LandingFrame))]
    public void SetupLanding()
    {
        Emptied();
        _host.Step(1 + BeforeLanding);
    }

    [IterationSetup(Target = nameof(WholeRefill))]
    public void SetupWholeRefill() => Emptied();

    [Benchmark(Baseline = true)]
    public void AtRest() => _host.Step();

    [Benchmark]
    public void RefillFrame() => _host.Step();

    [Benchmark]
    public void FallFrame() => _host.Step();

    [Benchmark]
    public void LandingFrame() => _host.Step();

    /// <summary>Every frame of the refill, from the one the timer runs out in to the landing: 51 frames.</summary>
    [Benchmark]
    public void WholeRefill() => _host.Step(2 + BeforeLanding);
}
