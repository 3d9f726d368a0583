using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// Pictures from downloaded bytes as textures: the header is checked first (format, a cap on the bytes and
/// on each side), so nothing too large reaches the decoder; an image that still fails to decode makes no
/// picture. Textures live until the window closes.
/// </summary>
public sealed class RaylibPictures : IPictures, IDisposable
{
    private readonly Dictionary<string, Texture2D> _textures = new();

    public bool TryMake(byte[] bytes, out Picture picture, out string error)
    {
        picture = null!;
        if (!ImageHeader.TryCheck(bytes, out var header, out error))
            return false;
        var image = Raylib.LoadImageFromMemory(header.Format == "png" ? ".png" : ".jpg", bytes);
        try
        {
            // A damaged body behind a good header decodes to nothing, or to another size than it claimed.
            if (!Raylib.IsImageValid(image) || image.Width != header.Width || image.Height != header.Height)
            {
                error = $"the {header.Format} does not decode";
                return false;
            }
            var texture = Raylib.LoadTextureFromImage(image);
            if (!Raylib.IsTextureValid(texture))
            {
                error = "the picture could not be made into a texture";
                return false;
            }
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            picture = new Picture($"{Picture.IdPrefix}{_textures.Count + 1}", image.Width, image.Height);
            _textures[picture.Id] = texture;
            return true;
        }
        finally
        {
            if (Raylib.IsImageValid(image))
                Raylib.UnloadImage(image);
        }
    }

    /// <summary>The texture of a picture made here.</summary>
    public bool TryGet(string id, out Texture2D texture) => _textures.TryGetValue(id, out texture);

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            Raylib.UnloadTexture(texture);
        _textures.Clear();
    }
}
