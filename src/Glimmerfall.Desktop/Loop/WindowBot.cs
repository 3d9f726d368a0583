using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Hosting;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Timer = Glimmerfall.Session.Timer;

namespace Glimmerfall.Desktop.Loop;

/// <summary>
/// The greedy bot at the window's controls, in place of the mouse: when the board comes to rest it drags
/// the best swap, and it closes the popups that come up by themselves. It moves at once, so a measured
/// run is as busy as play gets.
/// </summary>
public sealed class WindowBot(int seed)
{
    // Frames a drag takes from the press to the release, as a quick hand would.
    private const int DragFrames = 6;

    private readonly PlayBot _bot = new(greedy: true, seed);
    private readonly HashSet<(Vector2 From, Vector2 To)> _refused = new();
    private Vector2 _start, _end;
    private BotMove _move;
    private JewelObj? _dragged;
    private bool _checkSwap;
    private int _frame = -1;

    /// <summary>Writes the pointer for one logic step.</summary>
    public void Feed(Engine engine)
    {
        var input = engine.Input;
        if (_checkSwap)
            Remember();
        if (_frame >= 0)
        {
            Drag(input);
            return;
        }
        if (!InPlay(engine))
            return;
        if (BotView.MenuButton() is { } button)
        {
            var at = engine.Screen.FromCanvas(new Vector2(button.WorldPosition.X, button.WorldPosition.Y));
            (_start, _end, _move, _frame) = (at, at, default, 0);
            Drag(input);
            return;
        }
        if (!BotView.AtRest() || _bot.Choose(_refused) is not { } move || engine.MainCamera is not { } camera)
            return;
        var (x, y) = BoardCodes.CellOf(move.From);
        _dragged = JewelSpawner.spawn.JewelGribScript[x, y];
        (_start, _end, _move, _frame) = (camera.WorldToScreen(move.From), camera.WorldToScreen(move.To), move, 0);
        Drag(input);
    }

    private void Drag(InputState input)
    {
        int length = _start == _end ? 1 : DragFrames;
        if (_frame <= length)
        {
            input.SetPointer(Vector2.Lerp(_start, _end, _frame / (float)length), held: true);
            _frame++;
            return;
        }
        input.SetPointer(_end, held: false);
        _frame = -1;
        _checkSwap = _start != _end;
    }

    // Seen after the release has run: a refused swap swings back, and the next choice passes over it
    // until a swap goes through.
    private void Remember()
    {
        _checkSwap = false;
        if (_dragged.Exists() && _dragged.jewel.JewelPosition == _move.To)
            _refused.Clear();
        else
            _refused.Add((_move.From, _move.To));
        _dragged = null;
    }

    private static bool InPlay(Engine engine) =>
        GameController.action.Exists() && GameController.action.Engine == engine && Timer.timer.Exists();
}
