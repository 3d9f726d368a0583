using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Map;

/// <summary>One piece of the path between two level buttons: a soft band of light across the whole piece, so
/// pieces of any length join end to end.</summary>
internal static class PathPainter
{
    public static void Paint(PixelCanvas canvas)
    {
        float h = canvas.Height;
        var band = new Gradient((0, Colours.Hex(0x8C7BFF, 0)), (0.3f, Colours.Hex(0x8C7BFF, 0.45f)), (0.5f, Colours.Hex(0xE8E0FF, 0.9f)),
            (0.7f, Colours.Hex(0x8C7BFF, 0.45f)), (1, Colours.Hex(0x8C7BFF, 0)));
        canvas.FillAll(p => band.At(p.Y / h));
    }
}
