using Glimmerfall.Desktop.Art;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Render;

/// <summary>Makes the sprite source for the window: the painted atlas, or plain stand-ins if painting fails,
/// so a fault in one picture's painter still leaves a playable game.</summary>
public static class SpriteSources
{
    /// <summary>Starts reading the atlas from its cache aside, or painting it (and caching it) when the cache
    /// cannot be used; it needs no window until it is uploaded.</summary>
    public static Task<AtlasImage> Paint(AtlasCache cache, ILog log) => Task.Run(() =>
    {
        var image = cache.Load(log);
        if (image is not null)
            return image;
        image = AtlasImage.Paint(Sprites.All);
        cache.Save(image, log);
        return image;
    });

    /// <summary>Uploads the painting once it is done; needs the open window.</summary>
    public static (ISpriteSource Source, IDisposable Owner) Create(Task<AtlasImage> painting, ILog log)
    {
        try
        {
            var atlas = SpriteAtlas.Upload(painting.GetAwaiter().GetResult());
            log.Info(atlas.Cached
                ? $"Read the sprite atlas ({atlas.Texture.Width} x {atlas.Texture.Height}) from its cache in {atlas.PaintTime.TotalMilliseconds:F0} ms"
                : $"Painted the sprite atlas ({atlas.Texture.Width} x {atlas.Texture.Height}) in {atlas.PaintTime.TotalMilliseconds:F0} ms");
            return (new AtlasSprites(atlas), atlas);
        }
        catch (Exception ex)
        {
            log.Error($"Painting the sprite atlas failed ({ex.GetType().Name}: {ex.Message}); drawing stand-in rectangles");
            var placeholders = new PlaceholderSprites();
            return (placeholders, placeholders);
        }
    }
}
