using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Common;

/// <summary>Metal tones as ramps from shadow (0) to highlight (1): gold for stars and frames, steel for chains.</summary>
internal static class Metal
{
    /// <summary>Polished gold.</summary>
    public static readonly Gradient Gold = new(
        (0.0f, Colours.Hex(0x5A3300)),
        (0.3f, Colours.Hex(0xB9780E)),
        (0.55f, Colours.Hex(0xF2B62A)),
        (0.8f, Colours.Hex(0xFFE27A)),
        (1.0f, Colours.Hex(0xFFFBE0)));

    /// <summary>Bright steel.</summary>
    public static readonly Gradient Steel = new(
        (0.0f, Colours.Hex(0x262A3A)),
        (0.3f, Colours.Hex(0x5B6378)),
        (0.6f, Colours.Hex(0xA4ADC2)),
        (0.85f, Colours.Hex(0xDCE3F0)),
        (1.0f, Colours.Hex(0xFFFFFF)));

    /// <summary>The dark line round gold pieces.</summary>
    public static readonly Vector4 GoldOutline = Colours.Hex(0x3D2200);

    /// <summary>The dark line round steel pieces.</summary>
    public static readonly Vector4 SteelOutline = Colours.Hex(0x151826);
}
