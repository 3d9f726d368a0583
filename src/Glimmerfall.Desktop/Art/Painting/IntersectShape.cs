/*
 * Takes the larger of two signed distances, so a point is inside only where both shapes report a
 * negative value.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>The points inside both shapes.</summary>
public sealed class IntersectShape(Shape a, Shape b) : Shape
{
    public override Box Bounds { get; } = a.Bounds.Intersect(b.Bounds);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => MathF.Max(a.Distance(p), b.Distance(p));
}
