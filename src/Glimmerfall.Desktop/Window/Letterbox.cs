using System.Numerics;

namespace Glimmerfall.Desktop.Window;

/// <summary>Where the picture sits in a window of any size: as large as fits, centred, with bars on
/// the two spare sides; and the way back from a window point to design units.</summary>
public readonly record struct Letterbox(Vector2 Offset, float Scale, Vector2 Picture)
{
    public static Letterbox Fit(Vector2 window, Vector2 picture)
    {
        float scale = MathF.Max(0.01f, MathF.Min(window.X / picture.X, window.Y / picture.Y));
        return new Letterbox((window - picture * scale) / 2, scale, picture);
    }

    public Vector2 Size => Picture * Scale;

    public Vector2 ToDesign(Vector2 windowPoint) => (windowPoint - Offset) / Scale;
}
