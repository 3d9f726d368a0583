using System.Numerics;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>Colour helpers. A colour is a straight (not premultiplied) RGBA <see cref="Vector4"/> in 0..1.</summary>
public static class Colours
{
    /// <summary>Opaque white.</summary>
    public static readonly Vector4 White = new(1, 1, 1, 1);
    /// <summary>Opaque black.</summary>
    public static readonly Vector4 Black = new(0, 0, 0, 1);

    /// <summary>A colour from 0xRRGGBB.</summary>
    public static Vector4 Hex(uint rgb, float a = 1) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, a);

    /// <summary>The same colour at another opacity.</summary>
    public static Vector4 WithAlpha(this Vector4 c, float a) => c with { W = a };

    /// <summary>Blends from one colour to another by t in 0..1.</summary>
    public static Vector4 Mix(Vector4 a, Vector4 b, float t) => Vector4.Lerp(a, b, Math.Clamp(t, 0, 1));

    /// <summary>Towards white by t, keeping alpha.</summary>
    public static Vector4 Lighten(this Vector4 c, float t) => Mix(c, White.WithAlpha(c.W), t);

    /// <summary>Towards black by t, keeping alpha.</summary>
    public static Vector4 Darken(this Vector4 c, float t) => Mix(c, Black.WithAlpha(c.W), t);

    /// <summary>Hue, saturation and value in 0..1 (the hue wraps).</summary>
    public static Vector4 Hsv(float h, float s, float v, float a = 1)
    {
        h = (h % 1 + 1) % 1 * 6;
        int sector = (int)h;
        float f = h - sector, p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return sector switch
        {
            0 => new(v, t, p, a),
            1 => new(q, v, p, a),
            2 => new(p, v, t, a),
            3 => new(p, q, v, a),
            4 => new(t, p, v, a),
            _ => new(v, p, q, a),
        };
    }
}
