using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Shell;

/// <summary>The home screen's title plate: a gold-rimmed violet banner crowned with a gem, with room in its
/// middle for the game's name, which the screen lays over it as text.</summary>
internal static class LogoPainter
{
    public static void Paint(PixelCanvas canvas)
    {
        float w = canvas.Width, h = canvas.Height;
        float top = h * 0.36f, bottom = h * 0.86f, notch = w * 0.05f;
        // The banner's tails reach past the plate at both ends, cut in a swallowtail.
        foreach (float side in new[] { -1f, 1f })
        {
            float outer = side < 0 ? 4 : w - 4, inner = side < 0 ? w * 0.16f : w * 0.84f;
            var tail = new PolygonShape(new(inner, top + 14), new(outer, top + 14), new(outer + -side * notch, (top + bottom) / 2 + 7),
                new(outer, bottom + 4), new(inner, bottom + 4));
            canvas.Fill(tail, Colours.Hex(0x3A1E86));
            canvas.Stroke(tail, 2.4f, Colours.Hex(0x12073A));
        }
        var plate = new RoundedRectShape(w * 0.1f, top, w * 0.8f, bottom - top, 22);
        canvas.Shadow(plate, new Vector2(0, 5), 10, 0.6f);
        canvas.Fill(plate, Paints.Vertical(top, bottom, new Gradient((0, Colours.Hex(0xFFE9A0)), (0.5f, Colours.Hex(0xE0A53A)), (1, Colours.Hex(0x8A5A14)))));
        var face = plate.Grow(-6);
        canvas.Fill(face, Paints.Vertical(top, bottom, Gradient.Of(Colours.Hex(0x6A3FD8), Colours.Hex(0x2B1570))));
        canvas.Fill(new RoundedRectShape(w * 0.13f, top + 9, w * 0.74f, (bottom - top) * 0.35f, 16).Intersect(face),
            Paints.Vertical(top, top + (bottom - top) * 0.4f, Gradient.Of(Colours.White.WithAlpha(0.25f), Colours.White.WithAlpha(0))), 4);
        canvas.Stroke(plate, 2.4f, Colours.Hex(0x4A2A05));
        SplashPainter.Gem(canvas, new Vector2(w / 2, top - h * 0.02f), h * 0.2f);
        foreach (float x in new[] { w * 0.2f, w * 0.8f })
            Sparkles.Twinkle(canvas, new Vector2(x, top + 4), 9, 0.8f);
    }
}
