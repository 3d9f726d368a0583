using Glimmerfall.Desktop.Render;
using Raylib_cs;

namespace Glimmerfall.Desktop.Window;

/// <summary>Takes the picture of a frame and saves it as a PNG file.</summary>
public static class Screenshot
{
    /// <summary>The picture drawn aside, upright.</summary>
    public static Image Take(RenderTexture2D picture)
    {
        var image = Raylib.LoadImageFromTexture(picture.Texture);
        // Render textures are stored bottom-up.
        Raylib.ImageFlipVertical(ref image);
        return image;
    }

    /// <summary>The picture drawn straight into the window, on these pixels of it; call before the
    /// buffers are swapped.</summary>
    public static Image Take(ClipRect box)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageCrop(ref image, new Rectangle(box.X, box.Y, box.Width, box.Height));
        return image;
    }

    /// <summary>Writes a taken picture to the path (relative to the working folder, made if missing) and
    /// lets it go; returns an error text, or null when it was written.</summary>
    public static string? Save(Image image, string path)
    {
        string full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Raylib.UnloadImage(image);
            return $"cannot make the folder for {full}: {ex.Message}";
        }
        // Translucent sprites leave the picture's alpha below 1, which is not coverage: the window lays the
        // colours on as they are, and so does the file, opaque, or a viewer would show the page through the board.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool written = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        return written ? null : $"could not write {full}";
    }
}
