namespace Glimmerfall.Platform;

/// <summary>Draws one sprite of the catalogue, centred on its object, one world unit per catalogue unit.</summary>
public sealed class SpriteRenderer : Component
{
    /// <summary>The catalogue id of the picture, or null for none.</summary>
    public string? Sprite;
    public Color Color = Color.White;
    public SpriteMaterial Material = SpriteMaterial.Default;

    /// <summary>Higher draws in front.</summary>
    public int SortOrder;

    public MaskInteraction MaskInteraction = MaskInteraction.None;
    public bool FlipX;
    public bool FlipY;
}
