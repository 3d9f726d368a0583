using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Map;

/// <summary>The level buttons of the world map: a round stone set in a ring. Locked is dull slate with a
/// keyhole, open a violet gem, won a gold one; pressed, the stone lights up and its ring grows bright.</summary>
internal static class MapButtonPainter
{
    private sealed record Look(Gradient Stone, Vector4 Ring, Vector4 Outline);

    private static readonly Look Locked = new(Gradient.Of(Colours.Hex(0x8A8FA3), Colours.Hex(0x4A4E60), Colours.Hex(0x26283A)),
        Colours.Hex(0x5E6276), Colours.Hex(0x15161F));

    private static readonly Look Open = new(Gradient.Of(Colours.Hex(0xE2C6FF), Colours.Hex(0x8D4DE8), Colours.Hex(0x3A1880)),
        Colours.Hex(0xC9B2FF), Colours.Hex(0x1B0B40));

    private static readonly Look Won = new(Gradient.Of(Colours.Hex(0xFFF3B8), Colours.Hex(0xF2B62A), Colours.Hex(0x8A5206)),
        Colours.Hex(0xFFE27A), Colours.Hex(0x3D2200));

    public static void LockedButton(PixelCanvas canvas)
    {
        Paint(canvas, Locked, pressed: false);
        float s = canvas.Width / 96f;
        var c = canvas.Centre;
        // A keyhole: the level is not open yet.
        var hole = new CircleShape(c + new Vector2(0, -5) * s, 7 * s)
            .Union(new PolygonShape(c + new Vector2(-4, -2) * s, c + new Vector2(4, -2) * s, c + new Vector2(6, 13) * s, c + new Vector2(-6, 13) * s));
        canvas.Fill(hole, Colours.Hex(0x111219, 0.85f));
    }

    public static void OpenButton(PixelCanvas canvas) => Paint(canvas, Open, pressed: false);
    public static void WonButton(PixelCanvas canvas) => Paint(canvas, Won, pressed: false);
    public static void OpenPressed(PixelCanvas canvas) => Paint(canvas, Open, pressed: true);
    public static void WonPressed(PixelCanvas canvas) => Paint(canvas, Won, pressed: true);

    private static void Paint(PixelCanvas canvas, Look look, bool pressed)
    {
        float s = canvas.Width / 96f;
        var c = canvas.Centre;
        var ring = new CircleShape(c, 42 * s);
        var stone = new CircleShape(c, 33 * s);
        canvas.Shadow(ring, new Vector2(0, 3) * s, 5 * s, 0.55f);
        canvas.Fill(ring, Paints.Vertical(c.Y - 42 * s, c.Y + 42 * s,
            Gradient.Of(look.Ring.Lighten(pressed ? 0.6f : 0.3f), look.Ring, look.Ring.Darken(0.55f))));
        canvas.Stroke(ring, 2.5f * s, look.Outline);
        var stoneLight = pressed ? Gradient.Of(look.Stone.At(0).Lighten(0.4f), look.Stone.At(0.3f).Lighten(0.3f), look.Stone.At(0.8f))
            : look.Stone;
        canvas.Fill(stone, Paints.Radial(c + new Vector2(-9, -11) * s, 44 * s, stoneLight));
        canvas.Stroke(stone, 2 * s, look.Outline.WithAlpha(0.8f));
        // A facet gleam on the upper left, as on the board's stones.
        canvas.Fill(new EllipseShape(c + new Vector2(-16, -19) * s, 8 * s, 4 * s, -0.6f), Colours.White.WithAlpha(0.55f), 4 * s, BlendMode.Add);
        if (pressed)
            canvas.Glow(ring, 4 * s, look.Ring.WithAlpha(0.6f));
    }
}
