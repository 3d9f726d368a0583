/*
 * Paints the pin first and the star last, so the star hides the pin's wide top and only its lower
 * part shows, narrowing to the tip. Star sizes follow the canvas width, while the tip follows its
 * height.
 */
using System.Numerics;
using Glimmerfall.Desktop.Art.Common;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Map;

/// <summary>The star pointer: a glowing gold star on a short pin that points down at the level.</summary>
internal static class PointerPainter
{
    public static void Paint(PixelCanvas canvas)
    {
        float w = canvas.Width, h = canvas.Height;
        var centre = new Vector2(w / 2, w * 0.46f);
        // Stopping two pixels short of the bottom edge leaves room for the pin's outline.
        var tip = new Vector2(w / 2, h - 2);
        var pin = new PolygonShape(centre + new Vector2(-w * 0.12f, 0), centre + new Vector2(w * 0.12f, 0), tip);
        canvas.Fill(pin, Paints.Vertical(centre.Y, tip.Y, Gradient.Of(Colours.Hex(0xFFE27A), Colours.Hex(0xB9780E))));
        canvas.Stroke(pin, 1.6f, Metal.GoldOutline);
        float radius = w * 0.42f;
        canvas.Glow(StarPainter.Outline(centre, radius), w * 0.06f, Colours.Hex(0xFFD45A, 0.7f));
        StarPainter.Raised(canvas, centre, radius, Metal.Gold, Metal.GoldOutline);
    }
}
