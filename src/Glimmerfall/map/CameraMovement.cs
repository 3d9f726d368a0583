using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>The world map's camera and level pointer.</summary>
public sealed class CameraMovement : Component
{
    /// <summary>The level the pointer glides to when the map is next built; -1 for none. Set by the win
    /// menu's way back to the map.</summary>
    public static int StarPointMoveIndex = -1;
}
