using System.Text;

namespace Glimmerfall.Platform;

/// <summary>Text resources read from a content folder: path "Maps/3" is the file Maps/3 or Maps/3.txt.</summary>
public sealed class FolderTextResources : ITextResources
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private readonly string _root;

    // Without its trailing separator (the program folder has one), so the containment test below holds.
    public FolderTextResources(string root) => _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public string? Load(string path)
    {
        // Resource paths are the game's own, but never let one reach outside the content folder.
        var full = Path.GetFullPath(Path.Combine(_root, path));
        if (!full.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return null;
        foreach (var candidate in new[] { full, full + ".txt" })
        {
            if (!File.Exists(candidate))
                continue;
            try
            {
                var bytes = File.ReadAllBytes(candidate);
                if (Array.IndexOf(bytes, (byte)0) >= 0)
                    return null;
                return StrictUtf8.GetString(bytes);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or DecoderFallbackException)
            {
                return null;
            }
        }
        return null;
    }
}
