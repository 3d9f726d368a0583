using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Cells;

/// <summary>The board's backing: dark translucent night-blue tiles in two tones, and the plain mask square.</summary>
internal static class TilePainter
{
    private static readonly Vector4[] Tones = [Colours.Hex(0x1A2152, 0.62f), Colours.Hex(0x2A3270, 0.62f)];

    /// <summary>One of the two alternating backing tiles, filling the canvas.</summary>
    public static void Caro(PixelCanvas canvas, int index)
    {
        var tone = Tones[index];
        // A faint lift in the middle of each tile keeps the board from looking like flat paper.
        canvas.FillAll(Paints.Radial(canvas.Centre, canvas.Width * 0.75f, Gradient.Of(tone.Lighten(0.06f), tone)));
    }

    /// <summary>A plain opaque white square.</summary>
    public static void Mask(PixelCanvas canvas) => canvas.FillAll(Paints.Solid(Colours.White));
}
