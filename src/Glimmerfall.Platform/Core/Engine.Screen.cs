using System.Numerics;

namespace Glimmerfall.Platform;

public sealed partial class Engine
{
    /// <summary>The screen's size in pixels as the host reports it; the design size until a host says otherwise.
    /// Components that fit the view to the screen's shape read it.</summary>
    public Vector2 ScreenPixels { get; set; } = ScreenSize;
}
