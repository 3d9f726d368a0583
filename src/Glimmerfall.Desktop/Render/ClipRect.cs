namespace Glimmerfall.Desktop.Render;

/// <summary>A scissor rectangle on the design picture, in whole pixels.</summary>
public readonly record struct ClipRect(int X, int Y, int Width, int Height)
{
    public static ClipRect Around(System.Numerics.Vector2 centre, System.Numerics.Vector2 size)
    {
        int left = (int)MathF.Floor(centre.X - MathF.Abs(size.X) / 2), top = (int)MathF.Floor(centre.Y - MathF.Abs(size.Y) / 2);
        int right = (int)MathF.Ceiling(centre.X + MathF.Abs(size.X) / 2), bottom = (int)MathF.Ceiling(centre.Y + MathF.Abs(size.Y) / 2);
        return new ClipRect(left, top, right - left, bottom - top);
    }

    /// <summary>The overlap of two clips; none means no clip at all.</summary>
    public static ClipRect? Intersect(ClipRect? a, ClipRect? b)
    {
        if (a is not { } x)
            return b;
        if (b is not { } y)
            return a;
        int left = Math.Max(x.X, y.X), top = Math.Max(x.Y, y.Y);
        int right = Math.Min(x.X + x.Width, y.X + y.Width), bottom = Math.Min(x.Y + x.Height, y.Y + y.Height);
        return new ClipRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>The smallest clip holding both.</summary>
    public ClipRect Union(ClipRect other)
    {
        int left = Math.Min(X, other.X), top = Math.Min(Y, other.Y);
        int right = Math.Max(X + Width, other.X + other.Width), bottom = Math.Max(Y + Height, other.Y + other.Height);
        return new ClipRect(left, top, right - left, bottom - top);
    }
}
