using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Map;

/// <summary>The world map's ground: a night meadow of violet and blue drifts with faint glints. Everything
/// repeats with the tile's height, so tiles stacked upwards meet without a seam.</summary>
internal static class MapGroundPainter
{
    private const int Glints = 40;

    public static void Paint(PixelCanvas canvas)
    {
        float w = canvas.Width, h = canvas.Height;
        var ground = Gradient.Of(Colours.Hex(0x120F3A), Colours.Hex(0x231656), Colours.Hex(0x1A1C4E));
        canvas.FillAll(p =>
        {
            float turn = 2 * MathF.PI * p.Y / h;
            // Two slow waves across and one along: periodic in y, so the top row matches the bottom one.
            float drift = 0.5f + 0.25f * MathF.Sin(turn + p.X / w * 4) + 0.2f * MathF.Sin(2 * turn - p.X / w * 7);
            // The sides darken, framing the path in the middle.
            float side = MathF.Abs(p.X / w - 0.5f) * 2;
            var c = ground.At(Math.Clamp(drift, 0, 1)).Darken(side * side * 0.45f);
            return c with { W = 1 };
        });
        for (int i = 0; i < Glints; i++)
        {
            var at = new Vector2(Noise.Hash(i, 1, 21) * w, Noise.Hash(i, 2, 21) * h);
            float r = 0.5f + Noise.Hash(i, 3, 21) * 1.2f;
            var tone = Colours.White.WithAlpha(0.2f + Noise.Hash(i, 4, 21) * 0.5f);
            // A glint near an edge is drawn again past the other edge, so it wraps across the seam.
            foreach (float dy in new[] { -h, 0, h })
                canvas.Fill(new CircleShape(at + new Vector2(0, dy), r), tone, 1.2f);
        }
    }
}
