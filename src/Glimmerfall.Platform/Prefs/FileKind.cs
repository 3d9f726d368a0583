namespace Glimmerfall.Platform;

/// <summary>What a path names, found without opening it: opening a named pipe for reading waits for a
/// writer that never comes.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,
    Other,
}

/// <summary>Tells the kind of a path without opening it.</summary>
public static class FileKinds
{
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>The kind of what path names; a symbolic link counts as what it points at.</summary>
    public static FileKind Of(string path)
    {
        if (Directory.Exists(path))
            return FileKind.Directory;
        if (!File.Exists(path))
            return FileKind.Missing;
        return OperatingSystem.IsLinux() ? LinuxKind(path) : FileKind.Regular;
    }

    // statx has one layout on every Linux architecture, unlike stat.
    private static FileKind LinuxKind(string path)
    {
        var buffer = new byte[256];
        try
        {
            if (LibC.Statx(AtCurrentFolder, path, 0, StatxType, buffer) != 0)
                return FileKind.Regular;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // An old C library without statx: the kind cannot be told, so trust the name as before.
            return FileKind.Regular;
        }
        int mode = BitConverter.ToUInt16(buffer, ModeOffset);
        return (mode & TypeMask) == RegularType ? FileKind.Regular : FileKind.Other;
    }
}
