using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Render;

/// <summary>Finds a catalogue id's pixels and size, or a run-time picture's. An id without either draws
/// nothing, and is reported once.</summary>
public sealed class SpriteLookup
{
    private readonly ISpriteSource _source;
    private readonly RaylibPictures? _pictures;
    private readonly ILog _log;
    private readonly HashSet<string> _reported = new();

    public SpriteLookup(ISpriteSource source, ILog log, RaylibPictures? pictures = null)
    {
        _source = source;
        _pictures = pictures;
        _log = log;
        // Catalogue entries without a picture are said once, together, at start-up.
        var missing = Sprites.All.Select(s => s.Id).Where(id => !source.TryGet(id, out _, out _)).ToList();
        if (missing.Count > 0)
            log.Warn($"{missing.Count} catalogue sprites have no picture and are not drawn: {string.Join(", ", missing)}");
        _reported.UnionWith(missing);
    }

    /// <summary>The sprite's pixels and its catalogue size (world units for board pieces, design units
    /// for the overlay).</summary>
    public bool TryFind(string id, out TextureRegion region, out Vector2 size)
    {
        if (_pictures is not null && Picture.IsPictureId(id) && _pictures.TryGet(id, out var texture))
        {
            region = new TextureRegion(texture, new Raylib_cs.Rectangle(0, 0, texture.Width, texture.Height));
            size = new Vector2(texture.Width, texture.Height) / Picture.PixelsPerUnit;
            return true;
        }
        var info = Sprites.Find(id);
        if (info is not null && _source.TryGet(id, out var rect, out var visible))
        {
            region = new TextureRegion(_source.Texture, rect) { Visible = visible };
            size = new Vector2(info.Width, info.Height);
            return true;
        }
        if (_reported.Add(id))
            _log.Warn(info is null ? $"Sprite '{id}' is not in the catalogue; not drawn" : $"Sprite '{id}' has no picture; not drawn");
        region = default;
        size = default;
        return false;
    }
}
