using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>Marks a root object as the screen overlay: its tree is laid out in design units, origin at
/// the centre of the screen, y up, and drawn over the world.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher canvases draw over lower ones.</summary>
    public int SortOrder;

    /// <summary>Converts a screen position (top-left origin, y down) to canvas units.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen) =>
        new(screen.X - Engine.ScreenSize.X / 2, Engine.ScreenSize.Y / 2 - screen.Y);

    public static Vector2 CanvasToScreen(Vector2 canvas) =>
        new(canvas.X + Engine.ScreenSize.X / 2, Engine.ScreenSize.Y / 2 - canvas.Y);
}
