using System.Numerics;
using System.Text;
using BenchmarkDotNet.Attributes;

namespace Glimmerfall.Bench.Rules;

/// <summary>
/// The heaviest frames of random play, all from one magic + magic swapped on a full board, each measured alone
/// against the baseline of a frame on that board at rest: the sweep (16 line blasts, about 110 removals begun
/// at once), the power step 0.2 s later (those removals all reach their crash effects and scores in one frame,
/// and the second magic jewel clears a colour), and the refill 0.4 s after that (the empty board filled, the
/// cascades to come). Before each measured frame the same board is laid again and the swap dragged.
/// Warmed up long, like <see cref="RefillFrameBench"/>, so the frames run optimised code.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
[WarmupCount(300)]
public class MagicSweepBench
{
    // Frames from the swap: the sweep waits 0.5 s, the removals' power step 0.2 s more, the refill 0.4 s more.
    private const int ToSweep = 30;
    private const int ToPowerStep = 42;
    private const int ToRefill = 66;

    // Past the help pages of the first levels.
    private const int Level = 10;

    private HeadlessHost _host = null!;
    private BoardLayout _layout = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(seed: 3);
        _host.Text.Texts[LevelFile.PathOf(PlayBoard.TextLevel)] = BoardText.Parse(Boards.AnyFull).ToLevelText();
        PlayBoard.Open(_host, PlayBoard.TextLevel, 1, Level);
        _layout = BoardText.Parse(Written());
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    // The first fill written as a board text, with the two magic jewels side by side in the middle row.
    private static string Written()
    {
        const string colours = "RAYGBVT";
        var text = new StringBuilder();
        for (int y = BoardCodes.Height - 1; y >= 0; y--)
        {
            for (int x = 0; x < BoardCodes.Width; x++)
            {
                char token = (x, y) is (2, 4) or (3, 4) ? 'M' : colours[JewelSpawner.spawn.JewelGribScript[x, y]!.jewel.JewelType];
                text.Append(token).Append(x < BoardCodes.Width - 1 ? ' ' : '\n');
            }
        }
        return text.ToString();
    }

    // The board laid afresh once the last one has played out, with nothing armed and the clock full.
    private void Rest()
    {
        _host.RunUntil(() => !GameController.action.drop.Enabled && !JewelSpawner.spawn.CheckIsJewelsMoving(), 30);
        _host.RunFor(1);
        PlayBoard.Lay(_layout);
        var drop = GameController.action.drop;
        drop.Enabled = false;
        drop.scriptNoMoreMoveC.Enabled = false;
        Timer.timer.GameTime = 270;
        EffectSpawner.effect.ComboCount = 0;
        _host.Step();
    }

    // The first magic jewel dragged onto the second, then the frames up to the one measured.
    private void Swapped(int frames)
    {
        Rest();
        _host.Press(new Vector2(2, 4));
        _host.MoveTo(new Vector2(3, 4));
        _host.Release();
        _host.Step(frames - 2);
    }

    [IterationSetup(Target = nameof(AtRest))]
    public void SetupAtRest() => Rest();

    [IterationSetup(Target = nameof(SweepFrame))]
    public void SetupSweep()
    {
        Swapped(ToSweep);
        Expect(GameController.action.NoSelect.ActiveSelf && JewelSpawner.spawn.JewelGribScript[0, 0] is not null,
            "the board should be full and waiting for the sweep");
    }

    [IterationSetup(Target = nameof(PowerStepFrame))]
    public void SetupPowerStep()
    {
        Swapped(ToPowerStep);
        Expect(JewelSpawner.spawn.JewelGribScript[0, 0] is null && JewelSpawner.spawn.JewelParent.ChildCount > 60,
            "the board should be swept, its pieces still on their way out");
    }

    private static void Expect(bool state, string what)
    {
        if (!state)
            throw new InvalidOperationException("the bench is out of step with the game: " + what);
    }

    [IterationSetup(Target = nameof(RefillFrame))]
    public void SetupRefill() => Swapped(ToRefill);

    [Benchmark(Baseline = true)]
    public void AtRest() => _host.Step();

    [Benchmark]
    public void SweepFrame() => _host.Step();

    [Benchmark]
    public void PowerStepFrame() => _host.Step();

    [Benchmark]
    public void RefillFrame() => _host.Step();
}
