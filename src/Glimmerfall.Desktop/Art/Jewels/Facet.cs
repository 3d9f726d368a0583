using System.Numerics;

namespace Glimmerfall.Desktop.Art.Jewels;

/// <summary>One flat face of a cut stone: its outline seen from above and the way it faces.</summary>
internal sealed record Facet(Vector2[] Points, Vector3 Normal)
{
    /// <summary>A facet through three or more points lifted to the given heights; the normal comes from
    /// the first, second and last and always faces the viewer.</summary>
    public static Facet Lifted(Vector2[] points, float[] heights)
    {
        var a = new Vector3(points[0], heights[0]);
        var b = new Vector3(points[1], heights[1]);
        var c = new Vector3(points[^1], heights[^1]);
        var n = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        return new Facet(points, n.Z < 0 ? -n : n);
    }
}
