using System.Numerics;
using System.Runtime.CompilerServices;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>A shape with its edge pushed out by a fixed distance (in, when negative).</summary>
public sealed class GrownShape(Shape inner, float by) : Shape
{
    public override Box Bounds { get; } = inner.Bounds.Grow(MathF.Max(by, 0));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => inner.Distance(p) - by;
}
