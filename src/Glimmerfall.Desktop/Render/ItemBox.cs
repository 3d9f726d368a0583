using System.Numerics;

namespace Glimmerfall.Desktop.Render;

/// <summary>The target pixels a picture's rectangle touches, turned as it is drawn.</summary>
public static class ItemBox
{
    public static ClipRect Of(Placement at, Vector2 size, float pixelScale)
    {
        float w = MathF.Abs(size.X * at.Scale.X), h = MathF.Abs(size.Y * at.Scale.Y);
        float radians = at.Rotation * MathF.PI / 180;
        float cos = MathF.Abs(MathF.Cos(radians)), sin = MathF.Abs(MathF.Sin(radians));
        var half = new Vector2(w * cos + h * sin, w * sin + h * cos) / 2;
        return ClipRect.Touched(at.Centre - half, at.Centre + half, pixelScale);
    }
}
