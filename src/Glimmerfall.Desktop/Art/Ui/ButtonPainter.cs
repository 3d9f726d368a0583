/*
 * Paints glossy buttons in two outlines, pill and round, from a four-colour Tint. Pill and Round
 * only work out the body, the gloss and the vertical extent; the shared Paint then layers them
 * from back to front. Margins and lip are fixed pixel sizes that do not scale with the canvas.
 */
using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Ui;

/// <summary>Glossy candy buttons: a body on a darker lip, a bright gloss over the top half, a dark outline.</summary>
internal static class ButtonPainter
{
    /// <summary>A button's colours, light to dark.</summary>
    public sealed record Tint(Vector4 Light, Vector4 Base, Vector4 Dark, Vector4 Outline);

    /// <summary>The go-ahead button.</summary>
    public static readonly Tint Green = new(Colours.Hex(0xA6F57E), Colours.Hex(0x3FC23A), Colours.Hex(0x1E7C22), Colours.Hex(0x0C3A10));

    /// <summary>The neutral button.</summary>
    public static readonly Tint Blue = new(Colours.Hex(0x92D4FF), Colours.Hex(0x2F8BEF), Colours.Hex(0x1A4DA6), Colours.Hex(0x0A214E));

    /// <summary>The attention button.</summary>
    public static readonly Tint Orange = new(Colours.Hex(0xFFD986), Colours.Hex(0xFF961E), Colours.Hex(0xC0540A), Colours.Hex(0x552000));

    /// <summary>The round button.</summary>
    public static readonly Tint Violet = new(Colours.Hex(0xD8BEFF), Colours.Hex(0x8E5CF0), Colours.Hex(0x5230A8), Colours.Hex(0x220E4E));

    /// <summary>A pill-shaped button filling the canvas.</summary>
    public static void Pill(PixelCanvas canvas, Tint tint)
    {
        float w = canvas.Width, h = canvas.Height;
        const float side = 4, top = 3, lip = 5, bottomRoom = 3;
        // The body gives up 11 pixels of height to the top margin, the lip and the room below it,
        // so a 64-pixel canvas leaves a body 53 high.
        float height = h - top - lip - bottomRoom;
        // The gloss inset grows with the body but stops at 8 pixels, which it reaches at a height
        // of about 67.
        float inset = MathF.Min(height * 0.12f, 8);
        var gloss = new RoundedRectShape(side + inset * 1.6f, top + inset * 0.6f, w - 2 * side - inset * 3.2f, height * 0.46f, height * 0.23f);
        Paint(canvas, tint, new RoundedRectShape(side, top, w - 2 * side, height, height / 2), gloss, top, height, lip);
    }

    /// <summary>A round button filling the canvas.</summary>
    public static void Round(PixelCanvas canvas, Tint tint)
    {
        float w = canvas.Width;
        const float lip = 5;
        // Only the width is used, so the canvas should be about as tall as it is wide: at 80 the
        // radius is 35, the body ends at y = 73 and the lip at 78.
        float radius = (w - 10) / 2;
        var centre = new Vector2(w / 2, radius + 3);
        var gloss = new EllipseShape(centre + new Vector2(0, -radius * 0.45f), radius * 0.68f, radius * 0.42f);
        Paint(canvas, tint, new CircleShape(centre, radius), gloss, 3, radius * 2, lip);
    }

    /// <summary>
    /// The gloss is not clipped to the body, so a caller must size it to stay inside.
    /// </summary>
    private static void Paint(PixelCanvas canvas, Tint tint, Shape body, Shape gloss, float top, float height, float lip)
    {
        // The lip is the body's own shape moved down; the body painted over it later leaves just
        // the lower crescent showing.
        var lipShape = body.Move(0, lip);
        canvas.Shadow(lipShape, new Vector2(0, 2), 6, 0.5f);
        canvas.Fill(lipShape, tint.Dark.Darken(0.2f));
        canvas.Stroke(lipShape, 2.4f, tint.Outline);
        canvas.Fill(body, Paints.Vertical(top, top + height, new Gradient((0, tint.Light), (0.45f, tint.Base), (1, tint.Dark))));
        // Gloss over the upper half, inset from the sides.
        canvas.Fill(gloss, Paints.Vertical(top, top + height * 0.5f,
            Gradient.Of(Colours.White.WithAlpha(0.7f), Colours.White.WithAlpha(0.12f))), 2);
        canvas.Stroke(body.Grow(-1.6f), 1.4f, Paints.Vertical(top, top + height,
            new Gradient((0, Colours.White.WithAlpha(0.7f)), (0.5f, Colours.White.WithAlpha(0)), (1, Colours.White.WithAlpha(0.2f)))), BlendMode.Atop);
        // Drawn last so the dark edge covers the borders of the fills and the rim light.
        canvas.Stroke(body, 2.4f, tint.Outline);
    }
}
