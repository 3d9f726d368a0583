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
    private NavKeys _nav;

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

    /// <summary>The navigation keys that went down this frame and nobody has taken yet.</summary>
    public NavKeys Navigation => _nav;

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

    /// <summary>Records a navigation key press for this frame.</summary>
    public void PressNav(NavKey key) => _nav |= Bit(key);

    /// <summary>The navigation key went down this frame and nobody has taken it yet.</summary>
    public bool WasNavPressed(NavKey key) => (_nav & Bit(key)) != 0;

    /// <summary>Takes a navigation key press, so the next reader in the frame does not act on it too; true
    /// when it was there.</summary>
    public bool TakeNav(NavKey key)
    {
        bool pressed = WasNavPressed(key);
        _nav &= ~Bit(key);
        return pressed;
    }

    /// <summary>Takes the back key press, as <see cref="TakeNav"/> does.</summary>
    public bool TakeBack()
    {
        bool pressed = BackPressed;
        BackPressed = false;
        return pressed;
    }

    /// <summary>This frame's input, with the window's size, as one value. The recorder captures every
    /// frame: a frame without letter keys allocates nothing.</summary>
    public InputFrame Capture(Vector2 pixels) => new(PointerPosition, PointerKnown, PointerHeld, PointerDown, PointerUp,
        BackPressed, WheelDelta, _nav, _keys.Count == 0 ? "" : string.Concat(_keys.Order()), pixels);

    /// <summary>Replaces this frame's input with a recorded one (the window's size is the screen's business).</summary>
    public void Load(InputFrame frame)
    {
        PointerPosition = frame.Pointer;
        PointerKnown = frame.PointerKnown;
        PointerHeld = frame.PointerHeld;
        PointerDown = frame.PointerDown;
        PointerUp = frame.PointerUp;
        BackPressed = frame.Back;
        WheelDelta = frame.Wheel;
        _nav = frame.Nav;
        _keys.Clear();
        foreach (char key in frame.Keys)
            _keys.Add(key);
    }

    private static NavKeys Bit(NavKey key) => (NavKeys)(1 << (int)key);

    internal void EndFrame()
    {
        _nav = NavKeys.None;
        _keys.Clear();
        BackPressed = false;
        WheelDelta = 0;
        PointerDown = false;
        PointerUp = false;
    }
}
