using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Image = Glimmerfall.Platform.Image;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// Keeps what has not changed for a few frames (the background, the backing tiles, the layers at rest, and
/// when the whole picture rests, the panels over it) in cached layers, and lays them on the picture in one
/// draw each instead of drawing their items. The items come in runs: the world's of one sort order, the
/// overlay's of one canvas and sort order. A run that has looked the same for <see cref="StillFrames"/>
/// frames, joined with the settled runs after it, is drawn from its layer when that saves pixels: when its
/// items cover more than the rectangle that holds them, and when its first item is an opaque picture that
/// holds the rest (the background), so that the layer can stand in for it pixel for pixel. A layer is
/// drawn again only when what it holds changes.
/// </summary>
public sealed class StillLayers(IReadOnlySet<string> opaque) : IDisposable
{
    /// <summary>Frames a run must look the same before it is cached: motion never makes a layer a frame.</summary>
    public const int StillFrames = 3;

    /// <summary>Frames a run must look the same before it joins the layer of the runs before it. A run that
    /// changes now and then in play (the cells' layers breaking) is drawn on its own meanwhile: joining it
    /// each time it rests would draw the whole layer again, the background with it, after every change.</summary>
    public const int SettledFrames = 120;

    // Layers kept at once: the board at rest and the board while a layer breaks.
    private const int Slots = 3;

    private readonly Dictionary<long, (int Signature, int Frames)> _runs = new();
    private readonly Slot[] _slots = new Slot[Slots];
    private readonly List<Segment> _plan = new();
    private readonly List<(int Start, int End, int Signature, int Frames)> _found = new();
    private long _frame;

    /// <summary>What to draw this frame, in order: ranges of the item list, each straight or from a layer.</summary>
    public IReadOnlyList<Segment> Plan => _plan;

    /// <summary>Cuts the item list (the world's first <paramref name="worldCount"/>, then the overlay's) into
    /// segments and marks the still ones that are worth a layer.</summary>
    public void Prepare(List<DrawItem> world, int worldCount, int maskSignature, float pixelScale, Vector2 targetSize)
    {
        _frame++;
        _plan.Clear();
        _found.Clear();
        for (int start = 0; start < world.Count;)
        {
            int end = RunEnd(world, worldCount, start);
            int signature = Signature(world, start, end, maskSignature, pixelScale);
            int frames = StillFor(RunKey(world[start], start < worldCount), signature);
            _found.Add((start, end, signature, Cacheable(world, start, end) ? frames : 0));
            start = end;
        }
        for (int i = 0; i < _found.Count;)
        {
            var (start, end, signature, frames) = _found[i++];
            if (frames < StillFrames)
            {
                _plan.Add(new Segment(start, end, -1));
                continue;
            }
            // Settled runs that follow a still one make one layer with it.
            int combined = HashCode.Combine(signature, targetSize);
            for (; i < _found.Count && _found[i].Frames >= SettledFrames; i++)
            {
                combined = HashCode.Combine(combined, _found[i].Signature);
                end = _found[i].End;
            }
            _plan.Add(Layer(world, worldCount, start, end, combined, pixelScale, targetSize));
        }
    }

    /// <summary>True when the slot's layer must be drawn again before it is used.</summary>
    public bool Stale(int slot) => _slots[slot].Drawn != _slots[slot].Signature;

    /// <summary>Begins drawing a layer afresh; end it with the library's end of texture mode.</summary>
    public void BeginLayer(int slot, Vector2 targetSize)
    {
        ref var s = ref _slots[slot];
        if (s.Texture.Id == 0 || s.Texture.Texture.Width != (int)targetSize.X || s.Texture.Texture.Height != (int)targetSize.Y)
        {
            if (s.Texture.Id != 0)
                Raylib.UnloadRenderTexture(s.Texture);
            s.Texture = ColourTarget.Load((int)targetSize.X, (int)targetSize.Y);
        }
        s.Drawn = s.Signature;
        Raylib.BeginTextureMode(s.Texture);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
    }

    /// <summary>Lays a layer on the picture being drawn, pixel for pixel, in the rectangle its items touch.</summary>
    public void Draw(int slot, float pixelScale)
    {
        ref var s = ref _slots[slot];
        var box = s.Box;
        float height = s.Texture.Texture.Height;
        // Render textures are stored bottom-up: a negative source height turns the rectangle upright.
        var source = new Rectangle(box.X, height - box.Y - box.Height, box.Width, -box.Height);
        var target = new Rectangle(box.X / pixelScale, box.Y / pixelScale, box.Width / pixelScale, box.Height / pixelScale);
        Raylib.DrawTexturePro(s.Texture.Texture, source, target, Vector2.Zero, 0, Color.White);
    }

    private Segment Layer(List<DrawItem> world, int worldCount, int start, int end, int signature, float pixelScale, Vector2 targetSize)
    {
        var target = new ClipRect(0, 0, (int)targetSize.X, (int)targetSize.Y);
        var box = Bounds(world, start, end, pixelScale, target, out long covered);
        if (covered <= (long)box.Width * box.Height || !Covers(world[start], box, pixelScale, target))
            return new Segment(start, end, -1);
        int slot = SlotFor(RunKey(world[start], start < worldCount), RunKey(world[end - 1], end - 1 < worldCount));
        ref var s = ref _slots[slot];
        s.Signature = signature;
        s.Box = box;
        s.Used = _frame;
        return new Segment(start, end, slot);
    }

