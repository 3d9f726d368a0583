using System.Numerics;
using System.Runtime.CompilerServices;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>A rectangle with rounded corners (a pill when the radius is half the short side).</summary>
public sealed class RoundedRectShape(float x, float y, float width, float height, float radius) : Shape
{
    private readonly Vector2 _centre = new(x + width / 2, y + height / 2);
    private readonly Vector2 _half = new(width / 2 - radius, height / 2 - radius);

    public override Box Bounds { get; } = new(x, y, x + width, y + height);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        var q = Vector2.Abs(p - _centre) - _half;
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }
}
