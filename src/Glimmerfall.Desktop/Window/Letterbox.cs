using System.Numerics;
using Glimmerfall.Desktop.Render;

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

    /// <summary>
    /// The window's pixels the picture takes when it is shown at its own size (drawn at the window's
    /// scale), on whole pixels; none when it is shown scaled.
    /// </summary>
    public ClipRect? PixelBox => MathF.Abs(Scale - 1) < 0.01f
        ? new ClipRect(Whole(Offset.X, Picture.X), Whole(Offset.Y, Picture.Y), (int)Picture.X, (int)Picture.Y)
        : null;

    // Half the spare pixels at a scale of exactly 1, rounded down: the float offset at a scale a hair off 1
    // can fall just below a whole pixel, and -0.0001 must not push the picture's top row off the window.
    private int Whole(float offset, float picture) =>
        Math.Max(0, (int)MathF.Floor(offset + (picture * Scale - picture) / 2 + 0.001f));

    public Vector2 ToDesign(Vector2 windowPoint) => (windowPoint - Offset) / Scale;
}
