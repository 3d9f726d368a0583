namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>How painted colour combines with what the canvas already holds.</summary>
public enum BlendMode
{
    /// <summary>Ordinary alpha blending.</summary>
    Over,

    /// <summary>Light added on top: highlights and glints.</summary>
    Add,

    /// <summary>Painted only where the canvas already has paint, keeping its alpha: shading inside a shape.</summary>
    Atop,
}
