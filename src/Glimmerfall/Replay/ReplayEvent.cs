using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Replay;

/// <summary>What one line of a replay says happened at a frame.</summary>
public enum ReplayEventKind
{
    /// <summary>The pointer is at Point, held when Held.</summary>
    Pointer,
    Back,
    Wheel,
    Keys,
    Nav,

    /// <summary>The window's inside is Point pixels.</summary>
    Screen,

    /// <summary>The state's hash at the start of the frame, to compare a playback with.</summary>
    Check,

    /// <summary>The recording closed here.</summary>
    End,
}

/// <summary>One line of a replay's events.</summary>
public readonly record struct ReplayEvent(long Frame, ReplayEventKind Kind, Vector2 Point = default, bool Held = false,
    float Wheel = 0, string Keys = "", NavKeys Nav = NavKeys.None, ulong Hash = 0);
