/*
 * Paints an orb in layers: glow and shadow beneath, a body coloured point by point by Swirl, then
 * the outline, a gloss patch, a faint lower reflection and a twinkle. Swirl treats the flat disc
 * as the front of a sphere, which gives each point a normal to light. Paint passes it the centre
 * and radius of the orb's own circle, so shading and edge stay aligned.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Jewels;

/// <summary>The magic jewel: an iridescent orb, a rainbow swirling inside glass, with a soft glow.</summary>
internal static class MagicPainter
{
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.55f, -0.75f, 0.85f));

    /// <summary>Paints the orb filling the canvas.</summary>
    public static void Paint(PixelCanvas canvas)
    {
        float s = canvas.Width / 96f;
        var centre = canvas.Centre + new Vector2(0, -1) * s;
        float radius = 37 * s;
        var orb = new CircleShape(centre, radius);
        canvas.Glow(orb, 9 * s, Colours.Hex(0xF3D6FF, 0.6f));
        canvas.Shadow(orb, new Vector2(1.5f, 4) * s, 7 * s, 0.4f);
        canvas.Fill(orb, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) => Swirl(p, centre, radius));
        canvas.Stroke(orb, 2.4f * s, Colours.Hex(0x2A0A4A));
        var gloss = new EllipseShape(centre + new Vector2(-0.2f, -0.48f) * radius, radius * 0.55f, radius * 0.3f, -0.3f);
        canvas.Fill(gloss, Paints.Vertical(centre.Y - radius * 0.8f, centre.Y - radius * 0.2f,
            Gradient.Of(Colours.White.WithAlpha(0.85f), Colours.White.WithAlpha(0.05f))), 2 * s);
        canvas.Fill(new EllipseShape(centre + new Vector2(0.3f, 0.62f) * radius, radius * 0.35f, radius * 0.12f, -0.5f),
            Colours.White.WithAlpha(0.3f), 5 * s, BlendMode.Add);
        Sparkles.Twinkle(canvas, centre + new Vector2(-0.45f, -0.45f) * radius, 10 * s, 1);
    }

    private static Vector4 Swirl(Vector2 p, Vector2 centre, float radius)
    {
        var q = (p - centre) / radius;
        // Without the cap at 1, a point just outside the circle would make the next line take the
        // root of a negative number and give NaN.
        float r = MathF.Min(q.Length(), 1);
        float z = MathF.Sqrt(1 - r * r);
        var normal = new Vector3(q.X, q.Y, z);
        // Hue turns with the angle and again with the distance out: bands spiralling round the core.
        float hue = MathF.Atan2(q.Y, q.X) / MathF.Tau + r * 1.1f + 0.08f * MathF.Sin(r * 9);
        var rainbow = Colours.Hsv(hue, 0.75f, 1);
        float lit = 0.45f + 0.55f * MathF.Max(0, Vector3.Dot(normal, Light));
        var deep = Colours.Hex(0x3A1270);
        // The rainbow's share grows from 55% at the centre to 100% at the edge. Multiplying by lit
        // scales alpha too, so the return sets it back to 1.
        var colour = Colours.Mix(deep, rainbow * lit, 0.55f + 0.45f * r);
        // White gathers close to the edge: at r 0.8, z is 0.6 and rim 0.064, adding about 3.5%
        // white, against 55% at r 1.
        float rim = MathF.Pow(1 - z, 3);
        colour = Colours.Mix(colour, Colours.Hex(0xFFFFFF), rim * 0.55f);
        // A bright pearly core shows through the middle.
        colour = Colours.Mix(colour, Colours.Hex(0xFFF4FF), MathF.Max(0, 1 - r * 3.2f) * 0.8f);
        return colour with { W = 1 };
    }
}
