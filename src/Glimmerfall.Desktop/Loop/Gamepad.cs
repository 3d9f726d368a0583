using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Loop;

/// <summary>The first connected gamepad, read as the keyboard: the d-pad as the arrows, A as Enter, B as
/// Escape. Nothing happens without one.</summary>
public static class Gamepad
{
    private const int First = 0;

    private static readonly (GamepadButton Button, NavKey Key)[] Keys =
    [
        (GamepadButton.LeftFaceUp, NavKey.Up),
        (GamepadButton.LeftFaceDown, NavKey.Down),
        (GamepadButton.LeftFaceLeft, NavKey.Left),
        (GamepadButton.LeftFaceRight, NavKey.Right),
        (GamepadButton.RightFaceDown, NavKey.Confirm),
    ];

    /// <summary>Adds the pad's presses of this frame; true when B (back) went down.</summary>
    public static bool Read(List<NavKey> pending)
    {
        if (!Raylib.IsGamepadAvailable(First))
            return false;
        foreach (var (button, key) in Keys)
            if (Raylib.IsGamepadButtonPressed(First, button))
                pending.Add(key);
        return Raylib.IsGamepadButtonPressed(First, GamepadButton.RightFaceRight);
    }
}
