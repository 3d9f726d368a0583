namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>An axis-aligned box in pixel coordinates, used to bound the pixels a shape can touch.</summary>
public readonly record struct Box(float MinX, float MinY, float MaxX, float MaxY)
{
    /// <summary>The box no point lies in.</summary>
    public static readonly Box Empty = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    /// <summary>The box pushed out on every side.</summary>
    public Box Grow(float by) => new(MinX - by, MinY - by, MaxX + by, MaxY + by);

    /// <summary>The box shifted.</summary>
    public Box Move(float dx, float dy) => new(MinX + dx, MinY + dy, MaxX + dx, MaxY + dy);

    /// <summary>The smallest box holding both.</summary>
    public Box Union(Box other) =>
        new(MathF.Min(MinX, other.MinX), MathF.Min(MinY, other.MinY), MathF.Max(MaxX, other.MaxX), MathF.Max(MaxY, other.MaxY));

    /// <summary>The overlap of both.</summary>
    public Box Intersect(Box other) =>
        new(MathF.Max(MinX, other.MinX), MathF.Max(MinY, other.MinY), MathF.Min(MaxX, other.MaxX), MathF.Min(MaxY, other.MaxY));

    /// <summary>The box around a set of points.</summary>
    public static Box Around(ReadOnlySpan<System.Numerics.Vector2> points)
    {
        var box = Empty;
        foreach (var p in points)
            box = box.Union(new Box(p.X, p.Y, p.X, p.Y));
        return box;
    }
}
