using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Ui;

/// <summary>The picture an app of the promotion shows while its own is missing: a deep tile with a pale
/// outline of a cut stone, plain enough to read as "nothing here yet".</summary>
internal static class PromoPainter
{
    public static void Default(PixelCanvas canvas)
    {
        float s = canvas.Width / 200f;
        var tile = new RoundedRectShape(6 * s, 6 * s, canvas.Width - 12 * s, canvas.Height - 12 * s, 30 * s);
        canvas.Fill(tile, Paints.Vertical(0, canvas.Height, Gradient.Of(Colours.Hex(0x3B2F86), Colours.Hex(0x171347))));
        canvas.Stroke(tile, 3 * s, Colours.Hex(0x8B7FE8, 0.8f));
        var c = canvas.Centre;
        var stone = new PolygonShape(c + new Vector2(-46, -20) * s, c + new Vector2(-22, -46) * s, c + new Vector2(22, -46) * s,
            c + new Vector2(46, -20) * s, c + new Vector2(0, 52) * s);
        canvas.Fill(stone, Colours.Hex(0x6A5FD0, 0.35f));
        canvas.Stroke(stone, 4 * s, Colours.Hex(0xCFC8FF, 0.75f));
        canvas.Stroke(new PolygonShape(c + new Vector2(-46, -20) * s, c + new Vector2(46, -20) * s, c + new Vector2(0, 52) * s), 2 * s,
            Colours.Hex(0xCFC8FF, 0.45f));
    }
}
