using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Hashing;
using System.Reflection;
using System.Text;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Art;

/// <summary>
/// The painted atlas kept on disk, so later starts upload it without painting. Keyed by the build of the
/// painters and the catalogue it was painted from: another build or a changed catalogue repaints. The file
/// ends with a hash of its contents, so a damaged one is found and repainted, never drawn. The hashes are
/// not cryptographic: they find damage and changes, not tampering, and need no crypto library loaded.
/// </summary>
public sealed class AtlasCache(string path, string key)
{
    public const string FileName = "atlas.cache";

    private const int Magic = 0x54414647; // "GFAT"
    private const int Format = 2;
    private const int LargestSide = 16384;

    /// <summary>Where the cache file lives.</summary>
    public string Path { get; } = path;

    /// <summary>The key a cached sheet must carry to be used.</summary>
    public string Key { get; } = key;

    /// <summary>The cache for the given entries painted by this build, in a folder.</summary>
    public static AtlasCache For(string folder, IReadOnlyList<SpriteInfo> entries) =>
        new(System.IO.Path.Combine(folder, FileName), KeyOf(typeof(ArtBook).Assembly, entries));

    /// <summary>A hash of the painters' build (its module id changes with any change of the code) and of
    /// every entry's id and size.</summary>
    public static string KeyOf(Assembly painters, IReadOnlyList<SpriteInfo> entries)
    {
        var text = new StringBuilder();
        text.Append(painters.GetName().Version).Append('|').Append(painters.ManifestModule.ModuleVersionId).Append('\n');
        foreach (var e in entries)
            text.Append(e.Id).Append(' ').Append(e.PixelWidth).Append(' ').Append(e.PixelHeight).Append('\n');
        return Convert.ToHexString(XxHash128.Hash(Encoding.UTF8.GetBytes(text.ToString())));
    }

    /// <summary>The cached sheet, or null (with a log line) when it is missing, damaged or of another build.</summary>
    public AtlasImage? Load(ILog log)
    {
        var clock = Stopwatch.StartNew();
        byte[] bytes;
        try
        {
            if (!File.Exists(Path))
            {
                log.Info($"No sprite atlas cache at {Path}; painting the pictures");
                return null;
            }
            bytes = File.ReadAllBytes(Path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Cannot read the sprite atlas cache {Path} ({ex.Message}); painting the pictures");
            return null;
        }
        try
        {
            var image = Parse(bytes, clock);
            if (image is null)
                log.Info($"The sprite atlas cache {Path} is of another build; painting the pictures");
            return image;
        }
        catch (InvalidDataException ex)
        {
            log.Warn($"The sprite atlas cache {Path} is damaged ({ex.Message}); painting the pictures");
            return null;
        }
    }

    /// <summary>Writes the sheet through a temporary file, so a cut-off write leaves no half cache behind.
    /// A failure is logged and costs only a repaint at the next start.</summary>
    public void Save(AtlasImage image, ILog log)
    {
        string temp = Path + ".tmp";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write))
            {
                var body = Serialise(image);
                file.Write(body);
                file.Write(XxHash128.Hash(body));
            }
            File.Move(temp, Path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Cannot write the sprite atlas cache {Path} ({ex.Message}); the next start paints again");
            try { File.Delete(temp); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }

    private byte[] Serialise(AtlasImage image)
    {
        using var stream = new MemoryStream(image.Pixels.Length + 64 * 1024);
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(Format);
            writer.Write(Key);
            writer.Write(image.Width);
            writer.Write(image.Height);
            writer.Write(image.Slots.Count);
            foreach (var (id, slot) in image.Slots)
            {
                writer.Write(id);
                writer.Write(slot.X);
                writer.Write(slot.Y);
                writer.Write(slot.Width);
                writer.Write(slot.Height);
            }
            writer.Write(image.Pixels);
        }
        return stream.ToArray();
    }

    // Null for a whole file of another key; InvalidDataException for anything that does not hold together.
    private AtlasImage? Parse(byte[] bytes, Stopwatch clock)
    {
        const int hashSize = 128 / 8;
        if (bytes.Length < hashSize + 8)
            throw new InvalidDataException($"{bytes.Length} bytes");
        // A cache written by a build with another format (and another hash) is not damaged, only old.
        if (BinaryPrimitives.ReadInt32LittleEndian(bytes) == Magic && BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)) != Format)
            return null;
        var body = bytes.AsSpan(0, bytes.Length - hashSize);
        if (!XxHash128.Hash(body).AsSpan().SequenceEqual(bytes.AsSpan(bytes.Length - hashSize)))
            throw new InvalidDataException("its hash does not match its contents");
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, 0, body.Length), Encoding.UTF8);
            if (reader.ReadInt32() != Magic || reader.ReadInt32() != Format)
                throw new InvalidDataException("not an atlas cache of this format");
            if (reader.ReadString() != Key)
                return null;
            int width = reader.ReadInt32(), height = reader.ReadInt32(), count = reader.ReadInt32();
            if (width is <= 0 or > LargestSide || height is <= 0 or > LargestSide || count < 0)
                throw new InvalidDataException($"a sheet of {width} x {height} with {count} pictures");
            var slots = new Dictionary<string, AtlasSlot>(count);
            for (int i = 0; i < count; i++)
            {
                string id = reader.ReadString();
                var slot = new AtlasSlot(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
                if (slot.X < 0 || slot.Y < 0 || slot.Width <= 0 || slot.Height <= 0 || slot.X + slot.Width > width || slot.Y + slot.Height > height)
                    throw new InvalidDataException($"'{id}' lies outside the sheet");
                if (!slots.TryAdd(id, slot))
                    throw new InvalidDataException($"'{id}' twice");
            }
            int size = width * height * 4;
            if (body.Length - reader.BaseStream.Position != size)
                throw new InvalidDataException($"{body.Length - reader.BaseStream.Position} pixel bytes for {width} x {height}");
            var pixels = reader.ReadBytes(size);
            return AtlasImage.From(width, height, pixels, slots, clock.Elapsed);
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("it ends early");
        }
    }
}
