namespace Glimmerfall.Platform;

/// <summary>Adds its sprite's square to the visible area of masked sprites while enabled.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>The catalogue id of the mask's shape; a full square when null.</summary>
    public string? Sprite;
}
