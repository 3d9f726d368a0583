using System.Collections.Concurrent;
using Glimmerfall.Platform;

namespace Glimmerfall.Server;

/// <summary>
/// The pictures the promotion list points at, painted by the host itself: "icon" n is a tile of the app's
/// own colour with a cut stone on it, "ss" n a screenshot of a little board in that colour. Each is painted
/// once, when first asked for, and kept.
/// </summary>
public sealed class PromoPictures
{
    public const int IconSide = 128, ShotWidth = 300, ShotHeight = 500;

    /// <summary>The highest app number a picture is painted for.</summary>
    public const int MaxNumber = 999;

    private readonly ConcurrentDictionary<(string Kind, int Number), byte[]> _painted = new();

    /// <summary>The PNG of a picture, or none for an unknown kind or number.</summary>
    public byte[]? Get(string kind, int number)
    {
        if (number < 1 || number > MaxNumber || kind is not ("icon" or "ss"))
            return null;
        return _painted.GetOrAdd((kind, number), key => key.Kind == "icon" ? Icon(key.Number) : Shot(key.Number));
    }

    private static byte[] Icon(int n)
    {
        var (r, g, b) = Hue(n);
        var pixels = new byte[IconSide * IconSide * 4];
        const float c = IconSide / 2f;
        for (int y = 0; y < IconSide; y++)
            for (int x = 0; x < IconSide; x++)
            {
                float dx = MathF.Abs(x + 0.5f - c), dy = MathF.Abs(y + 0.5f - c);
                // A rounded square: corners of radius 24 cut away.
                float cx = MathF.Max(dx - (c - 24), 0), cy = MathF.Max(dy - (c - 24), 0);
                if (cx * cx + cy * cy > 24 * 24)
                    continue;
                float shade = 1.15f - 0.5f * y / IconSide;
                bool stone = dx / 38 + dy / 46 <= 1;
                bool facet = stone && dx / 20 + dy / 26 <= 1;
                float lift = facet ? 1.9f : stone ? 1.45f : 1;
                Put(pixels, IconSide, x, y, r * shade * lift, g * shade * lift, b * shade * lift);
            }
        return PngWriter.Encode(IconSide, IconSide, pixels);
    }

    private static byte[] Shot(int n)
    {
        var (r, g, b) = Hue(n);
        var pixels = new byte[ShotWidth * ShotHeight * 4];
        var random = new Random(n);
        var board = new int[5, 8];
        for (int i = 0; i < 5; i++)
            for (int j = 0; j < 8; j++)
                board[i, j] = random.Next(4);
        for (int y = 0; y < ShotHeight; y++)
            for (int x = 0; x < ShotWidth; x++)
            {
                float fade = 0.25f + 0.35f * y / ShotHeight;
                float pr = r * fade, pg = g * fade, pb = b * fade;
                // The board: 5 x 8 round pieces of four tints, in a frame below a title band.
                int col = (x - 25) / 50, row = (y - 80) / 50;
                if (x >= 25 && y >= 80 && col < 5 && row < 8)
                {
                    float px = (x - 25) % 50 - 25f, py = (y - 80) % 50 - 25f;
                    if (px * px + py * py < 19 * 19)
                    {
                        float tint = 0.7f + 0.3f * board[col, row];
                        (pr, pg, pb) = board[col, row] % 2 == 0 ? (r * tint, g * tint, b * tint) : (g * tint, b * tint, r * tint);
                    }
                }
                else if (y < 60)
                    (pr, pg, pb) = (r * 1.3f, g * 1.3f, b * 1.3f);
                Put(pixels, ShotWidth, x, y, pr, pg, pb);
            }
        return PngWriter.Encode(ShotWidth, ShotHeight, pixels);
    }

    // A bright colour of its own for each app number.
    private static (float R, float G, float B) Hue(int n)
    {
        float h = n * 0.381966f % 1 * 6;
        float f = h - MathF.Floor(h);
        (float r, float g, float b) = (int)h switch
        {
            0 => (1f, f, 0.2f),
            1 => (1 - f, 1f, 0.2f),
            2 => (0.2f, 1f, f),
            3 => (0.2f, 1 - f, 1f),
            4 => (f, 0.2f, 1f),
            _ => (1f, 0.2f, 1 - f),
        };
        return (r * 190, g * 190, b * 190);
    }

    private static void Put(byte[] pixels, int width, int x, int y, float r, float g, float b)
    {
        int at = (y * width + x) * 4;
        pixels[at] = (byte)Math.Clamp(r, 0, 255);
        pixels[at + 1] = (byte)Math.Clamp(g, 0, 255);
        pixels[at + 2] = (byte)Math.Clamp(b, 0, 255);
        pixels[at + 3] = 255;
    }
}
