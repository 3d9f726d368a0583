using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// The system sans font, loaded on first use at a few sizes and filtered bilinearly; text is drawn from
/// the nearest size at or above the one asked for. Without a usable font file, the library's own font.
/// </summary>
public sealed class FontCache : IDisposable
{
    // Sizes in pixels. Drawing shrinks a font by at most a quarter, which stays crisp, while a tween
    // that scales text smoothly does not load a font for every frame.
    private static readonly int[] Ladder = [10, 12, 14, 16, 20, 24, 28, 32, 40, 48, 56, 64, 80, 96, 128];

    private static readonly int[] Codepoints = BuildCodepoints();

    private readonly Dictionary<(bool Bold, int Size), Font> _loaded = new();
    private readonly ILog _log;
    private (string Regular, string Bold)? _files;

    public FontCache(ILog log)
    {
        _log = log;
        _files = SystemFonts.Find();
        if (_files is null)
            log.Warn("No system sans font found (install fonts-dejavu-core); using the built-in font");
        else
            log.Info($"Text font: {_files.Value.Regular}");
    }

    /// <summary>A font to draw at this pixel size, and the spacing between letters it wants at that size.</summary>
    public (Font Font, float Spacing) Get(bool bold, float pixels)
    {
        if (_files is not { } files)
            return Default(pixels);
        int size = Ladder[^1];
        foreach (int step in Ladder)
            if (step >= pixels)
            {
                size = step;
                break;
            }
        if (_loaded.TryGetValue((bold, size), out var font))
            return (font, 0);
        font = Raylib.LoadFontEx(bold ? files.Bold : files.Regular, size, Codepoints, Codepoints.Length);
        if (!Raylib.IsFontValid(font) || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            _log.Warn($"Could not load the font {(bold ? files.Bold : files.Regular)}; using the built-in font");
            _files = null;
            return Default(pixels);
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _loaded[(bold, size)] = font;
        return (font, 0);
    }

    // The built-in font is a small bitmap font that wants a tenth of its size between letters.
    private static (Font, float) Default(float pixels) => (Raylib.GetFontDefault(), pixels / 10);

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++)
            list.Add(c);
        for (int c = 160; c < 256; c++)
            list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2192, 0x2605, 0x2606]);
        return list.ToArray();
    }

    public void Dispose()
    {
        foreach (var font in _loaded.Values)
            Raylib.UnloadFont(font);
        _loaded.Clear();
    }
}
