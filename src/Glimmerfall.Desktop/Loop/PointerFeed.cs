using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Loop;

/// <summary>
/// Carries the mouse read once a drawn frame into the logic steps that follow it. Every step of a frame
/// gets the same state, so a press is an edge on the first step and held on the others. A press seen on
/// a frame that ran no step, and released before the next one, still reaches the game: one step down,
/// then up.
/// </summary>
public sealed class PointerFeed
{
    private Vector2 _position;
    private bool _held;
    private bool _known;
    private bool _downSinceFeed;

    /// <summary>Records what the window saw this frame.</summary>
    /// <param name="known">The pointer has been inside the window, so its position means something.</param>
    public void Sample(Vector2 position, bool known, bool held)
    {
        _position = position;
        _known |= known;
        _held = held;
        _downSinceFeed |= held;
    }

    /// <summary>Writes the pointer for one logic step.</summary>
    public void Feed(InputState input)
    {
        if (!_known)
            return;
        bool held = _held || (_downSinceFeed && !input.PointerHeld);
        _downSinceFeed = false;
        input.SetPointer(_position, held);
    }
}
