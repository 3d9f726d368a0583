/*
 * Gives a signed distance to a disc's edge: with radius 5, a point 3 from the centre yields -2,
 * one 7 away yields 2.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>A disc.</summary>
public sealed class CircleShape(Vector2 centre, float radius) : Shape
{
    public override Box Bounds { get; } = new(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => Vector2.Distance(p, centre) - radius;
}
