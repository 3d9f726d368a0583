using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>Tells the renderer that this object and everything under it fit in a box of this size around
/// the object (world units, before scale), so it can skip them while the box is out of the camera's view.
/// A map of hundreds of buttons then costs what the few on screen cost.</summary>
public sealed class ViewCull : Component
{
    public Vector2 Size = Vector2.One;
}
