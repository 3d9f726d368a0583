using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Cells;

/// <summary>Jagged cracks running in from the edge of a square plate, the same on every start.</summary>
internal static class Cracks
{
    /// <summary>Paints cracks inside a plate: a dark split with a light lip below it.</summary>
    public static void Paint(PixelCanvas canvas, Shape plate, int count, int seed, float s, Vector4 dark, float lightAlpha)
    {
        for (int i = 0; i < count; i++)
        {
            var path = Walk(canvas.Width, canvas.Height, seed * 97 + i * 13, s);
            for (int k = 0; k + 1 < path.Count; k++)
            {
                float width = (1.9f - k * 0.3f) * s;
                var a = path[k];
                var b = path[k + 1];
                canvas.Fill(new CapsuleShape(a + new Vector2(0.8f, 1) * s, b + new Vector2(0.8f, 1) * s, width * 0.45f).Intersect(plate),
                    Colours.White.WithAlpha(lightAlpha));
                canvas.Fill(new CapsuleShape(a, b, width * 0.5f).Intersect(plate), dark);
            }
        }
    }

    private static List<Vector2> Walk(int width, int height, int seed, float s)
    {
        float R(int k) => Noise.Hash(seed, k, 7);
        // Start on one of the four sides, a little inside the rim, and head for the middle.
        int side = (int)(R(0) * 4);
        float along = 0.2f + R(1) * 0.6f;
        var start = side switch
        {
            0 => new Vector2(along * width, 6 * s),
            1 => new Vector2(width - 6 * s, along * height),
            2 => new Vector2(along * width, height - 6 * s),
            _ => new Vector2(6 * s, along * height),
        };
        var centre = new Vector2(width / 2f, height / 2f);
        float heading = MathF.Atan2(centre.Y - start.Y, centre.X - start.X) + (R(2) - 0.5f) * 1.2f;
        var path = new List<Vector2> { start };
        int steps = 3 + (int)(R(3) * 3);
        var at = start;
        for (int k = 0; k < steps; k++)
        {
            heading += (R(10 + k) - 0.5f) * 1.4f;
            at += new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * (7 + R(20 + k) * 8) * s;
            path.Add(at);
        }
        return path;
    }
}
