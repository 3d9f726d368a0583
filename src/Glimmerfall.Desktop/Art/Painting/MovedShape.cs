/*
 * Shifts a shape without altering it: the bounds move by the offset, while each queried point is
 * moved back by it.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>A shape shifted by an offset.</summary>
public sealed class MovedShape(Shape inner, Vector2 offset) : Shape
{
    public override Box Bounds { get; } = inner.Bounds.Move(offset.X, offset.Y);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => inner.Distance(p - offset);
}
