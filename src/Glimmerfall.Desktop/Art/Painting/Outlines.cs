using System.Numerics;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>Point lists for the outlines the painters use. Angles are in radians, 0 pointing right and
/// growing clockwise on screen (y runs down).</summary>
public static class Outlines
{
    /// <summary>The point at a distance and angle from a centre.</summary>
    public static Vector2 Polar(Vector2 centre, float radius, float angle) =>
        centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;

    /// <summary>A regular polygon; the first corner at the given angle.</summary>
    public static Vector2[] Regular(Vector2 centre, float radius, int corners, float firstAngle) =>
        Enumerable.Range(0, corners).Select(i => Polar(centre, radius, firstAngle + i * MathF.Tau / corners)).ToArray();

    /// <summary>A star with alternating outer and inner points, the first outer point at the given angle.</summary>
    public static Vector2[] Star(Vector2 centre, float outer, float inner, int points, float firstAngle) =>
        Enumerable.Range(0, points * 2)
            .Select(i => Polar(centre, i % 2 == 0 ? outer : inner, firstAngle + i * MathF.PI / points))
            .ToArray();

    /// <summary>The same points scaled about a centre.</summary>
    public static Vector2[] Scale(IEnumerable<Vector2> points, Vector2 centre, float factor) =>
        points.Select(p => centre + (p - centre) * factor).ToArray();

    /// <summary>Extra points along every edge, so a straight-sided outline can be walked like a curve.</summary>
    public static Vector2[] Densify(IReadOnlyList<Vector2> corners, int stepsPerEdge)
    {
        var result = new List<Vector2>(corners.Count * stepsPerEdge);
        for (int i = 0; i < corners.Count; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Count];
            for (int s = 0; s < stepsPerEdge; s++)
                result.Add(Vector2.Lerp(a, b, s / (float)stepsPerEdge));
        }
        return result.ToArray();
    }
}
