using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Jewels;

/// <summary>Each plain jewel painted once, for the specials that are drawn over a whole jewel.</summary>
internal static class JewelCache
{
    private static readonly Dictionary<(int Colour, int Size), Lazy<PixelCanvas>> Cache = [];

    /// <summary>The plain jewel of a colour on a square canvas of the given size; do not paint on it.</summary>
    public static PixelCanvas Get(int colour, int size)
    {
        Lazy<PixelCanvas> entry;
        lock (Cache)
        {
            if (!Cache.TryGetValue((colour, size), out entry!))
            {
                entry = new Lazy<PixelCanvas>(() =>
                {
                    var canvas = new PixelCanvas(size, size);
                    JewelPainter.Paint(canvas, colour);
                    return canvas;
                });
                Cache[(colour, size)] = entry;
            }
        }
        return entry.Value;
    }
}
