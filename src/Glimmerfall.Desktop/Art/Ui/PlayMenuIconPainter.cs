/*
 * Paints the hint switch and the two pictures of the rating prompt. HintSwitch borrows the button
 * from ButtonPainter and the shadow, ink and strike from SwitchIconPainter.Glyph, so it matches
 * the music and sound switches. Ask and Thanks stand alone on a 96-unit grid, each joining simple
 * shapes into one silhouette before painting.
 */
using System.Numerics;
using Glimmerfall.Desktop.Art.Common;
using Glimmerfall.Desktop.Art.Painting;
using Glimmerfall.Desktop.Art.Shell;

namespace Glimmerfall.Desktop.Art.Ui;

/// <summary>The play menus' own pictures: the hint switch, and the rating prompt's ask and thanks.</summary>
internal static class PlayMenuIconPainter
{
    private static readonly Gradient Gold = new((0, Colours.Hex(0xFFF3B0)), (0.5f, Colours.Hex(0xFFC93C)), (1, Colours.Hex(0xC77A10)));

    /// <summary>A round switch with a bulb on it, struck through when hints are off.</summary>
    public static void HintSwitch(PixelCanvas canvas, bool on)
    {
        ButtonPainter.Round(canvas, ButtonPainter.Violet);
        // Must stay on the 80-unit grid, because Glyph places its strike by the same scale.
        float s = canvas.Width / 80f;
        var globe = new CircleShape(new Vector2(40, 32) * s, 12 * s);
        var neck = new PolygonShape(new Vector2(33, 40) * s, new Vector2(47, 40) * s, new Vector2(45, 50) * s, new Vector2(35, 50) * s);
        // The neck ends at y = 50 and the base starts at 51; that one-unit gap sets the base apart
        // in a single-colour glyph.
        var screw = new RoundedRectShape(34 * s, 51 * s, 12 * s, 7 * s, 2 * s);
        SwitchIconPainter.Glyph(canvas, globe.Union(neck).Union(screw), on, s);
    }

    /// <summary>A speech bubble holding a gold star: the prompt asking for stars.</summary>
    public static void Ask(PixelCanvas canvas)
    {
        float s = canvas.Width / 96f;
        // The tail starts at y = 66, inside the bubble that ends at 72, so the union leaves no
        // seam for the outline to trace.
        var bubble = new RoundedRectShape(8 * s, 10 * s, 80 * s, 62 * s, 18 * s)
            .Union(new PolygonShape(new Vector2(26, 66) * s, new Vector2(44, 66) * s, new Vector2(22, 88) * s));
        canvas.Shadow(bubble, new Vector2(0, 3 * s), 5 * s, 0.4f);
        canvas.Fill(bubble, Colours.Hex(0xF4F0FF));
        canvas.Stroke(bubble, 2.5f * s, Colours.Hex(0x3A2474));
        // (48, 41) is the middle of the bubble without its tail.
        StarPainter.Raised(canvas, new Vector2(48, 41) * s, 24 * s, Gold, Colours.Hex(0x7A4A00));
    }

    /// <summary>A glossy heart: the prompt's thanks.</summary>
    public static void Thanks(PixelCanvas canvas)
    {
        float s = canvas.Width / 96f;
        // At y = 46 the circles' outer sides lie near x = 16.7 and 79.3, so the triangle's corners
        // at 16 and 80 carry the curve on almost smoothly to the tip.
        var heart = new CircleShape(new Vector2(34, 36) * s, 20 * s)
            .Union(new CircleShape(new Vector2(62, 36) * s, 20 * s))
            .Union(new PolygonShape(new Vector2(16, 46) * s, new Vector2(80, 46) * s, new Vector2(48, 84) * s));
        canvas.Glow(heart, 8 * s, Colours.Hex(0xFF6A8A, 0.5f));
        canvas.Fill(heart, Paints.Radial(new Vector2(38, 30) * s, 60 * s,
            new Gradient((0, Colours.Hex(0xFF9AB0)), (0.5f, Colours.Hex(0xF0365E)), (1, Colours.Hex(0xA0102E)))));
        canvas.Stroke(heart, 2.5f * s, Colours.Hex(0x5A0818));
        canvas.Fill(new EllipseShape(new Vector2(32, 28) * s, 8 * s, 4.5f * s, -0.6f), Colours.White.WithAlpha(0.55f), 3 * s, BlendMode.Add);
    }
}
