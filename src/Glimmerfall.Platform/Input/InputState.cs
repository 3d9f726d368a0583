using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>
/// What the player did this frame: the primary pointer, the back key and letter keys. Positions are in screen
/// design units, origin at the top left, y down. The host writes it before each frame.
/// </summary>
public sealed class InputState
{
    // Letter keys of this frame, for developer tools; a set so a frame without presses costs nothing.
    private readonly HashSet<char> _keys = new();

    /// <summary>The pointer went down this frame.</summary>
    public bool PointerDown { get; private set; }

    /// <summary>The pointer is down (also on the frame it went down).</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>The pointer came up this frame.</summary>
    public bool PointerUp { get; private set; }

    public Vector2 PointerPosition { get; private set; }

    /// <summary>False until the pointer has a known position (it has not entered the window yet).</summary>
    public bool PointerKnown { get; private set; }

    /// <summary>The back key (Escape) went down this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>How far the mouse wheel turned this frame, in notches: positive away from the user.</summary>
    public float WheelDelta { get; private set; }

    /// <summary>Records the pointer for this frame; press and release edges are derived from held.</summary>
    public void SetPointer(Vector2 position, bool held)
    {
        PointerPosition = position;
        PointerKnown = true;
        PointerDown = held && !PointerHeld;
        PointerUp = !held && PointerHeld;
        PointerHeld = held;
    }

    public void PressBack() => BackPressed = true;

    /// <summary>Takes this frame's back key for the caller: what updates after it sees none.</summary>
    public void ConsumeBack() => BackPressed = false;

    /// <summary>Adds wheel notches to this frame's turn.</summary>
    public void TurnWheel(float notches) => WheelDelta += notches;

    /// <summary>Records a key press for this frame (letters compare without case).</summary>
    public void PressKey(char key) => _keys.Add(char.ToLowerInvariant(key));

    /// <summary>The key went down this frame.</summary>
    public bool WasKeyPressed(char key) => _keys.Contains(char.ToLowerInvariant(key));

    internal void EndFrame()
    {
        _keys.Clear();
        BackPressed = false;
        WheelDelta = 0;
        PointerDown = false;
        PointerUp = false;
    }
}
