using System.Numerics;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>Four-pointed twinkles: the glint on a stone, the sparkle effect.</summary>
public static class Sparkles
{
    /// <summary>A four-pointed star of light with a soft halo.</summary>
    public static void Twinkle(PixelCanvas canvas, Vector2 centre, float reach, float strength, float angle = 0)
    {
        canvas.Fill(new CircleShape(centre, reach * 0.45f), Colours.White.WithAlpha(0.35f * strength), reach * 0.6f, BlendMode.Add);
        var points = Outlines.Star(centre, reach, reach * 0.13f, 4, angle - MathF.PI / 2);
        canvas.Fill(new PolygonShape(points), Colours.White.WithAlpha(strength), 1.2f, BlendMode.Add);
        canvas.Fill(new CircleShape(centre, reach * 0.14f), Colours.White.WithAlpha(strength), 1, BlendMode.Add);
    }
}
