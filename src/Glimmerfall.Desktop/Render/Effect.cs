namespace Glimmerfall.Desktop.Render;

/// <summary>The shading a draw needs beyond plain tinted texture.</summary>
public enum Effect
{
    None,
    Grey,
}
