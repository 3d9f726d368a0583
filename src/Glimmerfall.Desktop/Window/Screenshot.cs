using Raylib_cs;

namespace Glimmerfall.Desktop.Window;

/// <summary>Saves the design picture as a PNG file.</summary>
public static class Screenshot
{
    /// <summary>Writes the picture to the path (relative to the working folder, made if missing);
    /// returns an error text, or null when it was written.</summary>
    public static string? Save(RenderTexture2D picture, string path)
    {
        string full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"cannot make the folder for {full}: {ex.Message}";
        }
        var image = Raylib.LoadImageFromTexture(picture.Texture);
        // Render textures are stored bottom-up.
        Raylib.ImageFlipVertical(ref image);
        // Translucent sprites leave the picture's alpha below 1, which is not coverage: the window lays the
        // colours on as they are, and so does the file, opaque, or a viewer would show the page through the board.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool written = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        return written ? null : $"could not write {full}";
    }
}
