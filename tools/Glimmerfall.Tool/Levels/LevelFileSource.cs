using System.Text;
using Glimmerfall.Platform;

namespace Glimmerfall.Tool.Levels;

/// <summary>Reads a level file named on the command line, telling apart the ways it can fail that the
/// game's loader folds into one "no such text resource".</summary>
internal static class LevelFileSource
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The file's text, or null with the reason it has none.</summary>
    public static string? Read(string path, out string? problem)
    {
        problem = FileKinds.Of(path) switch
        {
            FileKind.Missing => "no such file",
            FileKind.Directory => "a directory, not a level file",
            // Opening a named pipe would wait for a writer; a device may never end.
            FileKind.Other => "not a regular file (a pipe, a device or a socket), so it is not read",
            _ => null,
        };
        if (problem is not null)
            return null;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (UnauthorizedAccessException)
        {
            problem = "cannot be read: permission denied";
            return null;
        }
        catch (IOException ex)
        {
            problem = "cannot be read: " + ex.Message;
            return null;
        }
        return Decode(bytes, out problem);
    }

    private static string? Decode(byte[] bytes, out string? problem)
    {
        int nul = Array.IndexOf(bytes, (byte)0);
        if (nul >= 0)
        {
            problem = $"not text: a NUL byte at offset {nul}";
            return null;
        }
        try
        {
            problem = null;
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException ex)
        {
            problem = $"not text: not UTF-8 at byte {ex.Index}";
            return null;
        }
    }
}
