namespace Glimmerfall.Platform;

/// <summary>The keys that play without a mouse: the arrows (or a pad's d-pad), Tab and Shift+Tab, and Enter
/// or Space (or a pad's A button). The back key (Escape, a pad's B) is <see cref="InputState.BackPressed"/>.</summary>
public enum NavKey
{
    Up,
    Down,
    Left,
    Right,
    Next,
    Previous,
    Confirm,
}
