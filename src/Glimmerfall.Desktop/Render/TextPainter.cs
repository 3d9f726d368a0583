using System.Numerics;
using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// Draws text components. Font size and box are in design units, in the world as on a canvas (a label
/// on the board reads at the size the scene gave it), times the object's scale; the block is centred
/// on the object and each line aligned in the box.
/// </summary>
public sealed class TextPainter
{
    // Line pitch as a share of the font size.
    private const float LineHeight = 1.2f;

    // The shadow's offset as a share of the font size, and its darkness.
    private const float ShadowOffset = 0.06f;
    private const float ShadowAlpha = 0.6f;

    private readonly FontCache _fonts;
    private readonly List<string> _lines = new();

    // The measure the layout calls, made once, reading the font of the text being drawn.
    private readonly Func<string, float> _measure;
    private Font _font;
    private float _pixels;
    private float _spacing;

    /// <summary>Target pixels a design unit: the font is picked for the pixels it lands on.</summary>
    public float PixelScale { get; set; } = 1;

    public TextPainter(FontCache fonts)
    {
        _fonts = fonts;
        _measure = line => Raylib.MeasureTextEx(_font, line, _pixels, _spacing).X;
    }

    public void Draw(Text text, DrawSpace space)
    {
        if (text.Value.Length == 0 || text.Color.A <= 0)
            return;
        var at = space.Place(text.GameObject);
        var scale = new Vector2(MathF.Abs(at.Scale.X), MathF.Abs(at.Scale.Y)) / space.PixelsPerUnit;
        float pixels = text.FontSize * scale.Y;
        if (pixels < 1)
            return;
        float boxWidth = text.Size.X * scale.X;
        var (font, spacing) = _fonts.Get(text.Bold, pixels * PixelScale);
        spacing /= PixelScale;
        (_font, _pixels, _spacing) = (font, pixels, spacing);
        TextLayout.Lines(text.Value, boxWidth, text.Wrap, _measure, _lines);

        float pitch = pixels * LineHeight;
        float top = -pitch * _lines.Count / 2 + (pitch - pixels) / 2;
        float shadow = MathF.Max(1, pixels * ShadowOffset);
        var colour = text.Color.ToRaylib();
        var shadowColour = Platform.Color.Black.ToRaylib(text.Color.A * ShadowAlpha);
        for (int i = 0; i < _lines.Count; i++)
        {
            string line = _lines[i];
            float width = Raylib.MeasureTextEx(font, line, pixels, spacing).X;
            float left = text.Align switch
            {
                TextAlign.Left => -boxWidth / 2,
                TextAlign.Right => boxWidth / 2 - width,
                _ => -width / 2,
            };
            // The text is drawn at -origin from the object's centre, turned about that centre.
            var origin = new Vector2(-left, -(top + i * pitch));
            if (text.Shadow)
                Raylib.DrawTextPro(font, line, at.Centre + new Vector2(shadow, shadow), origin, at.Rotation, pixels, spacing, shadowColour);
            Raylib.DrawTextPro(font, line, at.Centre, origin, at.Rotation, pixels, spacing, colour);
        }
    }
}
