/*
 * Copies the source's texture back into main memory once and tests the alpha of each catalogue
 * sprite's rectangle; ids the source does not have are left out.
 */
using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>The catalogue sprites whose every pixel is opaque, read once from the texture: a cached
/// layer must begin with one of them.</summary>
public static class OpaqueSprites
{
    public static unsafe HashSet<string> Find(ISpriteSource source)
    {
        var opaque = new HashSet<string>();
        var image = Raylib.LoadImageFromTexture(source.Texture);
        // The scan steps four bytes a pixel with alpha last, so the format must be settled before
        // the data pointer is taken.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = (byte*)image.Data;
        foreach (var info in Sprites.All)
            if (source.TryGet(info.Id, out var rect) && Opaque(pixels, image.Width, image.Height, rect))
                opaque.Add(info.Id);
        // The pixel pointer is dead after this, so the scan has to be finished.
        Raylib.UnloadImage(image);
        return opaque;
    }

    private static unsafe bool Opaque(byte* pixels, int width, int height, Rectangle rect)
    {
        int left = Math.Max(0, (int)rect.X), top = Math.Max(0, (int)rect.Y);
        int right = Math.Min(width, (int)MathF.Ceiling(rect.X + rect.Width)), bottom = Math.Min(height, (int)MathF.Ceiling(rect.Y + rect.Height));
        for (int y = top; y < bottom; y++)
            for (int x = left; x < right; x++)
                if (pixels[(y * width + x) * 4 + 3] != 255)
                    return false;
        // An empty rectangle passes the loop without a test and must not count as opaque.
        return right > left && bottom > top;
    }
}
