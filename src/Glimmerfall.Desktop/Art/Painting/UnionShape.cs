/*
 * Joins several shapes into one by taking the smallest of their signed distances, so a point is
 * inside once one part holds it.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>The points inside any of the shapes.</summary>
public sealed class UnionShape : Shape
{
    private readonly Shape[] _parts;

    /// <summary>The union of the given shapes.</summary>
    public UnionShape(params Shape[] parts)
    {
        _parts = parts;
        var box = Box.Empty;
        foreach (var part in parts)
            box = box.Union(part.Bounds);
        Bounds = box;
    }

    public override Box Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        // With no parts this stays at float.MaxValue, so each point counts as outside.
        float d = float.MaxValue;
        foreach (var part in _parts)
            d = MathF.Min(d, part.Distance(p));
        return d;
    }
}
