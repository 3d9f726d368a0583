namespace Glimmerfall.Platform;

/// <summary>Flushes a folder's entries to the disk, so a rename in it survives a power cut. Windows
/// keeps renames in its file system's journal and needs nothing.</summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>True when the folder was flushed (or needs no flush); false when it could not be.</summary>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return true;
        try
        {
            int fd = LibC.Open(folder, ReadOnly);
            if (fd < 0)
                return false;
            bool flushed = LibC.Fsync(fd) == 0;
            LibC.Close(fd);
            return flushed;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }
}
