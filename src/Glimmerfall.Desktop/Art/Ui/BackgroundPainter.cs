using System.Numerics;
using System.Runtime.CompilerServices;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Ui;

/// <summary>The night sky behind everything: deep blue fading to violet, soft bokeh, faint stars.</summary>
internal static class BackgroundPainter
{
    /// <summary>Paints the sky filling the canvas.</summary>
    public static void Paint(PixelCanvas canvas)
    {
        float w = canvas.Width, h = canvas.Height;
        var sky = new Gradient(
            (0, Colours.Hex(0x060926)), (0.45f, Colours.Hex(0x15134C)), (0.8f, Colours.Hex(0x2C1458)), (1, Colours.Hex(0x3D1860)));
        // A dither of under one 8-bit step keeps the long, gentle gradient from showing bands when stretched.
        canvas.FillAll([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
        {
            float dither = (Noise.Hash((int)p.X, (int)p.Y, 3) - 0.5f) * 1.6f / 255f;
            var c = sky.At(p.Y / h);
            return new Vector4(c.X + dither, c.Y + dither, c.Z + dither, 1);
        });
        canvas.Fill(new EllipseShape(new Vector2(w * 0.5f, h * 1.02f), w * 0.9f, h * 0.32f), Colours.Hex(0x7A2E96, 0.35f), h * 0.35f);
        for (int i = 0; i < 14; i++)
        {
            var at = new Vector2(Noise.Hash(i, 1, 5) * w, Noise.Hash(i, 2, 5) * h);
            float r = (6 + Noise.Hash(i, 3, 5) * 22) * w / 240f;
            var tone = Colours.Mix(Colours.Hex(0x6A7BFF), Colours.Hex(0xC46BFF), Noise.Hash(i, 4, 5));
            canvas.Fill(new CircleShape(at, r), tone.WithAlpha(0.05f + Noise.Hash(i, 5, 5) * 0.07f), r * 0.6f);
        }
        for (int i = 0; i < 70; i++)
        {
            // Stars thin out towards the bottom, where the violet haze rises.
            float y = MathF.Pow(Noise.Hash(i, 7, 9), 1.6f) * h;
            var at = new Vector2(Noise.Hash(i, 6, 9) * w, y);
            float bright = Noise.Hash(i, 8, 9);
            canvas.Fill(new CircleShape(at, 0.35f + bright * 0.55f), Colours.White.WithAlpha(0.25f + bright * 0.6f), 1.2f);
        }
        for (int i = 0; i < 4; i++)
            Sparkles.Twinkle(canvas, new Vector2(Noise.Hash(i, 10, 9) * w, Noise.Hash(i, 11, 9) * h * 0.5f), 4, 0.6f);
    }
}
