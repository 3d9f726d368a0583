namespace Glimmerfall.Platform;

/// <summary>Marks a root object as the screen overlay: its tree is laid out in design units, origin at
/// the centre of the screen, y up, and drawn over the world. The engine's <see cref="Screen"/> converts
/// between picture and canvas positions.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher canvases draw over lower ones.</summary>
    public int SortOrder;
}
