using System.Numerics;
using System.Runtime.CompilerServices;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>Ready-made paints: flat colour and gradients.</summary>
public static class Paints
{
    /// <summary>One colour everywhere.</summary>
    public static Paint Solid(Vector4 colour) => _ => colour;

    /// <summary>A gradient running from one point (0) to another (1).</summary>
    public static Paint Linear(Vector2 from, Vector2 to, Gradient gradient)
    {
        var axis = to - from;
        float lengthSquared = MathF.Max(axis.LengthSquared(), 1e-6f);
        return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => gradient.At(Vector2.Dot(p - from, axis) / lengthSquared);
    }

    /// <summary>A gradient from the top (0) to the bottom (1) of a band of rows.</summary>
    public static Paint Vertical(float top, float bottom, Gradient gradient) =>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => gradient.At((p.Y - top) / (bottom - top));

    /// <summary>A gradient from a centre (0) out to a radius (1).</summary>
    public static Paint Radial(Vector2 centre, float radius, Gradient gradient) =>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => gradient.At(Vector2.Distance(p, centre) / radius);
}
