using System.Numerics;
using Glimmerfall.Platform;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Glimmerfall.Desktop.Render;

/// <summary>Draws a texture region as a centred, scaled, rotated rectangle, whole or in part by a fill.</summary>
public static class QuadPainter
{
    /// <param name="size">The rectangle in the object's local units; the placement turns them into design units.</param>
    public static void Draw(TextureRegion region, Placement at, Vector2 size, RlColor tint, bool flipX, bool flipY,
        FillMethod fill = FillMethod.None, float amount = 1)
    {
        float w = size.X * at.Scale.X, h = size.Y * at.Scale.Y;
        // A negative scale mirrors the picture, as a flip does.
        if (w < 0)
            (w, flipX) = (-w, !flipX);
        if (h < 0)
            (h, flipY) = (-h, !flipY);
        if (w == 0 || h == 0)
            return;
        amount = Math.Clamp(amount, 0, 1);
        if (fill == FillMethod.None || amount >= 1)
        {
            DrawVisible(region, at, w, h, flipX, flipY, tint);
            return;
        }
        if (amount <= 0)
            return;
        var src = region.Source;
        switch (fill)
        {
            case FillMethod.Horizontal:
                // Shown from the left edge of the picture on screen.
                var across = flipX
                    ? new Rectangle(src.X + src.Width * (1 - amount), src.Y, src.Width * amount, src.Height)
                    : src with { Width = src.Width * amount };
                Raylib.DrawTexturePro(region.Texture, Flipped(across, flipX, flipY), new Rectangle(at.Centre, w * amount, h),
                    new Vector2(w / 2, h / 2), at.Rotation, tint);
                break;
            case FillMethod.Vertical:
                // Shown from the bottom edge up; the top of the shown part is lower by the hidden share.
                var up = flipY
                    ? src with { Height = src.Height * amount }
                    : new Rectangle(src.X, src.Y + src.Height * (1 - amount), src.Width, src.Height * amount);
                Raylib.DrawTexturePro(region.Texture, Flipped(up, flipX, flipY), new Rectangle(at.Centre, w, h * amount),
                    new Vector2(w / 2, h / 2 - h * (1 - amount)), at.Rotation, tint);
                break;
            case FillMethod.Radial360:
                DrawRadial(region, at, w, h, flipX, flipY, amount, tint);
                break;
        }
    }

    // Only the part of the picture that shows: the same pixels, fewer of them filled. The rectangle keeps
    // its place in the whole one (mirrored with it) and turns about the whole one's centre.
    private static void DrawVisible(TextureRegion region, Placement at, float w, float h, bool flipX, bool flipY, RlColor tint)
    {
        var src = region.Source;
        var shown = region.Visible;
        // Compared field by field: the library's rectangle has no typed equality, and boxing it would
        // allocate on every draw.
        if (shown.Width <= 0 || shown.Height <= 0 ||
            (shown.X == src.X && shown.Y == src.Y && shown.Width == src.Width && shown.Height == src.Height))
        {
            Raylib.DrawTexturePro(region.Texture, Flipped(src, flipX, flipY), new Rectangle(at.Centre, w, h),
                new Vector2(w / 2, h / 2), at.Rotation, tint);
            return;
        }
        var (left, right) = Span(shown.X - src.X, shown.Width, src.Width, flipX);
        var (top, bottom) = Span(shown.Y - src.Y, shown.Height, src.Height, flipY);
        Raylib.DrawTexturePro(region.Texture, Flipped(shown, flipX, flipY),
            new Rectangle(at.Centre, (right - left) * w, (bottom - top) * h),
            new Vector2((0.5f - left) * w, (0.5f - top) * h), at.Rotation, tint);
    }

    // Where a part of the source lies across the drawn rectangle, as shares of it from its near edge.
    private static (float Near, float Far) Span(float offset, float size, float whole, bool flipped)
    {
        float near = offset / whole, far = (offset + size) / whole;
        return flipped ? (1 - far, 1 - near) : (near, far);
    }

    private static Rectangle Flipped(Rectangle src, bool flipX, bool flipY) =>
        new(src.X, src.Y, flipX ? -src.Width : src.Width, flipY ? -src.Height : src.Height);

    private static void DrawRadial(TextureRegion region, Placement at, float w, float h, bool flipX, bool flipY, float amount, RlColor tint)
    {
        Span<Vector2> outline = stackalloc Vector2[RadialFan.MaxPoints];
        int count = RadialFan.Outline(amount, outline);
        if (count < 2)
            return;
        float radians = at.Rotation * MathF.PI / 180;
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        var texture = region.Texture;
        var src = region.Source;

        void Vertex(Vector2 unit)
        {
            float u = flipX ? 0.5f - unit.X : unit.X + 0.5f;
            float v = flipY ? unit.Y + 0.5f : 0.5f - unit.Y;
            Rlgl.TexCoord2f((src.X + u * src.Width) / texture.Width, (src.Y + v * src.Height) / texture.Height);
            float x = unit.X * w, y = -unit.Y * h;
            Rlgl.Vertex2f(at.Centre.X + x * cos - y * sin, at.Centre.Y + x * sin + y * cos);
        }

        // Each wedge triangle goes in as a quad with its last corner doubled: starting a triangle batch
        // would drop the texture, and quads share the batch with every other sprite.
        Rlgl.CheckRenderBatchLimit(4 * (count - 1));
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 0; i + 1 < count; i++)
        {
            Vertex(Vector2.Zero);
            Vertex(outline[i]);
            Vertex(outline[i + 1]);
            Vertex(outline[i + 1]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
