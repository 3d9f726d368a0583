using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>Everything the player did in one frame, as the game reads it: what a replay records and plays back.</summary>
public readonly record struct InputFrame(
    Vector2 Pointer,
    bool PointerKnown,
    bool PointerHeld,
    bool PointerDown,
    bool PointerUp,
    bool Back,
    float Wheel,
    NavKeys Nav,
    string Keys,
    Vector2 Pixels);
