/*
 * Draws two icons from simple shapes, painted from back to front. Arrow takes its scale from the
 * canvas height, so its length can vary, while Clock takes it from the width. Clock paints only
 * the stem, crown and button itself and hands the dial to ClockPainter.Face.
 */
using System.Numerics;
using Glimmerfall.Desktop.Art.Common;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Effects;

/// <summary>The effects with a form: the glowing arrow and the stopwatch.</summary>
internal static class IconEffectPainter
{
    /// <summary>A glowing arrow pointing right.</summary>
    public static void Arrow(PixelCanvas canvas)
    {
        float s = canvas.Height / 48f;
        float w = canvas.Width;
        // Extra width goes into the shaft alone. At 144 by 48 the head runs from x 100 to its tip
        // at 135. The canvas must be wider than 54 units of s, or the head's base would fall left
        // of the tail.
        var arrow = new FieldShape(new PolygonShape(
            new Vector2(10, 19) * s, new Vector2(w - 44 * s, 19 * s), new Vector2(w - 44 * s, 8 * s), new Vector2(w - 9 * s, 24 * s),
            new Vector2(w - 44 * s, 40 * s), new Vector2(w - 44 * s, 29 * s), new Vector2(10, 29) * s), 10 * s);
        canvas.Glow(arrow, 9 * s, Colours.Hex(0xFFD96A, 0.6f));
        canvas.Fill(arrow, Paints.Vertical(8 * s, 40 * s, Gradient.Of(Colours.White, Colours.Hex(0xFFF3C2), Colours.Hex(0xFFD25A))));
        canvas.Stroke(arrow, 1.5f * s, Colours.Hex(0xFFFFFF, 0.9f));
    }

    /// <summary>A stopwatch: a clock face with a crown and a side button.</summary>
    public static void Clock(PixelCanvas canvas)
    {
        float s = canvas.Width / 96f;
        var centre = new Vector2(48, 54) * s;
        float radius = 34 * s;
        var stem = new RoundedRectShape(44 * s, 14 * s, 8 * s, 10 * s, 1.5f * s);
        var crown = new RoundedRectShape(38 * s, 7 * s, 20 * s, 8 * s, 3 * s);
        var button = new CapsuleShape(Outlines.Polar(centre, radius, -MathF.PI / 4), Outlines.Polar(centre, radius + 7 * s, -MathF.PI / 4), 4 * s);
        foreach (var part in new Shape[] { stem, crown, button })
        {
            canvas.Fill(part.Grow(1.2f * s), Metal.SteelOutline);
            canvas.Fill(part, Paints.Linear(new Vector2(38, 7) * s, new Vector2(58, 15) * s, Gradient.Of(Metal.Steel.At(1), Metal.Steel.At(0.45f))));
        }
        // The face goes on last, over the stem, whose foot at y 24 reaches inside the circle's top
        // at y 20.
        ClockPainter.Face(canvas, centre, radius, Metal.Steel, Metal.SteelOutline);
    }
}
