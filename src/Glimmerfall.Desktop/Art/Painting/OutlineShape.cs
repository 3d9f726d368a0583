using System.Numerics;
using System.Runtime.CompilerServices;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>A band of constant width centred on another shape's edge: a stroke.</summary>
public sealed class OutlineShape(Shape inner, float width) : Shape
{
    public override Box Bounds { get; } = inner.Bounds.Grow(width / 2);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => MathF.Abs(inner.Distance(p)) - width / 2;
}
