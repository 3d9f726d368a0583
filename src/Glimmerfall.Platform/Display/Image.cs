using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>A picture of a given size (design units on the overlay, world units in the world),
/// optionally shown only in part by its fill amount.</summary>
public sealed class Image : Component
{
    public string? Sprite;

    /// <summary>When set, shown instead of <see cref="Sprite"/>.</summary>
    public string? OverrideSprite;
    public Color Color = Color.White;
    public Vector2 Size = new(100, 100);
    public FillMethod FillMethod = FillMethod.None;

    /// <summary>0 to 1; how much of the picture shows when a fill method is set.</summary>
    public float FillAmount = 1f;
    public SpriteMaterial Material = SpriteMaterial.Default;

    /// <summary>The picture actually shown.</summary>
    public string? ShownSprite => OverrideSprite ?? Sprite;
}
