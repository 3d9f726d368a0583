/*
 * Hands the renderer's requests straight on to the atlas it was given, so texture, opaque ids and
 * rectangles share one source.
 */
using Glimmerfall.Desktop.Art;
using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>The painted atlas as the renderer's sprite source.</summary>
public sealed class AtlasSprites(SpriteAtlas atlas) : ISpriteSource
{
    public Texture2D Texture => atlas.Texture;

    public IReadOnlySet<string> Opaque => atlas.Opaque;

    public bool TryGet(string id, out Rectangle source, out Rectangle visible) => atlas.TryGet(id, out source, out visible);
}
