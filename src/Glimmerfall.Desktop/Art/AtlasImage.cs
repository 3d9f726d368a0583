using System.Diagnostics;
using Glimmerfall.Desktop.Art.Painting;
using Glimmerfall.Kit;

namespace Glimmerfall.Desktop.Art;

/// <summary>Every catalogue picture painted and packed into one sheet of straight 8-bit RGBA, ready to upload.</summary>
public sealed class AtlasImage
{
    private AtlasImage(int width, int height, byte[] pixels, Dictionary<string, AtlasSlot> slots, TimeSpan paintTime, bool cached = false)
    {
        Cached = cached;
        Width = width;
        Height = height;
        Pixels = pixels;
        Slots = slots;
        PaintTime = paintTime;
        Opaque = FindOpaque(width, height, pixels, slots);
        Visible = FindVisible(width, pixels, slots);
    }

    /// <summary>Sheet width in pixels.</summary>
    public int Width { get; }

    /// <summary>Sheet height in pixels.</summary>
    public int Height { get; }

    /// <summary>Rows of RGBA bytes, top row first.</summary>
    public byte[] Pixels { get; }

    /// <summary>Where each painted id sits on the sheet.</summary>
    public IReadOnlyDictionary<string, AtlasSlot> Slots { get; }

    /// <summary>The pictures whose every pixel is opaque (a cached layer must begin with one of them), found
    /// here, aside, rather than read back from the card on the main thread.</summary>
    public IReadOnlySet<string> Opaque { get; }

    /// <summary>The part of each picture that holds every texel not wholly transparent, a texel wider on
    /// each side (a bilinear sample reaches one texel over), within the picture: drawing just that part
    /// leaves the same pixels as drawing all of it, and fills fewer.</summary>
    public IReadOnlyDictionary<string, AtlasSlot> Visible { get; }

    /// <summary>Whether the sheet came from the cache rather than the painters.</summary>
    public bool Cached { get; }

    /// <summary>How long painting and packing (or reading the cache) took.</summary>
    public TimeSpan PaintTime { get; }

    /// <summary>A sheet read back from the cache.</summary>
    internal static AtlasImage From(int width, int height, byte[] pixels, Dictionary<string, AtlasSlot> slots, TimeSpan loadTime) =>
        new(width, height, pixels, slots, loadTime, cached: true);

    /// <summary>Paints the given catalogue entries (in parallel) and packs them. Entries the art book has
    /// no painter for are left out.</summary>
    public static AtlasImage Paint(IReadOnlyList<SpriteInfo> entries)
    {
        var clock = Stopwatch.StartNew();
        var paintable = entries.Where(e => ArtBook.Has(e.Id)).ToArray();
        var pictures = new byte[paintable.Length][];
        Parallel.For(0, paintable.Length, i =>
        {
            var entry = paintable[i];
            var canvas = new PixelCanvas(entry.PixelWidth, entry.PixelHeight);
            ArtBook.Paint(entry.Id, canvas);
            pictures[i] = canvas.ToRgba8();
        });
        var (width, height, slots) = AtlasPacker.Pack(paintable.Select(e => (e.Id, e.PixelWidth, e.PixelHeight)).ToList());
        var pixels = new byte[width * height * 4];
        for (int i = 0; i < paintable.Length; i++)
            Blit(pixels, width, slots[paintable[i].Id], pictures[i]);
        return new AtlasImage(width, height, pixels, slots, clock.Elapsed);
    }

    // Copies a picture into its slot and repeats its edge pixels into the padding round it.
    private static void Blit(byte[] sheet, int sheetWidth, AtlasSlot slot, byte[] picture)
    {
        const int pad = AtlasPacker.Padding;
        for (int y = -pad; y < slot.Height + pad; y++)
        {
            int sy = Math.Clamp(y, 0, slot.Height - 1);
            for (int x = -pad; x < slot.Width + pad; x++)
            {
                int sx = Math.Clamp(x, 0, slot.Width - 1);
                int from = (sy * slot.Width + sx) * 4;
                int to = ((slot.Y + y) * sheetWidth + slot.X + x) * 4;
                Buffer.BlockCopy(picture, from, sheet, to, 4);
            }
        }
    }

    private static HashSet<string> FindOpaque(int width, int height, byte[] pixels, Dictionary<string, AtlasSlot> slots)
    {
        var opaque = new HashSet<string>();
        foreach (var (id, slot) in slots)
            if (AllOpaque(width, height, pixels, slot))
                opaque.Add(id);
        return opaque;
    }

    private static Dictionary<string, AtlasSlot> FindVisible(int width, byte[] pixels, Dictionary<string, AtlasSlot> slots)
    {
        var visible = new Dictionary<string, AtlasSlot>(slots.Count);
        foreach (var (id, slot) in slots)
        {
            int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
            for (int y = slot.Y; y < slot.Y + slot.Height; y++)
                for (int x = slot.X; x < slot.X + slot.Width; x++)
                    if (pixels[(y * width + x) * 4 + 3] != 0)
                        (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            if (right < 0)
            {
                visible[id] = slot with { Width = 0, Height = 0 };
                continue;
            }
            left = Math.Max(slot.X, left - 1);
            top = Math.Max(slot.Y, top - 1);
            right = Math.Min(slot.X + slot.Width, right + 1);
            bottom = Math.Min(slot.Y + slot.Height, bottom + 1);
            visible[id] = new AtlasSlot(left, top, right - left, bottom - top);
        }
        return visible;
    }

    private static bool AllOpaque(int width, int height, byte[] pixels, AtlasSlot slot)
    {
        int left = Math.Max(0, slot.X), top = Math.Max(0, slot.Y);
        int right = Math.Min(width, slot.X + slot.Width), bottom = Math.Min(height, slot.Y + slot.Height);
        for (int y = top; y < bottom; y++)
            for (int x = left; x < right; x++)
                if (pixels[(y * width + x) * 4 + 3] != 255)
                    return false;
        return right > left && bottom > top;
    }
}
