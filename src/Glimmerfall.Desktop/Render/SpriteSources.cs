using Glimmerfall.Desktop.Art;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Render;

/// <summary>Makes the sprite source for the window: the painted atlas, or plain stand-ins if painting fails,
/// so a fault in one picture's painter still leaves a playable game.</summary>
public static class SpriteSources
{
    public static (ISpriteSource Source, IDisposable Owner) Create(ILog log)
    {
        try
        {
            var atlas = SpriteAtlas.Create();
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
