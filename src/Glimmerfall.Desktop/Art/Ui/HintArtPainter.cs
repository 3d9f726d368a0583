/*
 * Paints the hint pictures: bulb, board arrow, count badge and video screen. Each method scales
 * its own design units from the canvas size and paints from back to front, so a later step hides
 * the parts of earlier ones that it overlaps. Video and VideoOff share Screen, which picks the
 * glass colours by availability and then finishes with either a lit play button or a greyed one
 * under a no-entry sign.
 */
using System.Numerics;
using Glimmerfall.Desktop.Art.Common;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Ui;

/// <summary>The pictures of the hint: the glowing bulb, the count badge, and the video screen of the hint
/// dialog, playing or unavailable.</summary>
internal static class HintArtPainter
{
    /// <summary>
    /// Runs from the near-white hot spot at 0 to dark amber at 1; Bulb spreads it radially over the
    /// glass.
    /// </summary>
    private static readonly Gradient Glass = new(
        (0, Colours.Hex(0xFFFDE6)), (0.45f, Colours.Hex(0xFFE76A)), (0.85f, Colours.Hex(0xF5AE1E)), (1, Colours.Hex(0xD27A0C)));

    private static readonly Vector4 GlassOutline = Colours.Hex(0x5A3000);

    /// <summary>A lit bulb: a glowing glass globe with its filament, on a steel screw base.</summary>
    public static void Bulb(PixelCanvas canvas)
    {
        float s = canvas.Width / 64f;
        var centre = new Vector2(32, 25) * s;
        float radius = 17 * s;
        var neck = new PolygonShape(new Vector2(22, 34) * s, new Vector2(42, 34) * s, new Vector2(39.5f, 45) * s, new Vector2(24.5f, 45) * s);
        // Globe and neck become one shape so the glow and the dark rim follow a single silhouette,
        // with no line where they meet.
        var globe = new UnionShape(new CircleShape(centre, radius), neck);
        canvas.Glow(globe, 7 * s, Colours.Hex(0xFFE27A, 0.7f));
        // The rim is a larger copy painted underneath; the glass then covers all but a band 1.6
        // units wide.
        canvas.Fill(globe.Grow(1.6f * s), GlassOutline);
        // The hot spot sits up and left of the globe's centre, at (27, 19). The gradient is 32.3
        // units long, while the farthest neck corner is about 29 away, so the glass stops at
        // roughly 0.9 and does not reach the darkest tone.
        canvas.Fill(globe, Paints.Radial(centre - new Vector2(5, 6) * s, radius * 1.9f, Glass));
        // The filament: a little zigzag on two posts, white-hot.
        var hot = Colours.Hex(0xFFFFFF, 0.95f);
        // The posts end at (27, 28) and (37, 28), the first and last points of the zigzag, so
        // moving one means moving the other.
        canvas.Fill(new CapsuleShape(new Vector2(28, 42) * s, new Vector2(27, 28) * s, 1 * s), Colours.Hex(0xB86A10));
        canvas.Fill(new CapsuleShape(new Vector2(36, 42) * s, new Vector2(37, 28) * s, 1 * s), Colours.Hex(0xB86A10));
        var zig = new[] { new Vector2(27, 28), new Vector2(29.5f, 24), new Vector2(32, 28), new Vector2(34.5f, 24), new Vector2(37, 28) };
        // Five points give four segments; the bound on i + 1 keeps the last pair inside the array.
        for (int i = 0; i + 1 < zig.Length; i++)
            canvas.Fill(new CapsuleShape(zig[i] * s, zig[i + 1] * s, 1.1f * s), hot);
        canvas.Fill(new EllipseShape(centre + new Vector2(-7, -7) * s, 4.5f * s, 2.6f * s, -0.8f), Colours.White.WithAlpha(0.85f), 2 * s);
        // The screw base with its grooves and the dark tip.
        var screw = new RoundedRectShape(23 * s, 44 * s, 18 * s, 12 * s, 3 * s);
        // The base starts at y = 44, one unit above the end of the neck, and is painted later, so
        // it covers the join.
        canvas.Fill(screw.Grow(1.4f * s), Metal.SteelOutline);
        // Going dark, bright, dark from side to side makes the flat rectangle read as a cylinder.
        canvas.Fill(screw, Paints.Linear(new Vector2(23, 0) * s, new Vector2(41, 0) * s,
            Gradient.Of(Metal.Steel.At(0.35f), Metal.Steel.At(0.95f), Metal.Steel.At(0.3f))));
        foreach (float y in new[] { 48f, 52f })
            canvas.Fill(new CapsuleShape(new Vector2(24, y) * s, new Vector2(40, y + 1) * s, 0.7f * s), Metal.SteelOutline.WithAlpha(0.7f));
        canvas.Fill(new RoundedRectShape(28 * s, 55.5f * s, 8 * s, 4 * s, 2 * s), Metal.SteelOutline);
    }

