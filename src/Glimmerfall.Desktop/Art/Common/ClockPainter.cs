/*
 * Paints a round clock into a canvas from the centre and radius it is given. Layers go on from
 * back to front: shadow, metal rim, pale face, hour marks, hands, hub, outline and finally a gloss
 * over the whole face. Lengths are either fractions of the radius or multiples of px, so the clock
 * keeps its proportions at any size.
 */
using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Common;

/// <summary>A clock face in a metal rim: the time badge and the stopwatch effect.</summary>
internal static class ClockPainter
{
    private static readonly Vector4 Ink = Colours.Hex(0x1B2350);

    /// <summary>Paints a clock face with hands at ten to two, its rim in the given metal.</summary>
    public static void Face(PixelCanvas canvas, Vector2 centre, float radius, Gradient rimMetal, Vector4 rimOutline)
    {
        float px = radius / 34f;
        var rim = new CircleShape(centre, radius);
        canvas.Shadow(rim, new Vector2(1, 3) * px, 6 * px, 0.45f);
        canvas.Fill(rim, Paints.Linear(centre - new Vector2(radius, radius) * 0.7f, centre + new Vector2(radius, radius) * 0.7f,
            Gradient.Of(rimMetal.At(0.95f), rimMetal.At(0.6f), rimMetal.At(0.3f))));
        var face = new CircleShape(centre, radius * 0.8f);
        // Painted first and slightly larger than the face, this leaves a thin ring of the metal's
        // low end between rim and face.
        canvas.Fill(face.Grow(1.2f * px), rimMetal.At(0.15f));
        canvas.Fill(face, Paints.Radial(centre - new Vector2(radius, radius) * 0.25f, radius,
            Gradient.Of(Colours.White, Colours.Hex(0xE4ECFA), Colours.Hex(0xB8C6E6))));
        for (int hour = 0; hour < 12; hour++)
        {
            float angle = hour * MathF.Tau / 12;
            // Hours 0, 3, 6 and 9 get longer, thicker and stronger marks.
            bool major = hour % 3 == 0;
            var outer = Outlines.Polar(centre, radius * 0.7f, angle);
            var inner = Outlines.Polar(centre, radius * (major ? 0.52f : 0.6f), angle);
            canvas.Fill(new CapsuleShape(inner, outer, (major ? 2.2f : 1.3f) * px), Ink.WithAlpha(major ? 0.9f : 0.55f));
        }
        // Hands at ten to two: the friendly time clock faces show.
        canvas.Fill(new CapsuleShape(centre, Outlines.Polar(centre, radius * 0.38f, -MathF.PI / 2 - MathF.PI / 3), 2.8f * px), Ink);
        // The long hand stands 60 degrees right of straight up, at two; the short one mirrors it
        // at ten.
        canvas.Fill(new CapsuleShape(centre, Outlines.Polar(centre, radius * 0.56f, -MathF.PI / 2 + MathF.PI / 3), 2.2f * px), Ink);
        canvas.Fill(new CircleShape(centre, 3.6f * px), Colours.Hex(0xE5333F));
        canvas.Stroke(rim, 2.2f * px, rimOutline);
        var gloss = new EllipseShape(centre + new Vector2(-0.22f, -0.4f) * radius, radius * 0.5f, radius * 0.26f, -0.35f);
        // Clipping to the face keeps the gloss off the rim.
        canvas.Fill(gloss.Intersect(face), Paints.Vertical(centre.Y - radius * 0.7f, centre.Y - radius * 0.1f,
            Gradient.Of(Colours.White.WithAlpha(0.75f), Colours.White.WithAlpha(0))), 2 * px);
    }
}
