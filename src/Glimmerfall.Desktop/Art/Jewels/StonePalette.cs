using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Jewels;

/// <summary>The tones one gem colour is painted in, from the shadowed depths to the glint.</summary>
internal sealed record StonePalette(Vector4 Deep, Vector4 Dark, Vector4 Base, Vector4 Light, Vector4 Glint, Vector4 Outline)
{
    /// <summary>The gem colours by jewel colour index: ruby, amber, topaz, emerald, sapphire, amethyst, moonstone.</summary>
    public static readonly IReadOnlyList<StonePalette> ByColour =
    [
        Make(0xE0173A, 0x5A0014, 0xFF8A9C),
        Make(0xF57A0F, 0x6B2500, 0xFFD08A),
        Make(0xF7CC18, 0x7A4C00, 0xFFF6A8),
        Make(0x18B84E, 0x00401A, 0x9CF5B4),
        Make(0x2A66F0, 0x081E6E, 0x9EC4FF),
        Make(0x9A40E6, 0x33086B, 0xDDB0FF),
        Make(0x2CC9C0, 0x00504E, 0xB4FFF6),
    ];

    /// <summary>A lighting value in 0 (facing away) .. 1 (facing the light) as a colour.</summary>
    public Vector4 Lit(float light)
    {
        Span<(float At, Vector4 Colour)> stops =
        [
            (0.0f, Deep), (0.3f, Dark), (0.55f, Base), (0.8f, Light), (1.0f, Glint),
        ];
        light = Math.Clamp(light, 0, 1);
        for (int i = 1; i < stops.Length; i++)
        {
            if (light <= stops[i].At)
                return Vector4.Lerp(stops[i - 1].Colour, stops[i].Colour, (light - stops[i - 1].At) / (stops[i].At - stops[i - 1].At));
        }
        return Glint;
    }

    private static StonePalette Make(uint baseRgb, uint deepRgb, uint lightRgb)
    {
        var baseColour = Colours.Hex(baseRgb);
        var deep = Colours.Hex(deepRgb);
        var light = Colours.Hex(lightRgb);
        return new StonePalette(
            deep,
            Colours.Mix(deep, baseColour, 0.55f),
            baseColour,
            Colours.Mix(baseColour, light, 0.7f),
            light.Lighten(0.55f),
            deep.Darken(0.45f));
    }
}
