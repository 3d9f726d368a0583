using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Replay;

/// <summary>
/// Plays a replay's input into the engine in place of the host's, frame by frame, and compares the state with
/// the recorded checks. Once its events run out the player's hands are off: nothing is pressed.
/// </summary>
public sealed class ReplayPlayer(ReplayFile file) : IInputTap
{
    private int _next;
    private Vector2 _pointer;
    private bool _known, _held;

    /// <summary>The first frame whose state differs from the recording's, if any.</summary>
    public long? Mismatch { get; private set; }

    /// <summary>State checks compared so far.</summary>
    public int Checks { get; private set; }

    /// <summary>Every recorded frame has been played.</summary>
    public bool Finished { get; private set; }

    public ReplayFile File => file;

    public void OnFrame(Engine engine, long frame)
    {
        bool wasHeld = _held, back = false;
        float wheel = 0;
        string keys = "";
        var nav = NavKeys.None;
        var events = file.Events;
        for (; _next < events.Count && events[_next].Frame <= frame; _next++)
        {
            var e = events[_next];
            switch (e.Kind)
            {
                case ReplayEventKind.Pointer:
                    (_pointer, _held, _known) = (e.Point, e.Held, true);
                    break;
                case ReplayEventKind.Back:
                    back = true;
                    break;
                case ReplayEventKind.Wheel:
                    wheel += e.Wheel;
                    break;
                case ReplayEventKind.Keys:
                    keys += e.Keys;
                    break;
                case ReplayEventKind.Nav:
                    nav |= e.Nav;
                    break;
                case ReplayEventKind.Screen:
                    engine.Screen.SetPixels(e.Point);
                    break;
                case ReplayEventKind.Check:
                    Checks++;
                    if (Mismatch is null && StateHash.Of(engine) != e.Hash)
                        Mismatch = frame;
                    break;
            }
        }
        Finished = frame >= file.LastFrame;
        engine.Input.Load(new InputFrame(_pointer, _known, _held, _known && _held && !wasHeld, _known && !_held && wasHeld,
            back, wheel, nav, keys, engine.Screen.Pixels));
    }
}
