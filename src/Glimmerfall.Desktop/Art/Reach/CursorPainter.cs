using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Reach;

/// <summary>The keyboard's cursor on the board: a bright rounded frame just inside the cell, with a soft
/// glow, so it reads over every jewel colour.</summary>
internal static class CursorPainter
{
    public static void Paint(PixelCanvas canvas)
    {
        float s = canvas.Width / 96f;
        var frame = new RoundedRectShape(5 * s, 5 * s, canvas.Width - 10 * s, canvas.Height - 10 * s, 14 * s).Outline(4 * s);
        canvas.Glow(frame, 5 * s, Colours.Hex(0xFFD45A, 0.8f));
        canvas.Fill(frame, Colours.White);
    }
}