    /// <summary>The hint arrow on the board, pointing right: a chunky white-gold arrow with a dark rim, so
    /// it reads over any jewel.</summary>
    public static void Arrow(PixelCanvas canvas)
    {
        // Scale comes from the height, so extra width lengthens the shaft and leaves the head 25
        // units long. At 200 by 76 pixels s is 2: the shaft runs from x = 12 to 140 and the head
        // from 140 to 190. The width must exceed 36 units for any shaft to remain.
        float s = canvas.Height / 38f;
        float w = canvas.Width;
        float mid = canvas.Height / 2f;
        var arrow = new PolygonShape(
            new Vector2(6 * s, mid - 5.5f * s), new Vector2(w - 30 * s, mid - 5.5f * s), new Vector2(w - 30 * s, mid - 14 * s),
            new Vector2(w - 5 * s, mid), new Vector2(w - 30 * s, mid + 14 * s), new Vector2(w - 30 * s, mid + 5.5f * s),
            new Vector2(6 * s, mid + 5.5f * s));
        var body = new FieldShape(arrow, 2.5f * s);
        canvas.Glow(body, 4 * s, Colours.Hex(0xFFF3B0, 0.55f));
        canvas.Fill(body.Grow(2.2f * s), Colours.Hex(0x2A1046));
        // The gradient spans the head's full 28 units, so the shaft, 5.5 either side of the
        // middle, shows just the part from about 0.3 to 0.7.
        canvas.Fill(body, Paints.Vertical(mid - 14 * s, mid + 14 * s,
            Gradient.Of(Colours.White, Colours.Hex(0xFFF6C8), Colours.Hex(0xFFC93A))));
        canvas.Stroke(body.Grow(-1.2f * s), 1.2f * s, Colours.White.WithAlpha(0.7f), BlendMode.Atop);
    }

    /// <summary>A round badge for a count: glossy red with a white rim.</summary>
    public static void Badge(PixelCanvas canvas)
    {
        float s = canvas.Width / 32f;
        var centre = new Vector2(16, 16) * s;
        var disc = new CircleShape(centre, 13 * s);
        canvas.Shadow(disc, new Vector2(0, 1.5f) * s, 3 * s, 0.5f);
        // The white rim takes the radius from 13 to 14.8 of the 16 units available, leaving little
        // room for the outline.
        canvas.Fill(disc.Grow(1.8f * s), Colours.White);
        canvas.Fill(disc, Paints.Vertical(3 * s, 29 * s, Gradient.Of(Colours.Hex(0xFF8A7A), Colours.Hex(0xE8302A), Colours.Hex(0x9E1212))));
        canvas.Fill(new EllipseShape(centre - new Vector2(0, 6) * s, 8 * s, 4 * s), Colours.White.WithAlpha(0.35f), 2 * s);
        canvas.Stroke(disc.Grow(1.8f * s), 1.2f * s, Colours.Hex(0x5A0A0A));
    }

    /// <summary>A video screen with a play button on it.</summary>
    public static void Video(PixelCanvas canvas) => Screen(canvas, available: true);

