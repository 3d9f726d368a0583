using Glimmerfall.Kit;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Glimmerfall.Desktop.Render;

/// <summary>Every catalogue sprite as a plain framed rectangle of its own colour: the stand-in when
/// the painted atlas is not available.</summary>
public sealed class PlaceholderSprites : ISpriteSource, IDisposable
{
    private const int Cell = 64;
    private const int Columns = 16;

    private readonly Dictionary<string, Rectangle> _rects = new();

    public PlaceholderSprites()
    {
        var all = Sprites.All;
        int rows = (all.Count + Columns - 1) / Columns;
        var image = Raylib.GenImageColor(Columns * Cell, rows * Cell, new RlColor(0, 0, 0, 0));
        for (int i = 0; i < all.Count; i++)
        {
            var info = all[i];
            // Keep the entry's proportions inside its cell.
            float fit = (Cell - 2) / MathF.Max(info.Width, info.Height);
            int w = Math.Max(2, (int)(info.Width * fit)), h = Math.Max(2, (int)(info.Height * fit));
            int x = i % Columns * Cell + 1, y = i / Columns * Cell + 1;
            var colour = ColourOf(info.Id);
            Raylib.ImageDrawRectangle(ref image, x, y, w, h, colour);
            Raylib.ImageDrawRectangleLines(ref image, new Rectangle(x, y, w, h), 2, RlColor.RayWhite);
            _rects[info.Id] = new Rectangle(x, y, w, h);
        }
        Texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    // Stand-ins are never cached in layers: the picture drawn without the atlas is only a fallback.
    public IReadOnlySet<string> Opaque { get; } = new HashSet<string>();

    public bool TryGet(string id, out Rectangle source, out Rectangle visible)
    {
        bool found = _rects.TryGetValue(id, out source);
        visible = source;
        return found;
    }

    // A stable colour per id (string hashes change from run to run).
    private static RlColor ColourOf(string id)
    {
        uint hash = 2166136261;
        foreach (char c in id)
            hash = (hash ^ c) * 16777619;
        return new RlColor((byte)(80 + hash % 160), (byte)(80 + (hash >> 8) % 160), (byte)(80 + (hash >> 16) % 160), (byte)255);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
