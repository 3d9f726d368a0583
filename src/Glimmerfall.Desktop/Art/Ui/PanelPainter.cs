using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Ui;

/// <summary>Rounded glossy panels behind menus and dialogs: a bright rim, a deep face, a sheen across the top.</summary>
internal static class PanelPainter
{
    private sealed record Look(Vector4 RimTop, Vector4 RimBottom, Vector4 FaceTop, Vector4 FaceBottom, Vector4 Outline);

    private static readonly Look Light = new(
        Colours.Hex(0xE4D9FF), Colours.Hex(0x8A72E0), Colours.Hex(0x6D5FD6), Colours.Hex(0x43349E), Colours.Hex(0x1C1150));

    private static readonly Look Dark = new(
        Colours.Hex(0x8B93E8), Colours.Hex(0x39408E), Colours.Hex(0x1F2458, 0.96f), Colours.Hex(0x12143A, 0.96f), Colours.Hex(0x070924));

    /// <summary>Paints the light or the dark panel filling the canvas.</summary>
    public static void Paint(PixelCanvas canvas, bool dark)
    {
        var look = dark ? Dark : Light;
        float w = canvas.Width, h = canvas.Height;
        const float margin = 6, radius = 26, rim = 5;
        var body = new RoundedRectShape(margin, margin - 2, w - 2 * margin, h - 2 * margin, radius);
        var face = body.Grow(-rim);
        canvas.Shadow(body, new Vector2(0, 4), 10, 0.55f);
        canvas.Fill(body, Paints.Vertical(margin, h - margin, Gradient.Of(look.RimTop, look.RimBottom)));
        canvas.Fill(face.Grow(1.2f), look.Outline.WithAlpha(0.6f));
        canvas.Fill(face, Paints.Vertical(margin + rim, h - margin - rim, Gradient.Of(look.FaceTop, look.FaceBottom)));
        // The sheen: a broad soft band over the top third of the face.
        var sheen = new RoundedRectShape(margin + rim + 6, margin + rim + 3, w - 2 * (margin + rim + 6), h * 0.3f, radius - rim);
        canvas.Fill(sheen.Intersect(face), Paints.Vertical(margin + rim, margin + rim + h * 0.3f,
            Gradient.Of(Colours.White.WithAlpha(0.16f), Colours.White.WithAlpha(0))), 4);
        canvas.Stroke(body.Grow(-1.5f), 1.4f, Paints.Vertical(margin, h * 0.5f,
            Gradient.Of(Colours.White.WithAlpha(0.8f), Colours.White.WithAlpha(0))), BlendMode.Atop);
        canvas.Stroke(body, 2.2f, look.Outline);
    }
}
