/*
 * Paints one of four scenes, picked by index, from back to front. Each scene starts with
 * NightSky.Sky, which lays an opaque colour on each pixel, so it must come first; the later glows,
 * shapes and stars blend onto it. Positions are fractions of the canvas width and height, so a
 * layout follows the canvas size. Scattered items take their places from Noise.Hash with a fixed
 * seed per scene, so changing a seed or a channel number rearranges them.
 */
using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Shell;

/// <summary>The four play backgrounds, all night-blue to violet so the board reads the same on each:
/// 0 a moonlit sky, 1 an aurora, 2 a crystal cavern, 3 a nebula.</summary>
internal static class PlayBackgroundPainter
{
    public static void Paint(PixelCanvas canvas, int index)
    {
        switch (index)
        {
            case 0: Moonlit(canvas); break;
            case 1: Aurora(canvas); break;
            case 2: Cavern(canvas); break;
            // An index outside 0 to 2, negative ones included, lands here instead of throwing.
            default: Nebula(canvas); break;
        }
    }

    private static void Moonlit(PixelCanvas canvas)
    {
        float w = canvas.Width, h = canvas.Height;
        NightSky.Sky(canvas, new Gradient((0, Colours.Hex(0x050A2A)), (0.55f, Colours.Hex(0x17185A)), (1, Colours.Hex(0x3A1A66))), 11);
        NightSky.Stars(canvas, 80, 0.8f, 12);
        var moon = new Vector2(w * 0.76f, h * 0.13f);
        canvas.Glow(new CircleShape(moon, w * 0.07f), w * 0.18f, Colours.Hex(0xBFC8FF, 0.35f));
        canvas.Fill(new CircleShape(moon, w * 0.07f), Colours.Hex(0xEDEBFF));
        // The translucent disc sits up and to the right, dimming most of the moon and leaving a
        // bright crescent at the lower left. It must follow the moon's fill.
        canvas.Fill(new CircleShape(moon + new Vector2(w * 0.03f, -w * 0.015f), w * 0.062f), Colours.Hex(0x2A2A7A, 0.55f), 3);
        NightSky.Ridge(canvas, h * 0.93f, h * 0.12f, 7, Colours.Hex(0x1A0F3E), 13);
        NightSky.Ridge(canvas, h * 1.0f, h * 0.08f, 5, Colours.Hex(0x0E0824), 14);
    }

    private static void Aurora(PixelCanvas canvas)
    {
        float w = canvas.Width, h = canvas.Height;
        NightSky.Sky(canvas, new Gradient((0, Colours.Hex(0x040C26)), (0.5f, Colours.Hex(0x101E55)), (1, Colours.Hex(0x2C1656))), 21);
        NightSky.Stars(canvas, 60, 0.7f, 22);
        // Curtains of light: soft ribbons swaying across the upper half, teal into violet.
        for (int band = 0; band < 3; band++)
        {
            // Dividing by 2f gives mixes of 0, 0.5 and 1; integer division would give 0, 0, 1.
            var tone = Colours.Mix(Colours.Hex(0x46F0C8), Colours.Hex(0xB06BFF), band / 2f);
            for (int i = 0; i < 24; i++)
            {
                float x = i * w / 23f;
                float y = h * (0.18f + band * 0.1f) + MathF.Sin(i * 0.55f + band * 1.7f) * h * 0.05f;
                // Strokes stand about 0.043w apart, less than their 0.05w feather, so neighbours
                // merge into one ribbon and their faint light adds up.
                canvas.Fill(new CapsuleShape(new Vector2(x, y), new Vector2(x, y + h * 0.12f), w * 0.035f), tone.WithAlpha(0.06f), w * 0.05f, BlendMode.Add);
            }
        }
        NightSky.Ridge(canvas, h * 0.96f, h * 0.1f, 9, Colours.Hex(0x0B0A2A), 23);
    }

    private static void Cavern(PixelCanvas canvas)
    {
        float w = canvas.Width, h = canvas.Height;
        NightSky.Sky(canvas, new Gradient((0, Colours.Hex(0x120A30)), (0.5f, Colours.Hex(0x1D1650)), (1, Colours.Hex(0x0A0820))), 31);
        canvas.Fill(new EllipseShape(new Vector2(w * 0.5f, h * 0.55f), w * 0.7f, h * 0.3f), Colours.Hex(0x5B3AB8, 0.25f), h * 0.3f);
        // Crystals rising from the floor and hanging from the roof, each a lit and a shaded face.
        for (int i = 0; i < 16; i++)
        {
            bool roof = i % 2 == 1;
            float x = Noise.Hash(i, 1, 33) * w, tall = h * (0.08f + Noise.Hash(i, 2, 33) * 0.14f), half = w * (0.03f + Noise.Hash(i, 3, 33) * 0.04f);
            // The foot lies two pixels off the canvas, hiding the base edge. With h = 400 and tall
            // = 60, a roof crystal's tip is at y = 60 and a floor crystal's at 340.
            float foot = roof ? -2 : h + 2, tip = roof ? tall : h - tall;
            var tone = Colours.Mix(Colours.Hex(0x5A7BFF), Colours.Hex(0xC070FF), Noise.Hash(i, 4, 33));
            canvas.Glow(new PolygonShape(new(x - half, foot), new(x, tip), new(x + half, foot)), w * 0.04f, tone.WithAlpha(0.25f));
            canvas.Fill(new PolygonShape(new(x - half, foot), new(x, tip), new(x, foot)), tone.Darken(0.35f).WithAlpha(0.9f));
            canvas.Fill(new PolygonShape(new(x, foot), new(x, tip), new(x + half, foot)), tone.Lighten(0.15f).WithAlpha(0.9f));
        }
        NightSky.Bokeh(canvas, 12, Colours.Hex(0x6A7BFF), Colours.Hex(0xC46BFF), 34);
    }

    private static void Nebula(PixelCanvas canvas)
    {
        float w = canvas.Width, h = canvas.Height;
        NightSky.Sky(canvas, new Gradient((0, Colours.Hex(0x070726)), (0.5f, Colours.Hex(0x1A1050)), (1, Colours.Hex(0x30124E))), 41);
        // Clouds of gas: many soft blobs along a slanting stream, pink at one end and blue at the other.
        for (int i = 0; i < 40; i++)
        {
            float t = Noise.Hash(i, 1, 43);
            // The same t sets place and tone: 0 is pink around (0.1w, 0.75h), 1 is blue around
            // (0.9w, 0.2h).
            var at = new Vector2(w * (0.1f + t * 0.8f), h * (0.75f - t * 0.55f)) + new Vector2(Noise.Hash(i, 2, 43) - 0.5f, Noise.Hash(i, 3, 43) - 0.5f) * w * 0.35f;
            float r = w * (0.08f + Noise.Hash(i, 4, 43) * 0.12f);
            var tone = Colours.Mix(Colours.Hex(0xE05AD0), Colours.Hex(0x4A7CFF), t);
            // A feather equal to r fades each blob from half of r out to 1.5r, so no rim shows.
            canvas.Fill(new CircleShape(at, r), tone.WithAlpha(0.05f), r, BlendMode.Add);
        }
        NightSky.Stars(canvas, 110, 1f, 44);
        for (int i = 0; i < 5; i++)
            Sparkles.Twinkle(canvas, new Vector2(Noise.Hash(i, 5, 43) * w, Noise.Hash(i, 6, 43) * h), 4, 0.6f);
    }
}
