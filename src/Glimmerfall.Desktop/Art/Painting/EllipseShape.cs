using System.Numerics;
using System.Runtime.CompilerServices;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>An axis-aligned ellipse, optionally turned about its centre.</summary>
public sealed class EllipseShape(Vector2 centre, float radiusX, float radiusY, float angle = 0) : Shape
{
    private readonly float _cos = MathF.Cos(angle), _sin = MathF.Sin(angle);

    public override Box Bounds { get; } = new Box(centre.X, centre.Y, centre.X, centre.Y).Grow(MathF.Max(radiusX, radiusY));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        var d = p - centre;
        var local = new Vector2(d.X * _cos + d.Y * _sin, -d.X * _sin + d.Y * _cos);
        // A first-order distance: the implicit value over its gradient, exact enough for a one-pixel edge.
        float k0 = new Vector2(local.X / radiusX, local.Y / radiusY).Length();
        float k1 = new Vector2(local.X / (radiusX * radiusX), local.Y / (radiusY * radiusY)).Length();
        return k1 < 1e-6f ? -MathF.Min(radiusX, radiusY) : k0 * (k0 - 1) / k1;
    }
}
