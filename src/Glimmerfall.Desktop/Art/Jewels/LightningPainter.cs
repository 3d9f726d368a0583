using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Jewels;

/// <summary>A lightning jewel: the stone with a glowing white band across it, arrow tips at both ends,
/// lying along the row or the column it clears.</summary>
internal static class LightningPainter
{
    /// <summary>Paints the row (or, when vertical, column) lightning jewel of a colour.</summary>
    public static void Paint(PixelCanvas canvas, int colour, bool vertical)
    {
        canvas.Draw(JewelCache.Get(colour, canvas.Width));
        var palette = StonePalette.ByColour[colour];
        float s = canvas.Width / 96f;
        // The double-headed arrow, laid out along x; a column's band is the same turned on its side.
        Vector2[] arrow =
        [
            new(7, 0), new(20, -11), new(20, -4), new(76, -4), new(76, -11), new(89, 0), new(76, 11), new(76, 4), new(20, 4), new(20, 11),
        ];
        float middle = canvas.Height / 2f - 1.5f * s;
        var points = arrow.Select(p => vertical ? new Vector2(canvas.Width / 2f + p.Y * s, p.X * s) : new Vector2(p.X * s, middle + p.Y * s)).ToArray();
        var band = new FieldShape(new PolygonShape(points), 10 * s);
        var halo = palette.Light.Lighten(0.5f);
        // The halo stays clear of the sprite's edges, so no cut shows where the picture ends.
        canvas.Glow(band, 9 * s, halo.WithAlpha(0.6f));
        canvas.Glow(band, 4.5f * s, Colours.White.WithAlpha(0.7f));
        canvas.Fill(band.Grow(1.4f * s), palette.Deep.WithAlpha(0.7f));
        canvas.Fill(band, Colours.White);
        var core = vertical
            ? new CapsuleShape(new Vector2(canvas.Width / 2f, 24 * s), new Vector2(canvas.Width / 2f, 72 * s), 1.6f * s)
            : new CapsuleShape(new Vector2(24 * s, middle), new Vector2(72 * s, middle), 1.6f * s);
        canvas.Fill(core, halo.WithAlpha(0.8f), 2 * s);
    }
}
