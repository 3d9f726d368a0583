namespace Glimmerfall.Platform;

/// <summary>Replaces a file whole: the bytes go to a temporary file beside it, flushed to the disk, then
/// renamed over it and the folder flushed, so a crash or a power cut at any moment leaves either the old
/// file or the new one, never half a file.</summary>
internal static class AtomicFile
{
    public static string TempPath(string path) => path + ".tmp";

    /// <summary>Throws when the file could not be replaced; false when it was, but the folder could not be flushed.</summary>
    public static bool Write(string path, byte[] bytes)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        string temp = TempPath(path);
        try
        {
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            // A full disk leaves a short temporary file: it is worth nothing, and it takes room.
            TryDelete(temp);
            throw;
        }
        return FolderSync.Flush(folder);
    }

    /// <summary>Deletes a file if it is there; false when it is there and could not be deleted.</summary>
    public static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
