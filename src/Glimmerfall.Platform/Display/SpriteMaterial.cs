namespace Glimmerfall.Platform;

/// <summary>How a sprite is shaded: as drawn, lit up while pressed, or greyed out.</summary>
public enum SpriteMaterial
{
    Default,
    Pressed,
    Grey,
}
