using RlColor = Raylib_cs.Color;

namespace Glimmerfall.Desktop.Render;

/// <summary>The game's 0-1 colours as the window library's bytes.</summary>
public static class Colors
{
    public static RlColor ToRaylib(this Platform.Color c, float alpha = 1) =>
        new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A * alpha));

    private static byte Byte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
