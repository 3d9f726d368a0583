namespace Glimmerfall.Platform;

/// <summary>A set of <see cref="NavKey"/> presses, one bit each.</summary>
[Flags]
public enum NavKeys
{
    None = 0,
    Up = 1 << NavKey.Up,
    Down = 1 << NavKey.Down,
    Left = 1 << NavKey.Left,
    Right = 1 << NavKey.Right,
    Next = 1 << NavKey.Next,
    Previous = 1 << NavKey.Previous,
    Confirm = 1 << NavKey.Confirm,
}
