/*
 * Paints the icon, encodes it as PNG and writes it to the given path, returning 0 on success or 1
 * when the write fails.
 */
using Glimmerfall.Desktop.Art.Reach;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Hosting;

/// <summary>--write-icon: the packages' icon, painted by the game's own art code.</summary>
public static class IconCommand
{
    public static int Write(string path)
    {
        var canvas = AppIcon.Paint();
        try
        {
            // Replaces an existing file; a missing folder is not created but lands in the catch as
            // an IOException.
            File.WriteAllBytes(path, PngWriter.Encode(canvas.Width, canvas.Height, canvas.ToRgba8()));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"glimmerfall: cannot write the icon {path}: {ex.Message}");
            return 1;
        }
        Console.WriteLine($"Icon written to {Path.GetFullPath(path)}");
        return 0;
    }
}
