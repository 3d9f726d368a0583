using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Ui;

/// <summary>The progress bar: a dark inset groove and the glossy fill that runs along it.</summary>
internal static class BarPainter
{
    /// <summary>The empty groove.</summary>
    public static void Back(PixelCanvas canvas)
    {
        float w = canvas.Width, h = canvas.Height;
        var groove = new RoundedRectShape(1, 1, w - 2, h - 2, (h - 2) / 2);
        canvas.Fill(groove, Paints.Vertical(1, h - 1, Gradient.Of(Colours.Hex(0x05071A, 0.9f), Colours.Hex(0x161A44, 0.85f))));
        // Inner shadow along the top, a faint light catch along the bottom.
        canvas.Stroke(groove.Grow(-2), 3, Paints.Vertical(0, h, new Gradient((0, Colours.Black.WithAlpha(0.6f)), (0.5f, Colours.Black.WithAlpha(0)))), BlendMode.Atop);
        canvas.Stroke(groove.Grow(-1), 1.2f, Paints.Vertical(0, h, new Gradient((0.6f, Colours.White.WithAlpha(0)), (1, Colours.White.WithAlpha(0.3f)))), BlendMode.Atop);
        canvas.Stroke(groove, 1.6f, Colours.Hex(0x7C86D8, 0.8f));
    }

    /// <summary>The full bar; the game crops it to the amount filled.</summary>
    public static void Fill(PixelCanvas canvas)
    {
        float w = canvas.Width, h = canvas.Height;
        const float inset = 3.5f;
        float height = h - 2 * inset;
        var fill = new RoundedRectShape(inset, inset, w - 2 * inset, height, height / 2);
        canvas.Fill(fill, Paints.Vertical(inset, h - inset,
            new Gradient((0, Colours.Hex(0xFFF2A0)), (0.45f, Colours.Hex(0xFFC21F)), (1, Colours.Hex(0xE0700A)))));
        var gloss = new RoundedRectShape(inset + 4, inset + 1.5f, w - 2 * inset - 8, height * 0.38f, height * 0.19f);
        canvas.Fill(gloss, Colours.White.WithAlpha(0.5f), 2);
        canvas.Stroke(fill, 1.3f, Colours.Hex(0x7A3500, 0.9f));
    }
}
