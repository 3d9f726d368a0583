using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>A horizontal bar showing a value between a minimum and a maximum.</summary>
public sealed class Slider : Component
{
    public float MinValue;
    public float MaxValue = 1f;
    public float Value;
    public Vector2 Size = new(300, 24);
    public string? BackgroundSprite;
    public string? FillSprite;
    public Color FillColor = Color.White;

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float Normalized => MaxValue <= MinValue ? 0 : Math.Clamp((Value - MinValue) / (MaxValue - MinValue), 0, 1);
}
