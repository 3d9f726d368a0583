namespace Glimmerfall.Desktop.Render;

/// <summary>A scissor rectangle in whole pixels: of the design picture for a scroll view's viewport, of
/// the target for a mask.</summary>
public readonly record struct ClipRect(int X, int Y, int Width, int Height)
{
    public static ClipRect Around(System.Numerics.Vector2 centre, System.Numerics.Vector2 size)
    {
        int left = (int)MathF.Floor(centre.X - MathF.Abs(size.X) / 2), top = (int)MathF.Floor(centre.Y - MathF.Abs(size.Y) / 2);
        int right = (int)MathF.Ceiling(centre.X + MathF.Abs(size.X) / 2), bottom = (int)MathF.Ceiling(centre.Y + MathF.Abs(size.Y) / 2);
        return new ClipRect(left, top, right - left, bottom - top);
    }

    /// <summary>The pixels whose centres lie in a design rectangle drawn at this scale: two rectangles
    /// that share an edge share no pixel and leave none out.</summary>
    public static ClipRect InPixels(System.Numerics.Vector2 min, System.Numerics.Vector2 max, float scale)
    {
        int left = (int)MathF.Round(min.X * scale), top = (int)MathF.Round(min.Y * scale);
        int right = (int)MathF.Round(max.X * scale), bottom = (int)MathF.Round(max.Y * scale);
        return new ClipRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>The whole pixels a design rectangle touches at this scale.</summary>
    public static ClipRect Touched(System.Numerics.Vector2 min, System.Numerics.Vector2 max, float scale)
    {
        int left = (int)MathF.Floor(min.X * scale), top = (int)MathF.Floor(min.Y * scale);
        int right = (int)MathF.Ceiling(max.X * scale), bottom = (int)MathF.Ceiling(max.Y * scale);
        return new ClipRect(left, top, right - left, bottom - top);
    }

    /// <summary>This design clip in the pixels of a target drawn at this scale.</summary>
    public ClipRect Scaled(float scale) =>
        scale == 1 ? this : InPixels(new(X, Y), new(X + Width, Y + Height), scale);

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

    public long OverlapArea(ClipRect other)
    {
        long width = Math.Min(X + Width, other.X + other.Width) - Math.Max(X, other.X);
        long height = Math.Min(Y + Height, other.Y + other.Height) - Math.Max(Y, other.Y);
        return width > 0 && height > 0 ? width * height : 0;
    }

    /// <summary>The smallest clip holding both.</summary>
    public ClipRect Union(ClipRect other)
    {
        int left = Math.Min(X, other.X), top = Math.Min(Y, other.Y);
        int right = Math.Max(X + Width, other.X + other.Width), bottom = Math.Max(Y + Height, other.Y + other.Height);
        return new ClipRect(left, top, right - left, bottom - top);
    }
}
