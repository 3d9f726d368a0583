using System.Numerics;
using Glimmerfall.Desktop.Art.Common;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Map;

/// <summary>The stars under a won level button: one, two or three gold stars in an arc.</summary>
internal static class MapStarsPainter
{
    public static void Paint(PixelCanvas canvas, int stars)
    {
        float h = canvas.Height;
        float radius = h * 0.42f;
        float spacing = radius * 2.1f;
        for (int i = 0; i < stars; i++)
        {
            float offset = (i - (stars - 1) / 2f) * spacing;
            // The middle star of three sits a little higher.
            float lift = stars == 3 && i == 1 ? -h * 0.06f : h * 0.04f;
            StarPainter.Raised(canvas, canvas.Centre + new Vector2(offset, lift), radius, Metal.Gold, Metal.GoldOutline);
        }
    }
}
