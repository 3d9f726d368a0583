using System.Numerics;
using Glimmerfall.Desktop.Art.Jewels;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Reach;

/// <summary>The program's icon: the game's own ruby on a rounded night-sky tile, painted like the board's art.</summary>
public static class AppIcon
{
    /// <summary>The size the packages ship it at, in pixels a side.</summary>
    public const int Size = 256;

    // The ruby: colour 0 of the board.
    private const int Ruby = 0;

    public static PixelCanvas Paint(int size = Size)
    {
        var canvas = new PixelCanvas(size, size);
        float s = size / 256f;
        var tile = new RoundedRectShape(8 * s, 8 * s, size - 16 * s, size - 16 * s, 44 * s);
        canvas.Fill(tile, Paints.Vertical(8 * s, size - 8 * s, Gradient.Of(Colours.Hex(0x1B1550), Colours.Hex(0x3A1E6E))));
        canvas.Stroke(tile, 5 * s, Colours.Hex(0xFFD45A));
        canvas.Glow(new CircleShape(canvas.Centre, 70 * s), 40 * s, Colours.Hex(0xFF6A8A, 0.45f));
        JewelPainter.Paint(canvas, Ruby, canvas.Centre + new Vector2(0, -4 * s), 92 * s);
        return canvas;
    }
}
