/*
 * Checks the disk cache of the painted sprite atlas: a saved sheet must read back unchanged, and a
 * missing, outdated or damaged one must give null and a log line, so that the caller repaints.
 * AtlasCache.For binds a folder to a sprite list, Save writes the sheet and Load reads it back.
 * xUnit makes a new instance for each test, so each gets its own temporary folder, which Dispose
 * deletes.
 */
using Glimmerfall.Desktop.Art;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Desktop;

public sealed class AtlasCacheTests : IDisposable
{
    private static readonly IReadOnlyList<SpriteInfo> Few = Sprites.All.Take(3).ToList();
    /// <summary>
    /// Painted once, on first use, and shared by the tests, which only read it; three sprites keep
    /// that quick.
    /// </summary>
    private static readonly Lazy<AtlasImage> Painted = new(() => AtlasImage.Paint(Few));

    private readonly string _folder = Directory.CreateTempSubdirectory("glimmerfall-atlas-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_saved_sheet_reads_back_whole_and_a_missing_one_repaints()
    {
        var cache = AtlasCache.For(_folder, Few);
        var log = new MemoryLog();
        Assert.Null(cache.Load(log));
        Assert.True(log.Contains("No sprite atlas cache"));

        cache.Save(Painted.Value, log);
        var read = cache.Load(log);

        Assert.NotNull(read);
        Assert.True(read.Cached);
        Assert.Equal((Painted.Value.Width, Painted.Value.Height), (read.Width, read.Height));
        Assert.Equal(Painted.Value.Pixels, read.Pixels);
        // Sorted by key on both sides, because the order of the slots is not part of what the
        // cache promises.
        Assert.Equal(Painted.Value.Slots.OrderBy(s => s.Key), read.Slots.OrderBy(s => s.Key));
        Assert.False(File.Exists(cache.Path + ".tmp"));
    }

    [Fact]
    public void A_changed_catalogue_or_build_does_not_use_the_old_sheet()
    {
        var log = new MemoryLog();
        AtlasCache.For(_folder, Few).Save(Painted.Value, log);

        // One extra pixel in one sprite is enough to make the sheet saved in the same folder
        // unusable.
        var resized = Few.Select((s, i) => i == 0 ? s with { PixelWidth = s.PixelWidth + 1 } : s).ToList();
        Assert.Null(AtlasCache.For(_folder, resized).Load(log));
        Assert.True(log.Contains("of another build"));
        // The assembly goes into the key too, so the same sprites under another build get a
        // different one.
        Assert.NotEqual(AtlasCache.KeyOf(typeof(ArtBook).Assembly, Few), AtlasCache.KeyOf(typeof(AtlasCacheTests).Assembly, Few));
    }

    [Fact]
    public void A_sheet_of_an_older_format_is_repainted_without_a_warning()
    {
        var cache = AtlasCache.For(_folder, Few);
        var log = new MemoryLog();
        cache.Save(Painted.Value, log);
        var bytes = File.ReadAllBytes(cache.Path);
        // Lowers the format number in the file by one. The load must take that for another build,
        // not for damage, hence no WARN line.
        bytes[4]--;
        File.WriteAllBytes(cache.Path, bytes);

        Assert.Null(cache.Load(log));
        Assert.True(log.Contains("of another build"));
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("WARN"));
    }

    public static TheoryData<string> Damages => new() { "empty", "cut short", "one pixel byte flipped", "text" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_refused_with_a_warning_and_the_repainted_sheet_replaces_it(string damage)
    {
        var cache = AtlasCache.For(_folder, Few);
        var log = new MemoryLog();
        cache.Save(Painted.Value, log);
        var bytes = File.ReadAllBytes(cache.Path);
        // The flipped byte lies 100 from the end and leaves the length as it was, so only a check
        // of the content can notice it.
        byte[] damaged = damage switch
        {
            "empty" => [],
            "cut short" => bytes[..(bytes.Length / 2)],
            "one pixel byte flipped" => Flip(bytes, bytes.Length - 100),
            _ => "{\"atlas\": true}"u8.ToArray(),
        };
        File.WriteAllBytes(cache.Path, damaged);

        Assert.Null(cache.Load(log));
        Assert.Contains(log.Lines, l => l.StartsWith("WARN The sprite atlas cache") && l.Contains("is damaged"));

        // Saving over the damaged file must work without deleting it first.
        cache.Save(Painted.Value, log);
        Assert.NotNull(cache.Load(log));
    }

    [Fact]
    public void A_cache_folder_that_cannot_be_made_costs_only_a_warning()
    {
        string blocker = Path.Combine(_folder, "file");
        File.WriteAllText(blocker, "");
        // The parent of this folder is an ordinary file, so the directory cannot be created; Save
        // must log that and return without throwing.
        var cache = AtlasCache.For(Path.Combine(blocker, "cache"), Few);
        var log = new MemoryLog();

        cache.Save(Painted.Value, log);

        Assert.True(log.Contains("Cannot write the sprite atlas cache"));
        Assert.Null(cache.Load(log));
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        // XOR with a nonzero mask always changes the byte, and working on a copy leaves the
        // caller's array intact.
        copy[at] ^= 0x40;
        return copy;
    }
}
