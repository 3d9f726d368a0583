using System.Numerics;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// This frame's sprite masks as rectangles of the target's pixels. A masked sprite wholly inside them is
/// drawn as it is; one that reaches past them (a piece entering from above, falling past a hole) is drawn
/// once per mask it overlaps, clipped to it; one outside them all is not drawn. The masks are the
/// board's cells: squares side by side that never overlap. Cells that meet edge to edge are joined into
/// larger rectangles first, so a piece at rest or falling down a column lies inside one of them and is
/// drawn whole, without a scissor: every scissor change costs a flush of the draw batch.
/// </summary>
public sealed class MaskClip
{
    private readonly List<ClipRect> _tiles = new();
    private readonly List<ClipRect> _joined = new();
    private static readonly Comparison<ClipRect> ByColumn = (a, b) =>
        a.X != b.X ? a.X.CompareTo(b.X) : a.Width != b.Width ? a.Width.CompareTo(b.Width) : a.Y.CompareTo(b.Y);
    private static readonly Comparison<ClipRect> ByRow = (a, b) =>
        a.Y != b.Y ? a.Y.CompareTo(b.Y) : a.Height != b.Height ? a.Height.CompareTo(b.Height) : a.X.CompareTo(b.X);

    public void Collect(IReadOnlyList<MaskTile> masks, float pixelScale)
    {
        _tiles.Clear();
        var hash = new HashCode();
        for (int i = 0; i < masks.Count; i++)
        {
            var (mask, space) = masks[i];
            // A mask is its sprite's rectangle, or a unit square when it names none.
            var info = mask.Sprite is null ? null : Sprites.Find(mask.Sprite);
            var size = info is null ? Vector2.One : new Vector2(info.Width, info.Height);
            var at = space.Place(mask.GameObject);
            var design = new Vector2(MathF.Abs(size.X * at.Scale.X), MathF.Abs(size.Y * at.Scale.Y));
            var tile = ClipRect.InPixels(at.Centre - design / 2, at.Centre + design / 2, pixelScale);
            _tiles.Add(tile);
            hash.Add(tile);
        }
        Signature = hash.ToHashCode();
        // Down each column first, then the columns of the same height side by side: the rectangles still
        // cover exactly the cells' pixels, each once.
        Join(_tiles, _joined, ByColumn, vertical: true);
        Join(_joined, _tiles, ByRow, vertical: false);
    }

    private static void Join(List<ClipRect> from, List<ClipRect> to, Comparison<ClipRect> order, bool vertical)
    {
        to.Clear();
        from.Sort(order);
        for (int i = 0; i < from.Count; i++)
        {
            var next = from[i];
            if (next.Width <= 0 || next.Height <= 0)
                continue;
            if (to.Count > 0 && Touches(to[^1], next, vertical))
            {
                var last = to[^1];
                to[^1] = vertical ? last with { Height = last.Height + next.Height } : last with { Width = last.Width + next.Width };
                continue;
            }
            to.Add(next);
        }
    }

    private static bool Touches(ClipRect a, ClipRect b, bool vertical) => vertical
        ? a.X == b.X && a.Width == b.Width && a.Y + a.Height == b.Y
        : a.Y == b.Y && a.Height == b.Height && a.X + a.Width == b.X;

    /// <summary>Changes when any mask does: a cached layer of masked pictures is then drawn again.</summary>
    public int Signature { get; private set; }

    public int Count => _tiles.Count;

    public ClipRect this[int index] => _tiles[index];

    /// <summary>How much of a pixel rectangle the masks cover: none, all, or part.</summary>
    public Coverage Cover(ClipRect box)
    {
        long covered = 0;
        for (int i = 0; i < _tiles.Count; i++)
            covered += _tiles[i].OverlapArea(box);
        long area = (long)box.Width * box.Height;
        return covered <= 0 || area <= 0 ? Coverage.None : covered >= area ? Coverage.All : Coverage.Part;
    }
}

/// <summary>How much of a drawn picture lies inside the masks.</summary>
public enum Coverage
{
    None,
    All,
    Part,
}
