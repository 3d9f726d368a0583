using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Common;

/// <summary>A five-pointed star raised like a pressed metal badge: each point split into a lit and a
/// shaded half along its ridge.</summary>
internal static class StarPainter
{
    /// <summary>Paints the raised star with its shadow, outline and glint.</summary>
    public static void Raised(PixelCanvas canvas, Vector2 centre, float radius, Gradient metal, Vector4 outline)
    {
        var points = Outlines.Star(centre, radius, radius * 0.48f, 5, -MathF.PI / 2);
        var body = new PolygonShape(points);
        float px = radius / 40f;
        canvas.Shadow(body, new Vector2(1.5f, 3.5f) * px, 6 * px, 0.45f);
        canvas.Fill(body, metal.At(0.5f));
        float ridge = radius * 0.3f;
        for (int i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            float light = Bevel.Light3(centre, ridge, a, 0, b, 0);
            canvas.Fill(new PolygonShape(centre, a, b).Grow(0.35f), metal.At(light));
        }
        canvas.Stroke(body, 2.4f * px, outline);
        var glint = centre + new Vector2(-0.28f, -0.42f) * radius;
        canvas.Fill(new EllipseShape(glint, 6 * px, 3.2f * px, -0.9f), Colours.White.WithAlpha(0.6f), 4 * px, BlendMode.Add);
    }

    /// <summary>A star outline as a shape, for glows and empty slots.</summary>
    public static Shape Outline(Vector2 centre, float radius) =>
        new PolygonShape(Outlines.Star(centre, radius, radius * 0.48f, 5, -MathF.PI / 2));
}
