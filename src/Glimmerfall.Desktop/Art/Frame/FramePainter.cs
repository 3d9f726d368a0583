using System.Numerics;
using System.Runtime.CompilerServices;
using Glimmerfall.Desktop.Art.Common;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Frame;

/// <summary>
/// The board's bright gold frame. Every piece is a rail of the same bevelled profile hugging the cells,
/// with a soft shadow falling away from the board; bars, outer corners and inner corners differ only in
/// the edge the rail follows, so all pieces join seamlessly.
/// </summary>
internal static class FramePainter
{
    // Rail thickness and shadow reach, as shares of the quarter-cell piece.
    private const float Rail = 13f / 24f;
    private const float ShadowReach = 8f / 24f;

    private static readonly Gradient Profile = new(
        (0.0f, Metal.GoldOutline),
        (0.1f, Metal.Gold.At(0.3f)),
        (0.3f, Metal.Gold.At(0.8f)),
        (0.42f, Metal.Gold.At(1.0f)),
        (0.56f, Metal.Gold.At(0.72f)),
        (0.8f, Metal.Gold.At(0.45f)),
        (0.9f, Metal.Gold.At(0.62f)),
        (1.0f, Metal.GoldOutline));

    /// <summary>A straight bar: 0 bottom, 1 top, 2 left, 3 right of the board.</summary>
    public static void Border(PixelCanvas canvas, int index)
    {
        float w = canvas.Width, h = canvas.Height;
        float rail = Rail * MathF.Min(w, h);
        // The distance from the cell side, along which the rail runs.
        Func<Vector2, float> fromCells = index switch
        {
            0 => p => p.Y,
            1 => p => h - p.Y,
            2 => p => w - p.X,
            _ => p => p.X,
        };
        Paint(canvas, p =>
        {
            float d = fromCells(p);
            return (d, rail - d);
        });
    }

    /// <summary>A corner: 0 to 3 outer (top-left, top-right, bottom-left, bottom-right), rounded about the
    /// board's corner; 4 to 7 inner, turning round a hole to the bottom-right, bottom-left, top-right or
    /// top-left.</summary>
    public static void Corner(PixelCanvas canvas, int index)
    {
        float size = canvas.Width;
        bool mirrorX = index is 1 or 3 or 5 or 7;
        bool mirrorY = index is 2 or 3 or 6 or 7;
        Vector2 Canonical(Vector2 p) => new(mirrorX ? size - p.X : p.X, mirrorY ? size - p.Y : p.Y);
        if (index < 4)
        {
            // Canonical top-left outer corner: the board's corner is this piece's bottom-right.
            var boardCorner = new Vector2(size, size);
            float rail = Rail * size;
            Paint(canvas, p =>
            {
                float d = Vector2.Distance(Canonical(p), boardCorner);
                return (d, rail - d);
            });
        }
        else
        {
            // Canonical hole to the bottom-right: cells above and to the left, the rail an L whose
            // inside bend is rounded.
            float rail = Rail * size, round = 0.25f * size;
            var bend = new Vector2(rail + round, rail + round);
            Paint(canvas, p =>
            {
                var q = Canonical(p);
                var k = bend - q;
                float toHole = Vector2.Max(k, Vector2.Zero).Length() + MathF.Min(MathF.Max(k.X, k.Y), 0) - round;
                return (MathF.Max(0, MathF.Min(q.X, q.Y)), toHole);
            });
        }
    }

    // Paints rail and shadow given each point's distance from the cells and to the hole's edge (negative
    // beyond it): the profile runs across the rail between the two.
    private static void Paint(PixelCanvas canvas, Func<Vector2, (float FromCells, float ToHole)> distances)
    {
        float shadow = ShadowReach * MathF.Min(canvas.Width, canvas.Height);
        canvas.FillAll([MethodImpl(MethodImplOptions.AggressiveOptimization)] (p) =>
        {
            var (fromCells, toHole) = distances(p);
            float shade = toHole >= 0 ? 1 : MathF.Max(0, 1 + toHole / shadow);
            var under = new Vector4(0.02f, 0.01f, 0.08f, 0.5f * shade * shade);
            float cover = Math.Clamp(toHole + 0.5f, 0, 1);
            if (cover <= 0)
                return under;
            float across = fromCells / MathF.Max(fromCells + MathF.Max(toHole, 0), 1e-3f);
            var metal = Profile.At(1 - Math.Clamp(across, 0, 1));
            float a = cover + under.W * (1 - cover);
            var rgb = (new Vector3(metal.X, metal.Y, metal.Z) * cover + new Vector3(under.X, under.Y, under.Z) * under.W * (1 - cover)) / a;
            return new Vector4(rgb, a);
        });
    }
}
