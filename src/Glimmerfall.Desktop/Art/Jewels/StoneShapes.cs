using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Jewels;

/// <summary>The cut of each jewel colour. Every colour has its own outline, so shape alone tells them apart.</summary>
internal static class StoneShapes
{
    private const int Dense = 8;

    /// <summary>The cut for a colour, centred on a point, about <paramref name="radius"/> pixels across its half.</summary>
    public static StoneCut For(int colour, Vector2 c, float radius) => colour switch
    {
        0 => Round(c, radius),
        1 => Hexagon(c, radius),
        2 => Rhombus(c, radius),
        3 => Octagon(c, radius),
        4 => Teardrop(c, radius),
        5 => Triangle(c, radius),
        6 => Cushion(c, radius),
        _ => throw new ArgumentOutOfRangeException(nameof(colour), colour, "No such jewel colour."),
    };

    // Ruby: a round brilliant, flat-topped octagonal table.
    private static StoneCut Round(Vector2 c, float r)
    {
        var outline = Outlines.Regular(c, r * 0.97f, 8 * Dense, -MathF.PI / 2 - MathF.PI / 8);
        return StoneCut.Brilliant(outline, Dense, c, 0.52f, r * 0.34f);
    }

    // Amber: a pointy-topped hexagon.
    private static StoneCut Hexagon(Vector2 c, float r)
    {
        var corners = Outlines.Regular(c, r * 1.0f, 6, -MathF.PI / 2);
        return StoneCut.Brilliant(Outlines.Densify(corners, Dense), Dense, c, 0.5f, r * 0.34f);
    }

    // Topaz: a tall rhombus, split at the middle of each side for more facets.
    private static StoneCut Rhombus(Vector2 c, float r)
    {
        Vector2[] corners = [c + new Vector2(0, -r * 1.06f), c + new Vector2(r * 0.8f, 0), c + new Vector2(0, r * 1.06f), c + new Vector2(-r * 0.8f, 0)];
        return StoneCut.Brilliant(Outlines.Densify(corners, Dense), Dense / 2, c, 0.46f, r * 0.36f);
    }

    // Emerald: an octagonal step cut, taller than wide.
    private static StoneCut Octagon(Vector2 c, float r)
    {
        float w = r * 0.8f, h = r * 0.98f, cut = r * 0.34f;
        Vector2[] corners =
        [
            c + new Vector2(-w + cut, -h), c + new Vector2(w - cut, -h), c + new Vector2(w, -h + cut), c + new Vector2(w, h - cut),
            c + new Vector2(w - cut, h), c + new Vector2(-w + cut, h), c + new Vector2(-w, h - cut), c + new Vector2(-w, -h + cut),
        ];
        return StoneCut.Step(corners, c, [1f, 0.84f, 0.7f, 0.56f], r * 0.3f);
    }

    // Sapphire: a pear, its point at the top. The curve x = sin t sin(t/2), y = -cos t has a sharp tip
    // at t = 0 and swells smoothly to its widest a third of the way below the middle.
    private static StoneCut Teardrop(Vector2 c, float r)
    {
        const int steps = 8 * Dense;
        float halfWidth = r * 0.98f, halfHeight = r * 1.06f;
        var points = Enumerable.Range(0, steps).Select(i =>
        {
            float t = i * MathF.Tau / steps;
            return c + new Vector2(halfWidth * MathF.Sin(t) * MathF.Sin(t / 2), -halfHeight * MathF.Cos(t));
        }).ToArray();
        return StoneCut.Brilliant(points, Dense, c + new Vector2(0, r * 0.18f), 0.5f, r * 0.34f);
    }

    // Amethyst: a trillion, a triangle pointing up.
    private static StoneCut Triangle(Vector2 c, float r)
    {
        var centroid = c + new Vector2(0, r * 0.14f);
        var corners = Outlines.Regular(centroid, r * 1.14f, 3, -MathF.PI / 2);
        return StoneCut.Brilliant(Outlines.Densify(corners, Dense), Dense / 2, centroid, 0.46f, r * 0.34f);
    }

    // Moonstone: a cushion, a square with full rounded sides.
    private static StoneCut Cushion(Vector2 c, float r)
    {
        const float exponent = 3.4f;
        float half = r * 0.88f;
        var points = Enumerable.Range(0, 8 * Dense).Select(i =>
        {
            float a = -MathF.PI / 2 + i * MathF.Tau / (8 * Dense);
            float cos = MathF.Cos(a), sin = MathF.Sin(a);
            return c + new Vector2(MathF.Sign(cos) * MathF.Pow(MathF.Abs(cos), 2 / exponent), MathF.Sign(sin) * MathF.Pow(MathF.Abs(sin), 2 / exponent)) * half;
        }).ToArray();
        return StoneCut.Brilliant(points, Dense, c, 0.52f, r * 0.32f);
    }
}
