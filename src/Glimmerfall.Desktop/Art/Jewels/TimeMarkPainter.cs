using System.Numerics;
using Glimmerfall.Desktop.Art.Common;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Jewels;

/// <summary>The time badge: a small clock in the lower right of the cell, laid over a jewel.</summary>
internal static class TimeMarkPainter
{
    /// <summary>Paints the badge; the rest of the cell stays clear.</summary>
    public static void Paint(PixelCanvas canvas)
    {
        float s = canvas.Width / 96f;
        var centre = new Vector2(72, 72) * s;
        canvas.Glow(new CircleShape(centre, 18 * s), 5 * s, Colours.Hex(0x8FF0FF, 0.6f));
        ClockPainter.Face(canvas, centre, 18 * s, Metal.Gold, Metal.GoldOutline);
    }
}
