using System.Numerics;
using Glimmerfall.Desktop.Art.Common;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Jewels;

/// <summary>The star piece: a raised gold star in a warm glow.</summary>
internal static class StarPiecePainter
{
    /// <summary>Paints the star piece filling the canvas.</summary>
    public static void Paint(PixelCanvas canvas)
    {
        float s = canvas.Width / 96f;
        var centre = canvas.Centre + new Vector2(0, 1.5f) * s;
        float radius = 42 * s;
        canvas.Glow(StarPainter.Outline(centre, radius), 10 * s, Colours.Hex(0xFFD45A, 0.6f));
        StarPainter.Raised(canvas, centre, radius, Metal.Gold, Metal.GoldOutline);
        Sparkles.Twinkle(canvas, centre + new Vector2(-0.3f, -0.55f) * radius, 9 * s, 1);
    }
}
