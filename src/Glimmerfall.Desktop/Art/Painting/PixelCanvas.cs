using System.Numerics;
using System.Runtime.CompilerServices;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>
/// An RGBA picture painted in software. Pixels are held premultiplied in floats while painting, so layers
/// blend without banding; <see cref="ToRgba8"/> gives the straight 8-bit pixels a texture wants.
/// </summary>
public sealed class PixelCanvas
{
    private readonly Vector4[] _pixels;

    /// <summary>A fully transparent canvas.</summary>
    public PixelCanvas(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "A canvas needs at least one pixel.");
        Width = width;
        Height = height;
        _pixels = new Vector4[width * height];
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The middle of the canvas, in pixel coordinates.</summary>
    public Vector2 Centre => new(Width / 2f, Height / 2f);

    /// <summary>Fills a shape with a paint. The edge is smoothed over <paramref name="feather"/> pixels:
    /// one gives a crisp anti-aliased edge, more a soft one.</summary>
    public void Fill(Shape shape, Paint paint, float feather = 1, BlendMode mode = BlendMode.Over, float opacity = 1) =>
        Cover(shape, feather / 2, Falloff.Edge, feather, paint, mode, opacity);

    /// <summary>Fills a shape with one colour.</summary>
    public void Fill(Shape shape, Vector4 colour, float feather = 1, BlendMode mode = BlendMode.Over, float opacity = 1) =>
        Fill(shape, Paints.Solid(colour), feather, mode, opacity);

    /// <summary>Paints a band of the given width along the shape's edge.</summary>
    public void Stroke(Shape shape, float width, Vector4 colour, BlendMode mode = BlendMode.Over) =>
        Fill(shape.Outline(width), colour, 1, mode);

    /// <summary>Paints a band along the shape's edge with a paint.</summary>
    public void Stroke(Shape shape, float width, Paint paint, BlendMode mode = BlendMode.Over) =>
        Fill(shape.Outline(width), paint, 1, mode);

    /// <summary>Light spread around a shape: full inside, fading to nothing <paramref name="radius"/> pixels out.</summary>
    public void Glow(Shape shape, float radius, Vector4 colour, BlendMode mode = BlendMode.Over) =>
        Cover(shape, radius, Falloff.Glow, radius, Paints.Solid(colour), mode, 1);

    /// <summary>A soft dark copy of a shape, offset, under what is painted next.</summary>
    public void Shadow(Shape shape, Vector2 offset, float blur, float alpha) =>
        Fill(shape.Grow(-blur / 4).Move(offset.X, offset.Y), new Vector4(0.02f, 0.01f, 0.06f, alpha), blur);

    /// <summary>Runs a paint over every pixel, for pictures better said per pixel than as shapes.</summary>
    public void FillAll(Paint paint, BlendMode mode = BlendMode.Over) =>
        Cover(new RoundedRectShape(0, 0, Width, Height, 0), 0, Falloff.Edge, 1, paint, mode, 1);

    /// <summary>Lays another canvas of the same size over this one.</summary>
    public void Draw(PixelCanvas source)
    {
        if (source.Width != Width || source.Height != Height)
            throw new ArgumentException("Only a canvas of the same size can be laid over this one.", nameof(source));
        for (int i = 0; i < _pixels.Length; i++)
        {
            if (source._pixels[i].W > 0)
                Blend(ref _pixels[i], source._pixels[i], BlendMode.Over);
        }
    }

    /// <summary>The picture as straight 8-bit RGBA rows. Fully transparent pixels take the colour of
    /// their painted neighbours, so bilinear filtering never pulls black into a soft edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte[] ToRgba8()
    {
        var bytes = new byte[Width * Height * 4];
        for (int i = 0; i < _pixels.Length; i++)
        {
            var p = _pixels[i];
            if (p.W <= 0)
                continue;
            float a = MathF.Min(p.W, 1);
            bytes[i * 4] = ToByte(p.X / p.W);
            bytes[i * 4 + 1] = ToByte(p.Y / p.W);
            bytes[i * 4 + 2] = ToByte(p.Z / p.W);
            bytes[i * 4 + 3] = ToByte(a);
        }
        EdgeBleed.Spread(bytes, Width, Height);
        return bytes;
    }

    private enum Falloff
    {
        Edge,
        Glow,
    }

    // Painting runs once at start-up, before tiered compilation would optimise it: compile it fully at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cover(Shape shape, float reach, Falloff falloff, float size, Paint paint, BlendMode mode, float opacity)
    {
        var box = shape.Bounds.Grow(reach + 1);
        int x0 = Math.Max(0, (int)MathF.Floor(box.MinX)), x1 = Math.Min(Width - 1, (int)MathF.Ceiling(box.MaxX));
        int y0 = Math.Max(0, (int)MathF.Floor(box.MinY)), y1 = Math.Min(Height - 1, (int)MathF.Ceiling(box.MaxY));
        float edgeReach = falloff == Falloff.Edge ? size / 2 : size;
        for (int y = y0; y <= y1; y++)
        {
            int row = y * Width;
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float d = shape.Distance(p);
                if (d >= edgeReach)
                {
                    // Distances change by at most a pixel a pixel (a little more once interpolated), so
                    // the pixels this far along the row are outside too.
                    x += (int)((d - edgeReach) * 0.7f);
                    continue;
                }
                float cover = falloff == Falloff.Edge ? Edge(d, size) : GlowFalloff(d, size);
                if (cover <= 0)
                    continue;
                var c = paint(p);
                float a = c.W * cover * opacity;
                if (a <= 0)
                    continue;
                Blend(ref _pixels[row + x], new Vector4(c.X * a, c.Y * a, c.Z * a, a), mode);
            }
        }
    }

    private static void Blend(ref Vector4 dst, Vector4 src, BlendMode mode)
    {
        switch (mode)
        {
            case BlendMode.Over:
                dst = src + dst * (1 - src.W);
                break;
            case BlendMode.Add:
                dst = new Vector4(dst.X + src.X, dst.Y + src.Y, dst.Z + src.Z, MathF.Min(1, dst.W + src.W));
                // Keep premultiplied colour within the alpha so it un-premultiplies to at most white.
                dst = Vector4.Min(dst, new Vector4(dst.W, dst.W, dst.W, 1));
                break;
            case BlendMode.Atop:
                float keep = dst.W;
                dst = src * keep + dst * (1 - src.W);
                dst.W = keep;
                break;
        }
    }

    private static float Edge(float distance, float feather)
    {
        float t = Math.Clamp(0.5f - distance / feather, 0, 1);
        return feather <= 1 ? t : t * t * (3 - 2 * t);
    }

    private static float GlowFalloff(float distance, float radius)
    {
        if (distance <= 0)
            return 1;
        float t = 1 - distance / radius;
        return t <= 0 ? 0 : t * t * t;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);
}