    // The slot of a layer that runs over these runs; else the one used longest ago.
    private int SlotFor(long first, long last)
    {
        int oldest = 0;
        for (int i = 0; i < Slots; i++)
        {
            if (_slots[i].Used > 0 && _slots[i].First == first && _slots[i].Last == last)
                return i;
            if (_slots[i].Used < _slots[oldest].Used)
                oldest = i;
        }
        ref var s = ref _slots[oldest];
        (s.First, s.Last, s.Drawn) = (first, last, 0);
        return oldest;
    }

    // Frames the run has looked as it does now.
    private int StillFor(long run, int signature)
    {
        int frames = _runs.TryGetValue(run, out var seen) && seen.Signature == signature ? seen.Frames + 1 : 0;
        _runs[run] = (signature, Math.Min(frames, SettledFrames));
        return frames;
    }

    // Which run an item is in: the world's by sort order, the overlay's by canvas and sort order.
    private static long RunKey(in DrawItem item, bool inWorld) =>
        inWorld ? item.SortOrder : ((long)(item.Layer + 1) << 32) | (uint)item.SortOrder;

    private static int RunEnd(List<DrawItem> items, int worldCount, int start)
    {
        long run = RunKey(items[start], start < worldCount);
        int end = start + 1;
        while (end < items.Count && RunKey(items[end], end < worldCount) == run)
            end++;
        return end;
    }

    // Pictures, sliders and text: every kind whose look the signature holds.
    private static bool Cacheable(List<DrawItem> world, int start, int end)
    {
        for (int i = start; i < end; i++)
            if (world[i].Drawable is not (SpriteRenderer or Image or Slider or Text))
                return false;
        return true;
    }

    // Everything that decides how the run looks: which items, where, in what colour and picture.
    private static int Signature(List<DrawItem> world, int start, int end, int maskSignature, float pixelScale)
    {
        var hash = new HashCode();
        hash.Add(pixelScale);
        for (int i = start; i < end; i++)
        {
            var item = world[i];
            var at = item.Space.Place(item.Drawable.GameObject);
            hash.Add(item.Drawable);
            hash.Add(at);
            hash.Add(item.Clip);
            switch (item.Drawable)
            {
                case SpriteRenderer sprite:
                    hash.Add(sprite.Sprite);
                    hash.Add(sprite.Color);
                    hash.Add(sprite.Material);
                    hash.Add(sprite.FlipX);
                    hash.Add(sprite.FlipY);
                    if (item.Masked)
                        hash.Add(maskSignature);
                    break;
                case Image image:
                    hash.Add(image.ShownSprite);
                    hash.Add(image.Color);
                    hash.Add(image.Material);
                    hash.Add(image.Size);
                    hash.Add(image.FillMethod);
                    hash.Add(image.FillAmount);
                    break;
                case Slider slider:
                    hash.Add(slider.BackgroundSprite);
                    hash.Add(slider.FillSprite);
                    hash.Add(slider.FillColor);
                    hash.Add(slider.Size);
                    hash.Add(slider.Normalized);
                    break;
                case Text text:
                    hash.Add(text.Value);
                    hash.Add(text.FontSize);
                    hash.Add(text.Color);
                    hash.Add(text.Align);
                    hash.Add(text.Size);
                    hash.Add(text.Wrap);
                    hash.Add(text.Bold);
                    hash.Add(text.Shadow);
                    break;
            }
        }
        return hash.ToHashCode();
    }

    // An unturned, untinted opaque picture over the whole box.
    private bool Covers(DrawItem first, ClipRect box, float pixelScale, ClipRect target)
    {
        if (first.Drawable is not SpriteRenderer { Sprite: { } id, Color.A: >= 1, Material: SpriteMaterial.Default } sprite ||
            first.Masked || first.Clip is not null || !opaque.Contains(id) || Sprites.Find(id) is not { } info)
            return false;
        var at = first.Space.Place(sprite.GameObject);
        return at.Rotation % 90 == 0 &&
            ClipRect.Intersect(ItemBox.Of(at, new Vector2(info.Width, info.Height), pixelScale), target) == box;
    }

    // The target pixels the run's items touch, and the pixels they cover between them, overlaps counted.
    private static ClipRect Bounds(List<DrawItem> world, int start, int end, float pixelScale, ClipRect target, out long covered)
    {
        covered = 0;
        ClipRect? box = null;
        for (int i = start; i < end; i++)
        {
            var item = world[i];
            var at = item.Space.Place(item.Drawable.GameObject);
            var size = item.Drawable switch
            {
                SpriteRenderer { Sprite: { } id } => Sprites.Find(id) is { } info ? new Vector2(info.Width, info.Height) : Vector2.Zero,
                Image image => image.Size,
                Slider slider => slider.Size,
                _ => Vector2.Zero,
            };
            // What lies off the picture costs nothing either way. A text's glyphs may reach past its box: it
            // counts as the whole picture, so only a layer over all of it holds one.
            var rect = item.Drawable is Text ? target : ClipRect.Intersect(ItemBox.Of(at, size, pixelScale), target)!.Value;
            covered += (long)rect.Width * rect.Height;
            box = box is { } b ? b.Union(rect) : rect;
        }
        return box ?? default;
    }

    public void Dispose()
    {
        foreach (var slot in _slots)
            if (slot.Texture.Id != 0)
                Raylib.UnloadRenderTexture(slot.Texture);
    }

    private struct Slot
    {
        public long First, Last;
        public int Signature, Drawn;
        public long Used;
        public ClipRect Box;
        public RenderTexture2D Texture;
    }
}

/// <summary>A range of the world list, drawn straight (no slot) or from the layer in a slot.</summary>
public readonly record struct Segment(int Start, int End, int Slot);
