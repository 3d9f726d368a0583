/*
 * Paints the round music and sound switches on the violet button from ButtonPainter. Music and
 * Sound draw the button first, build one joined shape in units of 1/80 of the canvas width, and
 * pass it to Glyph, which lays down shadow, ink and, when off, the red strike.
 * PlayMenuIconPainter.HintSwitch also calls Glyph, so a change there shows on the hint switch too.
 */
using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;
using Glimmerfall.Desktop.Art.Ui;

namespace Glimmerfall.Desktop.Art.Shell;

/// <summary>The music and sound switches: a round button with a note or a speaker, struck through when off.</summary>
internal static class SwitchIconPainter
{
    private static readonly Vector4 Ink = Colours.Hex(0xFFFFFF);

    public static void Music(PixelCanvas canvas, bool on)
    {
        ButtonPainter.Round(canvas, ButtonPainter.Violet);
        float s = canvas.Width / 80f;
        // On an 80-pixel canvas this is exactly the centre of the body Round paints: half the
        // width across, and 35 + 3 down.
        var c = new Vector2(40, 38) * s;
        // Two quavers joined by a beam.
        var left = c + new Vector2(-10, 11) * s;
        var right = c + new Vector2(10, 7) * s;
        // Stems stand 5.5 units right of their heads with radius 2, so the beam's ends at 3.5 and
        // 7.5 lie flush with their outer sides.
        var shape = new EllipseShape(left, 7 * s, 5.5f * s)
            .Union(new EllipseShape(right, 7 * s, 5.5f * s))
            .Union(new CapsuleShape(left + new Vector2(5.5f, 0) * s, left + new Vector2(5.5f, -22) * s, 2 * s))
            .Union(new CapsuleShape(right + new Vector2(5.5f, 0) * s, right + new Vector2(5.5f, -22) * s, 2 * s))
            .Union(new PolygonShape(left + new Vector2(3.5f, -22) * s, right + new Vector2(7.5f, -26) * s,
                right + new Vector2(7.5f, -19) * s, left + new Vector2(3.5f, -15) * s));
        Glyph(canvas, shape, on, s);
    }

    public static void Sound(PixelCanvas canvas, bool on)
    {
        ButtonPainter.Round(canvas, ButtonPainter.Violet);
        float s = canvas.Width / 80f;
        var c = new Vector2(40, 38) * s;
        var speaker = new PolygonShape(c + new Vector2(-16, -6) * s, c + new Vector2(-8, -6) * s, c + new Vector2(2, -15) * s,
            c + new Vector2(2, 15) * s, c + new Vector2(-8, 6) * s, c + new Vector2(-16, 6) * s);
        Shape shape = speaker;
        if (on)
        {
            // Sound waves: two arcs, each the ring between two circles cut to the right-hand side.
            var right = new PolygonShape(c + new Vector2(6, -30) * s, c + new Vector2(40, -30) * s, c + new Vector2(40, 30) * s, c + new Vector2(6, 30) * s);
            // Both rings centre on the speaker's mouth at x = 2 and are cut at x = 6, so the inner
            // arc reaches about 9 units up and down.
            foreach (float r in new[] { 10f, 17f })
                shape = shape.Union(new CircleShape(c + new Vector2(2, 0) * s, r * s).Outline(3.2f * s).Intersect(right));
        }
        Glyph(canvas, shape, on, s);
    }

    internal static void Glyph(PixelCanvas canvas, Shape shape, bool on, float s)
    {
        canvas.Fill(shape.Move(0, 1.5f * s), Colours.Hex(0x220E4E, 0.6f), 1.5f);
        canvas.Fill(shape, Ink);
        if (on)
            return;
        // The ends are fixed canvas positions with their midpoint at (40, 38), so s must be the
        // canvas width over 80 and the glyph centred there.
        var strike = new CapsuleShape(new Vector2(18, 16) * s, new Vector2(62, 60) * s, 3.4f * s);
        canvas.Fill(strike, Colours.Hex(0xFF4E6A));
        canvas.Stroke(strike, 1.6f * s, Colours.Hex(0x5A0818));
    }
}
