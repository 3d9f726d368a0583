using System.Numerics;
using BenchmarkDotNet.Attributes;
using Glimmerfall.Board;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;
using Glimmerfall.Session;

namespace Glimmerfall.Bench.Session;

/// <summary>
/// What a player's frame costs, without the simulate command's checks: level 100 on the headless host, the
/// greedy bot dragging a swap as soon as the board rests (a press, six moves and a release, one frame each,
/// as the window's bot drags), so most frames are cascades; and the same level left at rest. One invocation
/// plays one simulated second of one long session, so the allocated column is bytes a frame. A new session
/// replaces the old one only when the level ends.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
[WarmupCount(30)]
[IterationCount(60)]
public class PlayerFrameBench
{
    private const int Level = 100;
    private const int Frames = 60;
    private const int DragFrames = 6;

    private HeadlessHost? _host;
    private PlayBot _bot = null!;
    private readonly HashSet<(Vector2 From, Vector2 To)> _refused = new();
    private Vector2 _from, _to;
    private BotMove _move;
    private JewelObj? _dragged;
    private int _dragFrame = -1;

    [IterationSetup]
    public void Ready()
    {
        if (_host is not null && GameController.action.GameState is not ((int)Timer.GameState.WIN or (int)Timer.GameState.LOST))
            return;
        _host?.Dispose();
        _host = new HeadlessHost(1);
        _bot = new PlayBot(greedy: true, seed: 1);
        PLayerInfo.Choose(1, Player.ForLevel(Level));
        _host.LoadScene(SceneNames.Play);
        _host.RunFor(5);
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark(OperationsPerInvoke = Frames)]
    public long BusyFrame()
    {
        for (int i = 0; i < Frames; i++)
            PlayOneFrame(_host!);
        return _host!.Frame;
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public long RestFrame()
    {
        // The session clock is held up, so the level at rest never runs out.
        _host!.SetClock(200);
        _host.Step(Frames);
        return _host.Frame;
    }

    private void PlayOneFrame(HeadlessHost host)
    {
        if (_dragFrame >= 0)
        {
            Drag(host);
            return;
        }
        if (BotView.MenuButton() is { } button)
        {
            host.TapOverlay(button);
            return;
        }
        if (!BotView.AtRest() || _bot.Choose(_refused) is not { } move)
        {
            host.Step();
            return;
        }
        var (x, y) = BoardCodes.CellOf(move.From);
        (_move, _dragged, _from, _to, _dragFrame) = (move, JewelSpawner.spawn.JewelGribScript[x, y], host.ToScreen(move.From),
            host.ToScreen(move.To), 0);
        Drag(host);
    }

    // A refused swap swings back, and the bot passes over it until a swap goes through.
    private void Drag(HeadlessHost host)
    {
        if (_dragFrame == 0)
            host.PressScreen(_from);
        else if (_dragFrame <= DragFrames)
            host.MoveScreen(Vector2.Lerp(_from, _to, _dragFrame / (float)DragFrames));
        else
        {
            host.Release();
            _dragFrame = -1;
            if (_dragged.Exists() && _dragged.jewel.JewelPosition == _move.To)
                _refused.Clear();
            else
                _refused.Add((_move.From, _move.To));
            return;
        }
        _dragFrame++;
    }
}
