using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Window;

/// <summary>Where the design picture sits in a window of any size: as large as fits, centred, with
/// bars on the two spare sides; and the way back from a window point to design units.</summary>
public readonly record struct Letterbox(Vector2 Offset, float Scale)
{
    public static Letterbox Fit(Vector2 window)
    {
        var design = Engine.ScreenSize;
        float scale = MathF.Max(0.01f, MathF.Min(window.X / design.X, window.Y / design.Y));
        return new Letterbox((window - design * scale) / 2, scale);
    }

    public Vector2 Size => Engine.ScreenSize * Scale;

    public Vector2 ToDesign(Vector2 windowPoint) => (windowPoint - Offset) / Scale;
}
