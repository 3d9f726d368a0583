namespace Glimmerfall.Desktop.Art;

/// <summary>
/// Shelf packing: pictures sorted tallest first, laid left to right in rows. Tries each power-of-two width
/// and keeps the sheet with the shortest longest side that holds everything. The height is rounded up to
/// a whole number of <see cref="HeightStep"/> rows, not a power of two, which could leave half a sheet empty.
/// </summary>
public static class AtlasPacker
{
    /// <summary>Pixels of padding round each picture, filled with its edge so filtering never bleeds.</summary>
    public const int Padding = 2;

    /// <summary>The largest sheet side, which every graphics card we target supports.</summary>
    public const int MaxSize = 4096;

    /// <summary>Sheet heights are rounded up to a multiple of this.</summary>
    public const int HeightStep = 128;

    /// <summary>Packs pictures by id and size; throws when they cannot fit a sheet of the largest size.</summary>
    public static (int Width, int Height, Dictionary<string, AtlasSlot> Slots) Pack(IReadOnlyList<(string Id, int Width, int Height)> items)
    {
        var order = items.OrderByDescending(i => i.Height).ThenByDescending(i => i.Width).ToList();
        (int Width, int Height, Dictionary<string, AtlasSlot> Slots)? best = null;
        for (int width = 64; width <= MaxSize; width *= 2)
        {
            var packed = TryPack(order, width);
            if (packed is not { } found)
                continue;
            if (best is not { } b || Better(found.Width, found.Height, b.Width, b.Height))
                best = found;
        }
        return best ?? throw new InvalidOperationException($"The pictures do not fit a {MaxSize} x {MaxSize} atlas.");
    }

    // The shorter longest side wins (it is what graphics cards limit), then the smaller area.
    private static bool Better(int width, int height, int bestWidth, int bestHeight)
    {
        int side = Math.Max(width, height), bestSide = Math.Max(bestWidth, bestHeight);
        return side != bestSide ? side < bestSide : (long)width * height < (long)bestWidth * bestHeight;
    }

    private static (int Width, int Height, Dictionary<string, AtlasSlot> Slots)? TryPack(List<(string Id, int Width, int Height)> order, int width)
    {
        var slots = new Dictionary<string, AtlasSlot>();
        int x = 0, y = 0, shelf = 0;
        foreach (var (id, w, h) in order)
        {
            int slotW = w + 2 * Padding, slotH = h + 2 * Padding;
            if (slotW > width)
                return null;
            if (x + slotW > width)
            {
                y += shelf;
                x = 0;
                shelf = 0;
            }
            slots[id] = new AtlasSlot(x + Padding, y + Padding, w, h);
            x += slotW;
            shelf = Math.Max(shelf, slotH);
        }
        int height = Math.Max(1, (y + shelf + HeightStep - 1) / HeightStep) * HeightStep;
        return height > MaxSize ? null : (width, height, slots);
    }
}
