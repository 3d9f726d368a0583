using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Shell;

/// <summary>The start-up pictures: the splash with its gem emblem, and the loading screen's sky.</summary>
internal static class SplashPainter
{
    /// <summary>A violet field with a cut gem glowing in its middle; the title is laid over it as text.</summary>
    public static void Splash(PixelCanvas canvas)
    {
        float w = canvas.Width, h = canvas.Height;
        NightSky.Sky(canvas, new Gradient((0, Colours.Hex(0x0B0830)), (0.5f, Colours.Hex(0x241463)), (1, Colours.Hex(0x0B0830))), 51);
        var centre = new Vector2(w / 2, h * 0.4f);
        canvas.Fill(new CircleShape(centre, w * 0.5f), Colours.Hex(0x8A4DFF, 0.22f), w * 0.45f);
        Gem(canvas, centre, w * 0.2f);
        for (int i = 0; i < 10; i++)
        {
            float angle = i / 10f * MathF.Tau;
            var at = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * w * (0.3f + Noise.Hash(i, 1, 52) * 0.08f);
            Sparkles.Twinkle(canvas, at, 3 + Noise.Hash(i, 2, 52) * 4, 0.7f, angle);
        }
    }

    /// <summary>The loading screen's sky: the night gradient with a haze rising where the bar sits.</summary>
    public static void Loading(PixelCanvas canvas)
    {
        float w = canvas.Width, h = canvas.Height;
        NightSky.Sky(canvas, new Gradient((0, Colours.Hex(0x060926)), (0.45f, Colours.Hex(0x15134C)), (0.8f, Colours.Hex(0x2C1458)), (1, Colours.Hex(0x3D1860))), 61);
        canvas.Fill(new EllipseShape(new Vector2(w * 0.5f, h * 0.82f), w * 0.8f, h * 0.2f), Colours.Hex(0x7A2E96, 0.35f), h * 0.25f);
        NightSky.Bokeh(canvas, 16, Colours.Hex(0x6A7BFF), Colours.Hex(0xC46BFF), 62);
        NightSky.Stars(canvas, 90, 0.9f, 63);
    }

    /// <summary>A cut hexagonal gem: crown facets lit from the top left, a table, a glint.</summary>
    public static void Gem(PixelCanvas canvas, Vector2 centre, float radius)
    {
        var rim = new Vector2[6];
        for (int i = 0; i < 6; i++)
        {
            float angle = MathF.PI / 6 + i * MathF.Tau / 6;
            rim[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        var outline = new PolygonShape(rim);
        canvas.Glow(outline, radius * 0.5f, Colours.Hex(0xB47CFF, 0.5f));
        var light = Colours.Hex(0xE7C8FF);
        var dark = Colours.Hex(0x4B1E9A);
        var table = rim.Select(p => centre + (p - centre) * 0.5f).ToArray();
        for (int i = 0; i < 6; i++)
        {
            // Facets facing the upper left catch the light; those facing down are in shade.
            var a = rim[i];
            var b = rim[(i + 1) % 6];
            var normal = Vector2.Normalize((a + b) / 2 - centre);
            float lit = (Vector2.Dot(normal, Vector2.Normalize(new Vector2(-0.6f, -1))) + 1) / 2;
            canvas.Fill(new PolygonShape(a, b, table[(i + 1) % 6], table[i]), Colours.Mix(dark, light, lit), 1);
        }
        canvas.Fill(new PolygonShape(table), Paints.Vertical(centre.Y - radius * 0.5f, centre.Y + radius * 0.5f,
            Gradient.Of(Colours.Hex(0xD9B8FF), Colours.Hex(0x8A4DEB))));
        canvas.Stroke(outline, MathF.Max(1.5f, radius * 0.04f), Colours.Hex(0x1E0B48));
        Sparkles.Twinkle(canvas, centre + new Vector2(-radius * 0.3f, -radius * 0.35f), radius * 0.35f, 0.9f);
    }
}
