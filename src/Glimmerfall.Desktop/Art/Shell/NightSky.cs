using System.Numerics;
using System.Runtime.CompilerServices;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Shell;

/// <summary>The pieces every shell backdrop is made of: a dithered sky gradient, soft haze, stars.</summary>
internal static class NightSky
{
    /// <summary>Fills the canvas with a vertical gradient; a dither under one 8-bit step keeps a long,
    /// gentle gradient from banding when it is stretched to the screen.</summary>
    public static void Sky(PixelCanvas canvas, Gradient sky, int seed)
    {
        float h = canvas.Height;
        canvas.FillAll([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
        {
            float dither = (Noise.Hash((int)p.X, (int)p.Y, seed) - 0.5f) * 1.6f / 255f;
            var c = sky.At(p.Y / h);
            return new Vector4(c.X + dither, c.Y + dither, c.Z + dither, 1);
        });
    }

    /// <summary>Stars that thin out towards the bottom of the band they are strewn over.</summary>
    public static void Stars(PixelCanvas canvas, int count, float band, int seed)
    {
        float w = canvas.Width, h = canvas.Height;
        for (int i = 0; i < count; i++)
        {
            var at = new Vector2(Noise.Hash(i, 1, seed) * w, MathF.Pow(Noise.Hash(i, 2, seed), 1.6f) * h * band);
            float bright = Noise.Hash(i, 3, seed);
            canvas.Fill(new CircleShape(at, 0.35f + bright * 0.55f), Colours.White.WithAlpha(0.25f + bright * 0.6f), 1.2f);
        }
    }

    /// <summary>Soft round blurs of light, out of focus.</summary>
    public static void Bokeh(PixelCanvas canvas, int count, Vector4 from, Vector4 to, int seed)
    {
        float w = canvas.Width, h = canvas.Height;
        for (int i = 0; i < count; i++)
        {
            var at = new Vector2(Noise.Hash(i, 4, seed) * w, Noise.Hash(i, 5, seed) * h);
            float r = (6 + Noise.Hash(i, 6, seed) * 22) * w / 240f;
            var tone = Colours.Mix(from, to, Noise.Hash(i, 7, seed));
            canvas.Fill(new CircleShape(at, r), tone.WithAlpha(0.05f + Noise.Hash(i, 8, seed) * 0.07f), r * 0.6f);
        }
    }

    /// <summary>A ridge of hills across the bottom: a jagged silhouette from a row of heights.</summary>
    public static void Ridge(PixelCanvas canvas, float baseline, float height, int peaks, Vector4 colour, int seed)
    {
        float w = canvas.Width, h = canvas.Height;
        var points = new List<Vector2> { new(-2, h + 2) };
        for (int i = 0; i <= peaks; i++)
        {
            float x = i * w / peaks;
            float y = baseline - height * (0.35f + 0.65f * Noise.Hash(i, 9, seed));
            points.Add(new Vector2(x, y));
        }
        points.Add(new Vector2(w + 2, h + 2));
        canvas.Fill(new PolygonShape(points.ToArray()), colour, 1.2f);
    }
}
