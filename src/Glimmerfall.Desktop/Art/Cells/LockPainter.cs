/*
 * Draws a padlocked chain overlay onto a cell canvas, working back to front because later fills
 * cover earlier ones. The entry method derives one scale from the canvas width and hands it to
 * both helpers, which multiply their offsets, radii and stroke widths by it. The two diagonal
 * chains go down first, the second over the first, and the padlock then hides their crossing.
 * Nothing is kept between calls; the canvas carries the result.
 */
using System.Numerics;
using Glimmerfall.Desktop.Art.Common;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Cells;

/// <summary>The lock over a jewel: two steel chains crossed corner to corner, a gold padlock where they meet.</summary>
internal static class LockPainter
{
    /// <summary>Paints the chains and padlock over the whole cell.</summary>
    public static void Paint(PixelCanvas canvas)
    {
        // Sizes below are in units of a 96-wide cell, so a 192-wide canvas gives s = 2 and doubles
        // them.
        float s = canvas.Width / 96f;
        float w = canvas.Width, h = canvas.Height;
        PaintChain(canvas, new Vector2(7, 7) * s, new Vector2(w - 7 * s, h - 7 * s), s);
        PaintChain(canvas, new Vector2(w - 7 * s, 7 * s), new Vector2(7 * s, h - 7 * s), s);
        // The shackle rises further above this point than the body hangs below it, so it sits 4
        // units under the middle.
        PaintPadlock(canvas, new Vector2(w / 2, h / 2 + 4 * s), s);
    }

    private static void PaintChain(PixelCanvas canvas, Vector2 from, Vector2 to, float s)
    {
        var along = Vector2.Normalize(to - from);
        float angle = MathF.Atan2(along.Y, along.X);
        float length = Vector2.Distance(from, to);
        int links = (int)(length / (10.5f * s));
        // Stretches the spacing so whole links end exactly on both corners: on a 96 x 96 cell,
        // length 116 / 10.5 gives 11 steps of about 10.54, hence 12 links.
        float step = length / links;
        var steel = Paints.Linear(from, to, Gradient.Of(Metal.Steel.At(0.95f), Metal.Steel.At(0.6f), Metal.Steel.At(0.4f)));
        for (int i = 0; i <= links; i++)
        {
            var at = from + along * (i * step);
            // Even links are rings seen face on, odd ones solid bars seen edge on; both reach
            // about 7.5 units from their centre, so neighbours overlap.
            var link = i % 2 == 0
                ? new EllipseShape(at, 7.5f * s, 4.8f * s, angle).Outline(3.2f * s)
                : new CapsuleShape(at - along * 5.5f * s, at + along * 5.5f * s, 2f * s);
            canvas.Shadow(link, new Vector2(1, 2.5f) * s, 3 * s, 0.5f);
            canvas.Fill(link.Grow(1.1f * s), Metal.SteelOutline);
            canvas.Fill(link, steel);
            var glint = at - along * 2 * s + new Vector2(-1, -1.5f) * s;
            canvas.Fill(new CircleShape(glint, 1.3f * s), Colours.White.WithAlpha(0.8f), 1.5f * s, BlendMode.Add);
        }
    }

    private static void PaintPadlock(PixelCanvas canvas, Vector2 centre, float s)
    {
        // The clip's lower edge lies at the ring's centre, leaving a half-circle arch; the legs
        // run on from there to behind the body, which must be painted later.
        var shackleCentre = centre + new Vector2(0, -9) * s;
        var shackle = new CircleShape(shackleCentre, 10.5f * s).Outline(5 * s)
            .Intersect(new RoundedRectShape(centre.X - 20 * s, centre.Y - 30 * s, 40 * s, 21 * s, 0))
            .Union(new CapsuleShape(shackleCentre + new Vector2(-10.5f, 0) * s, shackleCentre + new Vector2(-10.5f, 6) * s, 2.5f * s))
            .Union(new CapsuleShape(shackleCentre + new Vector2(10.5f, 0) * s, shackleCentre + new Vector2(10.5f, 6) * s, 2.5f * s));
        canvas.Shadow(shackle, new Vector2(1, 2.5f) * s, 3 * s, 0.5f);
        canvas.Fill(shackle.Grow(1.2f * s), Metal.SteelOutline);
        canvas.Fill(shackle, Paints.Linear(shackleCentre - new Vector2(10, 10) * s, shackleCentre + new Vector2(10, 6) * s,
            Gradient.Of(Metal.Steel.At(1), Metal.Steel.At(0.6f), Metal.Steel.At(0.35f))));
        var body = new RoundedRectShape(centre.X - 16 * s, centre.Y - 10 * s, 32 * s, 26 * s, 6 * s);
        canvas.Shadow(body, new Vector2(1.5f, 3.5f) * s, 6 * s, 0.55f);
        canvas.Fill(body, Paints.Vertical(centre.Y - 10 * s, centre.Y + 16 * s,
            new Gradient((0, Metal.Gold.At(0.95f)), (0.45f, Metal.Gold.At(0.6f)), (1, Metal.Gold.At(0.3f)))));
        canvas.Stroke(body.Grow(-2 * s), 1.6f * s, Paints.Vertical(centre.Y - 10 * s, centre.Y + 16 * s,
            Gradient.Of(Colours.White.WithAlpha(0.7f), Colours.White.WithAlpha(0))), BlendMode.Atop);
        canvas.Stroke(body, 2.2f * s, Metal.GoldOutline);
        // The slot starts at 2, inside the circle's lower edge at 4.1, so the two join without a
        // gap.
        var keyhole = new CircleShape(centre + new Vector2(0, 0.5f) * s, 3.6f * s)
            .Union(new PolygonShape(centre + new Vector2(-2.2f, 2) * s, centre + new Vector2(2.2f, 2) * s, centre + new Vector2(3, 10) * s, centre + new Vector2(-3, 10) * s));
        canvas.Fill(keyhole, Metal.GoldOutline);
        canvas.Fill(new EllipseShape(centre + new Vector2(-8, -6) * s, 5 * s, 2.2f * s, -0.2f), Colours.White.WithAlpha(0.55f), 3 * s, BlendMode.Add);
    }
}
