using System.Numerics;
using System.Runtime.CompilerServices;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Effects;

/// <summary>The pure-light effects: ring flash, sparkle, ray, glow and flash. All fade to full transparency
/// at their edges so they can be scaled and faded freely.</summary>
internal static class LightEffectPainter
{
    private static readonly Vector4 WarmHalo = Colours.Hex(0xFFF1C4);
    private static readonly Vector4 CoolHalo = Colours.Hex(0xCDE6FF);

    /// <summary>A bright ring with a clear centre.</summary>
    public static void Ring(PixelCanvas canvas)
    {
        float s = canvas.Width / 192f;
        var ring = new CircleShape(canvas.Centre, 78 * s).Outline(5 * s);
        canvas.Glow(ring, 16 * s, WarmHalo.WithAlpha(0.55f));
        canvas.Glow(ring, 5 * s, Colours.White.WithAlpha(0.8f));
        canvas.Fill(ring, Colours.White);
    }

    /// <summary>A four-pointed twinkle with a smaller one turned across it.</summary>
    public static void Sparkle(PixelCanvas canvas)
    {
        float s = canvas.Width / 48f;
        var centre = canvas.Centre;
        canvas.Fill(new CircleShape(centre, 8 * s), WarmHalo.WithAlpha(0.5f), 16 * s);
        Sparkles.Twinkle(canvas, centre, 11 * s, 0.75f, MathF.PI / 4);
        Sparkles.Twinkle(canvas, centre, 23 * s, 1);
    }

    /// <summary>A beam segment: uniform along its length, so it stretches to any length.</summary>
    public static void Ray(PixelCanvas canvas)
    {
        float middle = canvas.Height / 2f, half = canvas.Height / 2f;
        canvas.FillAll([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
        {
            float t = MathF.Abs(p.Y - middle) / half;
            float core = Math.Clamp((0.24f - t) / 0.08f, 0, 1);
            float halo = MathF.Pow(MathF.Max(0, 1 - t), 1.8f);
            var colour = Colours.Mix(CoolHalo, Colours.White, core);
            return colour.WithAlpha(MathF.Min(1, core + halo * 0.9f));
        });
    }

    /// <summary>A soft round white glow.</summary>
    public static void Glow(PixelCanvas canvas)
    {
        float radius = canvas.Width / 2f;
        var centre = canvas.Centre;
        canvas.FillAll([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
        {
            float r = MathF.Min(1, Vector2.Distance(p, centre) / radius);
            float a = MathF.Exp(-r * r * 3.5f) * (1 - r * r);
            return Colours.White.WithAlpha(a);
        });
    }

    /// <summary>A soft-edged white square.</summary>
    public static void Flash(PixelCanvas canvas)
    {
        float s = canvas.Width / 96f;
        canvas.Fill(new RoundedRectShape(7 * s, 7 * s, canvas.Width - 14 * s, canvas.Height - 14 * s, 12 * s), Colours.White, 14 * s);
    }
}
