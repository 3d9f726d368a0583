using Raylib_cs;

namespace Glimmerfall.Desktop.Art;

/// <summary>
/// The game's pictures on the graphics card: every catalogue entry painted at start-up into one texture.
/// Needs an open window (a GL context) to be built.
/// </summary>
public sealed class SpriteAtlas : IDisposable
{
    private readonly IReadOnlyDictionary<string, AtlasSlot> _slots;
    private readonly IReadOnlyDictionary<string, AtlasSlot> _visible;

    private SpriteAtlas(Texture2D texture, AtlasImage image)
    {
        Texture = texture;
        _slots = image.Slots;
        _visible = image.Visible;
        Opaque = image.Opaque;
        PaintTime = image.PaintTime;
        Cached = image.Cached;
    }

    /// <summary>The atlas texture; draw it with the source rectangle from <see cref="TryGet"/>.</summary>
    public Texture2D Texture { get; }

    /// <summary>The pictures whose every pixel is opaque.</summary>
    public IReadOnlySet<string> Opaque { get; }

    /// <summary>Whether the pictures came from the cache.</summary>
    public bool Cached { get; }

    /// <summary>How long painting the pictures (or reading them back) took, for the start-up log.</summary>
    public TimeSpan PaintTime { get; }

    /// <summary>Uploads a painted sheet as one bilinear-filtered texture.</summary>
    public static unsafe SpriteAtlas Upload(AtlasImage image)
    {
        Texture2D texture;
        fixed (byte* pixels = image.Pixels)
        {
            // The image only borrows the pinned pixels for the upload; nothing here frees them.
            var cpu = new Image
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(cpu);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return new SpriteAtlas(texture, image);
    }

    /// <summary>The source rectangle of a picture, and the part of it that holds what shows (see
    /// <see cref="AtlasImage.Visible"/>); false for an id the atlas does not hold.</summary>
    public bool TryGet(string? id, out Rectangle source, out Rectangle visible)
    {
        if (id is not null && _slots.TryGetValue(id, out var slot))
        {
            source = new Rectangle(slot.X, slot.Y, slot.Width, slot.Height);
            var shown = _visible.GetValueOrDefault(id, slot);
            visible = new Rectangle(shown.X, shown.Y, shown.Width, shown.Height);
            return true;
        }
        source = visible = default;
        return false;
    }

    /// <summary>Frees the texture; call while the window is still open.</summary>
    public void Dispose() => Raylib.UnloadTexture(Texture);
}
