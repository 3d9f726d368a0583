using System.Runtime.CompilerServices;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>Gives fully transparent pixels the average colour of their painted neighbours, a few rings
/// deep. Their alpha stays zero; only what a bilinear filter blends in at an edge changes.</summary>
internal static class EdgeBleed
{
    private const int Rings = 2;

    /// <summary>Spreads colour into the transparent pixels of straight RGBA rows, in place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Spread(byte[] rgba, int width, int height)
    {
        var filled = new bool[width * height];
        for (int i = 0; i < filled.Length; i++)
            filled[i] = rgba[i * 4 + 3] > 0;
        var newly = new List<int>();
        for (int ring = 0; ring < Rings; ring++)
        {
            newly.Clear();
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                {
                    int i = y * width + x;
                    if (filled[i])
                        continue;
                    int r = 0, g = 0, b = 0, n = 0;
                    for (int dy = -1; dy <= 1; dy++)
                    {
                        for (int dx = -1; dx <= 1; dx++)
                        {
                            int nx = x + dx, ny = y + dy;
                            if (nx < 0 || ny < 0 || nx >= width || ny >= height || !filled[ny * width + nx])
                                continue;
                            int j = (ny * width + nx) * 4;
                            r += rgba[j];
                            g += rgba[j + 1];
                            b += rgba[j + 2];
                            n++;
                        }
                    }
                    if (n == 0)
                        continue;
                    rgba[i * 4] = (byte)(r / n);
                    rgba[i * 4 + 1] = (byte)(g / n);
                    rgba[i * 4 + 2] = (byte)(b / n);
                    newly.Add(i);
                }
            }
            foreach (int i in newly)
                filled[i] = true;
        }
    }
}
