using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>A rectangle of pixels in a texture.</summary>
public readonly record struct TextureRegion(Texture2D Texture, Rectangle Source)
{
    /// <summary>The part of <see cref="Source"/> that holds every texel that shows, when it is known to be
    /// less; else empty.</summary>
    public Rectangle Visible { get; init; }

    /// <summary>The library's one white pixel: plain rectangles are drawn with it.</summary>
    public static TextureRegion White => new(
        new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        new Rectangle(0, 0, 1, 1));
}
