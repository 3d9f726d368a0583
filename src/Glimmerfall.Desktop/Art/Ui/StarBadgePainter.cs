using System.Numerics;
using Glimmerfall.Desktop.Art.Common;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Ui;

/// <summary>The score stars: a won star in gold, and the empty slot a star will fill.</summary>
internal static class StarBadgePainter
{
    /// <summary>A won star.</summary>
    public static void On(PixelCanvas canvas)
    {
        float s = canvas.Width / 64f;
        var centre = canvas.Centre + new Vector2(0, 1.5f) * s;
        float radius = 28 * s;
        canvas.Glow(StarPainter.Outline(centre, radius), 5 * s, Colours.Hex(0xFFD45A, 0.55f));
        StarPainter.Raised(canvas, centre, radius, Metal.Gold, Metal.GoldOutline);
    }

    /// <summary>The empty slot of a star not yet won.</summary>
    public static void Off(PixelCanvas canvas)
    {
        float s = canvas.Width / 64f;
        var centre = canvas.Centre + new Vector2(0, 1.5f) * s;
        var slot = StarPainter.Outline(centre, 27 * s);
        canvas.Fill(slot, Paints.Vertical(centre.Y - 27 * s, centre.Y + 27 * s, Gradient.Of(Colours.Hex(0x1C1E2E, 0.85f), Colours.Hex(0x3E4158, 0.85f))));
        // Sunk into the panel: shadow on the upper rim, light on the lower.
        canvas.Stroke(slot.Grow(-1.5f * s), 2.5f * s, Paints.Vertical(centre.Y - 27 * s, centre.Y + 27 * s,
            new Gradient((0, Colours.Black.WithAlpha(0.6f)), (0.5f, Colours.Black.WithAlpha(0)), (1, Colours.White.WithAlpha(0.25f)))), BlendMode.Atop);
        canvas.Stroke(slot, 1.6f * s, Colours.Hex(0x9498B0, 0.75f));
    }
}
