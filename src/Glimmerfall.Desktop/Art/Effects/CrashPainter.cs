/*
 * Paints one still picture of a jewel bursting, scaled to the canvas width. Paint lays down a soft
 * coloured flash and a white core, then the shards, then small sparks and two twinkles, each layer
 * over the last. The scatter comes from Noise.Hash, fed with the loop index, the colour and a
 * different last number for each quantity.
 */
using System.Numerics;
using Glimmerfall.Desktop.Art.Jewels;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Effects;

/// <summary>A jewel bursting: a flash of its colour and shards of the stone flying out.</summary>
internal static class CrashPainter
{
    private const int Shards = 11;

    /// <summary>Paints the burst of one jewel colour, centred on the canvas.</summary>
    public static void Paint(PixelCanvas canvas, int colour)
    {
        var palette = StonePalette.ByColour[colour];
        float s = canvas.Width / 144f;
        var centre = canvas.Centre;
        canvas.Fill(new CircleShape(centre, 30 * s), palette.Glint.WithAlpha(0.5f), 50 * s);
        canvas.Fill(new CircleShape(centre, 12 * s), Colours.White.WithAlpha(0.7f), 24 * s);
        for (int i = 0; i < Shards; i++)
        {
            // Shards sit 0.571 radians apart. A hash in 0..1 shifts each by at most 0.225 either
            // way, so neighbours stay at least 0.12 apart and keep their order round the circle.
            float angle = i * MathF.Tau / Shards + (Noise.Hash(i, colour, 3) - 0.5f) * 0.45f;
            float distance = (32 + Noise.Hash(i, colour, 4) * 20) * s;
            float size = (7 + Noise.Hash(i, colour, 5) * 5) * s;
            PaintShard(canvas, palette, Outlines.Polar(centre, distance, angle), angle, size);
        }
        for (int i = 0; i < 14; i++)
        {
            float angle = Noise.Hash(i, colour, 6) * MathF.Tau;
            var at = Outlines.Polar(centre, (22 + Noise.Hash(i, colour, 7) * 44) * s, angle);
            canvas.Fill(new CircleShape(at, (1 + Noise.Hash(i, colour, 8) * 1.6f) * s), palette.Glint.WithAlpha(0.9f), 1.5f * s);
        }
        Sparkles.Twinkle(canvas, centre + new Vector2(-22, -18) * s, 12 * s, 0.9f);
        Sparkles.Twinkle(canvas, centre + new Vector2(26, 14) * s, 9 * s, 0.8f);
    }

    // A shard is a thin kite pointing away from the burst, lit on one side and shaded on the other.
    private static void PaintShard(PixelCanvas canvas, StonePalette palette, Vector2 at, float angle, float size)
    {
        var forward = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var side = new Vector2(-forward.Y, forward.X);
        var tip = at + forward * size * 1.3f;
        var tail = at - forward * size * 0.7f;
        var left = at + side * size * 0.5f;
        var right = at - side * size * 0.5f;
        var kite = new PolygonShape(tip, left, tail, right);
        // The grown kite goes down first, so its margin stays visible round the two halves painted
        // over it.
        canvas.Fill(kite.Grow(1.2f), palette.Outline);
        // The side vector is forward turned a quarter, with y growing downwards. A shard flying
        // right has side (0, 1) and a dot product of -0.8, so its left half, the lower one on
        // screen, is dark and the upper one light.
        bool leftLit = Vector2.Dot(side, new Vector2(-0.6f, -0.8f)) > 0;
        canvas.Fill(new PolygonShape(tip, left, tail), leftLit ? palette.Light : palette.Dark);
        canvas.Fill(new PolygonShape(tip, tail, right), leftLit ? palette.Dark : palette.Light);
        canvas.Fill(new CapsuleShape(Vector2.Lerp(tail, tip, 0.2f), Vector2.Lerp(tail, tip, 0.8f), 0.5f), palette.Glint.WithAlpha(0.7f));
    }
}
