using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Jewels;

/// <summary>A bomb jewel: a slightly smaller stone inside a glowing ring of its own colour.</summary>
internal static class BombPainter
{
    /// <summary>Paints the bomb jewel of a colour filling the canvas.</summary>
    public static void Paint(PixelCanvas canvas, int colour)
    {
        var palette = StonePalette.ByColour[colour];
        float s = canvas.Width / 96f;
        var centre = canvas.Centre;
        var ring = new CircleShape(centre, 40.5f * s).Outline(4.5f * s);
        canvas.Glow(ring, 7 * s, palette.Light.WithAlpha(0.75f));
        canvas.Fill(ring, Paints.Radial(centre, 43 * s, new Gradient((0.88f, palette.Light), (0.94f, Colours.White), (1f, palette.Light))));
        canvas.Stroke(new CircleShape(centre, 40.5f * s), 1.2f * s, Colours.White);
        JewelPainter.Paint(canvas, colour, centre + new Vector2(0, -0.5f) * s, JewelPainter.CellRadius * 0.8f * s);
        for (int i = 0; i < 4; i++)
            Sparkles.Twinkle(canvas, Outlines.Polar(centre, 40.5f * s, -MathF.PI * 0.75f + i * MathF.PI / 2), 7 * s, 0.9f);
    }
}