    /// <summary>The video screen dark, with a no-entry sign over it: no video to watch.</summary>
    public static void VideoOff(PixelCanvas canvas) => Screen(canvas, available: false);

    private static void Screen(PixelCanvas canvas, bool available)
    {
        float s = canvas.Width / 96f;
        // The frame covers x 6 to 90 and y 6 to 66 in units of 1/96 of the width, so the height
        // needs to be about three quarters of the width to hold it and its shadow.
        var frame = new RoundedRectShape(6 * s, 6 * s, 84 * s, 60 * s, 10 * s);
        // Shrinking by 5 puts the glass between y = 11 and 61, the same range its gradient uses
        // below; change them together.
        var glass = frame.Grow(-5 * s);
        canvas.Shadow(frame, new Vector2(0, 3) * s, 6 * s, 0.5f);
        canvas.Fill(frame.Grow(1.6f * s), Metal.SteelOutline);
        canvas.Fill(frame, Paints.Vertical(6 * s, 66 * s, Gradient.Of(Metal.Steel.At(0.95f), Metal.Steel.At(0.45f), Metal.Steel.At(0.25f))));
        var deep = available
            ? Gradient.Of(Colours.Hex(0x3A5BD8), Colours.Hex(0x1D2A86), Colours.Hex(0x10154A))
            : Gradient.Of(Colours.Hex(0x3B3E52), Colours.Hex(0x22242F), Colours.Hex(0x15161D));
        canvas.Fill(glass, Paints.Vertical(11 * s, 61 * s, deep));
        var sheen = new PolygonShape(new Vector2(11, 11) * s, new Vector2(52, 11) * s, new Vector2(30, 40) * s, new Vector2(11, 40) * s);
        // The sheen's corner lies on the square corner of the glass, so the intersection is what
        // keeps it off the rounded frame.
        canvas.Fill(sheen.Intersect(glass), Colours.White.WithAlpha(0.12f), 2 * s);

        var centre = new Vector2(48, 36) * s;
        var button = new CircleShape(centre, 15 * s);
        var play = new PolygonShape(centre + new Vector2(-5, -8) * s, centre + new Vector2(9, 0) * s, centre + new Vector2(-5, 8) * s);
        if (available)
        {
            canvas.Glow(button, 6 * s, Colours.Hex(0xFF9A3A, 0.55f));
            canvas.Fill(button, Paints.Vertical(centre.Y - 15 * s, centre.Y + 15 * s,
                Gradient.Of(Colours.Hex(0xFFD27A), Colours.Hex(0xFF7A1E), Colours.Hex(0xC2400A))));
            canvas.Stroke(button, 1.6f * s, Colours.Hex(0x5A1C00));
            canvas.Fill(play, Colours.White);
            return;
        }
        canvas.Fill(button, Colours.Hex(0x5C6072));
        canvas.Fill(play, Colours.Hex(0x9094A8));
        // The no-entry sign: a red ring with a bar across, over the screen's middle.
        var ring = new CircleShape(centre, 22 * s).Outline(6 * s);
        // The two angles are half a turn apart, so the bar passes through the centre. Its ends lie
        // at 19, the ring's inner edge (22 less half of 6), and the bar's own radius of 3 carries
        // them into the ring.
        var bar = new CapsuleShape(Outlines.Polar(centre, 19 * s, -MathF.PI * 0.75f), Outlines.Polar(centre, 19 * s, MathF.PI * 0.25f), 3 * s);
        // Joined before growing, so the dark rim goes round the whole sign and does not cut across
        // where bar and ring meet.
        var sign = new UnionShape(ring, bar);
        canvas.Fill(sign.Grow(1.6f * s), Colours.Hex(0x3A0404));
        canvas.Fill(sign, Paints.Vertical(centre.Y - 25 * s, centre.Y + 25 * s, Gradient.Of(Colours.Hex(0xFF6A5A), Colours.Hex(0xD61E1E))));
    }
}
