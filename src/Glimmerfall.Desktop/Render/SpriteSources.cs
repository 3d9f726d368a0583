using Glimmerfall.Desktop.Art;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Render;

/// <summary>Makes the sprite source for the window: the painted atlas, or plain stand-ins if painting fails,
/// so a fault in one picture's painter still leaves a playable game.</summary>
public static class SpriteSources
{
    /// <summary>Starts painting the atlas aside; it needs no window until it is uploaded.</summary>
    public static Task<AtlasImage> Paint() => Task.Run(() => AtlasImage.Paint(Sprites.All));

    /// <summary>Uploads the painting once it is done; needs the open window.</summary>
    public static (ISpriteSource Source, IDisposable Owner) Create(Task<AtlasImage> painting, ILog log)
    {
        try
        {
            var atlas = SpriteAtlas.Upload(painting.GetAwaiter().GetResult());
            log.Info($"Painted the sprite atlas ({atlas.Texture.Width} x {atlas.Texture.Height}) in {atlas.PaintTime.TotalMilliseconds:F0} ms");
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
