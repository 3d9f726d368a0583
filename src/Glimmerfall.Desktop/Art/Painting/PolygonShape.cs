using System.Numerics;
using System.Runtime.CompilerServices;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>A simple polygon (convex or not) with its exact signed distance.</summary>
public sealed class PolygonShape : Shape
{
    private readonly Vector2[] _points;
    private readonly Vector2[] _edges;
    private readonly float[] _inverseLengths;

    /// <summary>A polygon through the points in order (either winding).</summary>
    public PolygonShape(params Vector2[] points)
    {
        if (points.Length < 3)
            throw new ArgumentException("A polygon needs three points.", nameof(points));
        _points = points;
        _edges = new Vector2[points.Length];
        _inverseLengths = new float[points.Length];
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i, i++)
        {
            _edges[i] = points[j] - points[i];
            _inverseLengths[i] = 1 / MathF.Max(_edges[i].LengthSquared(), 1e-9f);
        }
        Bounds = Box.Around(points);
    }

    public override Box Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        var pts = _points;
        float best = float.MaxValue;
        bool inside = false;
        for (int i = 0; i < pts.Length; i++)
        {
            var a = pts[i];
            var e = _edges[i];
            float wx = p.X - a.X, wy = p.Y - a.Y;
            float t = Math.Clamp((wx * e.X + wy * e.Y) * _inverseLengths[i], 0, 1);
            float dx = wx - e.X * t, dy = wy - e.Y * t;
            best = MathF.Min(best, dx * dx + dy * dy);
            // Even-odd crossing test on the same edge walk (the edge runs from a + e back to a).
            float by = a.Y + e.Y;
            if ((a.Y > p.Y) != (by > p.Y) && p.X < e.X * (p.Y - a.Y) / e.Y + a.X)
                inside = !inside;
        }
        float d = MathF.Sqrt(best);
        return inside ? -d : d;
    }
}
