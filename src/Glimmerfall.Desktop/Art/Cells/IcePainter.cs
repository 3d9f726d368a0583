using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Cells;

/// <summary>Ice over a jewel: a translucent pale-blue block with a bright bevel, glassy streaks and
/// frost in the corners, clear enough for the jewel to show through.</summary>
internal static class IcePainter
{
    private static readonly Vector4 Ice = Colours.Hex(0xBFE6FF);

    /// <summary>Paints the ice block over the whole cell.</summary>
    public static void Paint(PixelCanvas canvas)
    {
        float s = canvas.Width / 96f;
        float w = canvas.Width, h = canvas.Height;
        var block = new RoundedRectShape(3 * s, 3 * s, w - 6 * s, h - 6 * s, 11 * s);
        canvas.Fill(block, Paints.Linear(new Vector2(0, 0), new Vector2(w, h),
            new Gradient((0, Ice.WithAlpha(0.34f)), (0.6f, Ice.WithAlpha(0.42f)), (1, Colours.Hex(0x8CC8F0, 0.55f)))));
        PaintStreaks(canvas, block, s);
        PaintFrost(canvas, block, s);
        var bevel = Paints.Linear(new Vector2(0, 0), new Vector2(w, h),
            new Gradient((0, Colours.White.WithAlpha(0.95f)), (0.55f, Colours.White.WithAlpha(0.35f)), (1, Colours.Hex(0x6FB2E6, 0.7f))));
        canvas.Stroke(block.Grow(-3 * s), 3.5f * s, bevel);
        canvas.Stroke(block, 2 * s, Colours.Hex(0xEAF8FF, 0.95f));
        canvas.Stroke(block.Grow(1.2f * s), 1 * s, Colours.Hex(0x2D6A9E, 0.6f));
        Sparkles.Twinkle(canvas, new Vector2(17, 16) * s, 8 * s, 0.9f);
    }

    // Clean diagonal bands, the sheen of a polished face.
    private static void PaintStreaks(PixelCanvas canvas, Shape block, float s)
    {
        float[] offsets = [30, 44, 62];
        float[] widths = [9, 3.5f, 5];
        float[] alphas = [0.32f, 0.4f, 0.22f];
        for (int i = 0; i < offsets.Length; i++)
        {
            float o = offsets[i] * s, wd = widths[i] * s;
            var band = new PolygonShape(new Vector2(o, 0), new Vector2(o + wd, 0), new Vector2(0, o + wd), new Vector2(0, o));
            canvas.Fill(band.Intersect(block.Grow(-4 * s)), Colours.White.WithAlpha(alphas[i]), 1.5f * s);
        }
    }

    // Frost gathers in the lower corners: a soft white haze dotted with specks.
    private static void PaintFrost(PixelCanvas canvas, Shape block, float s)
    {
        float w = canvas.Width, h = canvas.Height;
        canvas.Fill(new CircleShape(new Vector2(w - 8 * s, h - 8 * s), 22 * s).Intersect(block), Colours.White.WithAlpha(0.22f), 18 * s);
        canvas.Fill(new CircleShape(new Vector2(8 * s, h - 6 * s), 14 * s).Intersect(block), Colours.White.WithAlpha(0.16f), 14 * s);
        for (int i = 0; i < 26; i++)
        {
            float a = Noise.Hash(i, 1, 41), b = Noise.Hash(i, 2, 41);
            var corner = i % 3 == 0 ? new Vector2(10 * s, h - 10 * s) : new Vector2(w - 12 * s, h - 12 * s);
            var at = corner + new Vector2((a - 0.5f) * 28 * s, (b - 0.5f) * 26 * s);
            float r = (0.6f + Noise.Hash(i, 3, 41) * 1.2f) * s;
            canvas.Fill(new CircleShape(at, r).Intersect(block.Grow(-3 * s)), Colours.White.WithAlpha(0.75f));
        }
    }
}
