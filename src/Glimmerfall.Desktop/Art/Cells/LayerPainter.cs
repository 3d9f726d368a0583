/*
 * Paints one to three stacked stone plates into a cell. Paint works from the lowest plate up to
 * plate 0, each covering the one before except for a strip at its bottom edge, then PaintTop adds
 * rim light, cracks and an outline to the uppermost face. Frost supplies the colour of each face
 * point. Sizes are in units of a 96-wide cell, scaled by s.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Cells;

/// <summary>Frosted stone plates under a jewel: one, two or three stacked, each deeper stack darker and
/// more cracked. The lower plates show as lips below the top one.</summary>
internal static class LayerPainter
{
    private static readonly Vector4[] Stone = [Colours.Hex(0xB4BEDC), Colours.Hex(0x8790B8), Colours.Hex(0x5E6390)];
    private static readonly int[] CrackCounts = [1, 3, 6];

    /// <summary>Paints a stack of 1 to 3 plates filling the cell.</summary>
    public static void Paint(PixelCanvas canvas, int layers)
    {
        float s = canvas.Width / 96f;
        const float inset = 2.5f, lip = 4.5f;
        // Layers must be 1 to 3, since it indexes Stone here and CrackCounts in PaintTop; other
        // values throw.
        var tone = Stone[layers - 1];
        for (int plate = layers - 1; plate >= 0; plate--)
        {
            // With three layers on a 96 x 96 canvas, plates 2, 1 and 0 end at 93.5, 89 and 84.5,
            // leaving 4.5 of each lower plate in sight.
            float bottom = canvas.Height - inset * s - (layers - 1 - plate) * lip * s;
            float top = inset * s;
            var shape = new RoundedRectShape(inset * s, top, canvas.Width - 2 * inset * s, bottom - top, 12 * s);
            var plateTone = tone.Darken(0.12f * plate);
            canvas.Fill(shape, plateTone.Darken(0.45f));
            canvas.Stroke(shape, 1.2f * s, tone.Darken(0.75f).WithAlpha(0.9f));
            var face = new RoundedRectShape(inset * s, top, canvas.Width - 2 * inset * s, bottom - top - 2.5f * s, 12 * s);
            // The lambda captures the loop variable itself, so it must run before plate changes.
            // The seed gives each plate its own grain.
            canvas.Fill(face, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => Frost(p, plateTone, s, plate + layers * 3));
            if (plate == 0)
                PaintTop(canvas, face, tone, layers, s);
        }
    }

    private static void PaintTop(PixelCanvas canvas, Shape face, Vector4 tone, int layers, float s)
    {
        var rim = Paints.Linear(new Vector2(0, 0), new Vector2(canvas.Width, canvas.Height),
            new Gradient((0, Colours.White.WithAlpha(0.7f)), (0.5f, Colours.White.WithAlpha(0.1f)), (1, Colours.Black.WithAlpha(0.25f))));
        canvas.Stroke(face.Grow(-1.6f * s), 2.2f * s, rim, BlendMode.Atop);
        Cracks.Paint(canvas, face.Grow(-2 * s), CrackCounts[layers - 1], layers, s, tone.Darken(0.6f).WithAlpha(0.85f), 0.35f);
        canvas.Stroke(face, 1.4f * s, tone.Darken(0.7f).WithAlpha(0.8f));
    }

    // Frosted stone: fine grain over soft mottling, lighter towards the top.
    private static Vector4 Frost(Vector2 p, Vector4 tone, float s, int seed)
    {
        float mottle = Noise.Fractal(p.X / (18 * s), p.Y / (18 * s), 3, seed);
        float grain = Noise.Value(p.X / (1.6f * s), p.Y / (1.6f * s), seed + 5);
        // Light can pass 1, hence the caps below, which keep the channels in range.
        float light = 0.86f + mottle * 0.22f + grain * 0.06f + (1 - p.Y / (96 * s)) * 0.08f;
        return new Vector4(MathF.Min(tone.X * light, 1), MathF.Min(tone.Y * light, 1), MathF.Min(tone.Z * light, 1), 1);
    }
}
