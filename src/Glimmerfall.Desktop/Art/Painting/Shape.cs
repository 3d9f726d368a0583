using System.Numerics;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>
/// A filled region given by its signed distance in pixels: negative inside, positive outside. Painting by
/// distance gives exact anti-aliasing, strokes, feathered shadows and glows from one description.
/// </summary>
public abstract class Shape
{
    /// <summary>Every point at distance zero or less lies inside this box.</summary>
    public abstract Box Bounds { get; }

    /// <summary>Signed distance in pixels from a point to the edge: negative inside.</summary>
    public abstract float Distance(Vector2 p);

    /// <summary>The points inside this shape and the other.</summary>
    public Shape Intersect(Shape other) => new IntersectShape(this, other);

    /// <summary>The points inside this shape or the other.</summary>
    public Shape Union(Shape other) => new UnionShape(this, other);

    /// <summary>A band of the given width centred on this shape's edge.</summary>
    public Shape Outline(float width) => new OutlineShape(this, width);

    /// <summary>This shape pushed outwards (or inwards, for a negative amount) by the given pixels.</summary>
    public Shape Grow(float by) => new GrownShape(this, by);

    /// <summary>This shape shifted by an offset.</summary>
    public Shape Move(float dx, float dy) => new MovedShape(this, new Vector2(dx, dy));
}
