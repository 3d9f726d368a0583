/*
 * Rebuilds the frame's draw lists from the engine's root objects. Collect walks the roots without
 * a canvas in the main camera's space, then the enabled canvases in rank order; both walks fill
 * the one shared mask list. Items are numbered as they are met, so the sorts that follow can fall
 * back on scene order. The next Collect clears the lists in place, so their contents hold for one
 * frame only.
 */
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// What to draw this frame, in order: the world items seen by the main camera, then the items of every
/// canvas root (both in <see cref="Items"/>, the world first), and the sprite masks. Only enabled
/// components on shown, live objects take part. The lists are reused from frame to frame.
/// </summary>
public sealed class DrawList
{
    private readonly List<(Canvas Canvas, int Root)> _canvases = new();
    private int _index;

    public List<DrawItem> World { get; } = new();
    public List<DrawItem> Overlay { get; } = new();
    public List<MaskTile> Masks { get; } = new();

    /// <summary>The world's items and then the overlay's, in drawing order.</summary>
    public List<DrawItem> Items { get; } = new();

    /// <summary>The main camera this frame, or none: then the world is not drawn.</summary>
    public Camera? Camera { get; private set; }

    public bool HasMaskedItems { get; private set; }

    public void Collect(Engine engine)
    {
        World.Clear();
        Overlay.Clear();
        Items.Clear();
        Masks.Clear();
        _canvases.Clear();
        HasMaskedItems = false;
        _index = 0;
        Camera = engine.MainCamera;

        var roots = engine.RootObjects;
        for (int i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            // A canvas is looked for on root objects only. A root whose canvas is disabled is left
            // out altogether: it does not fall through to the world walk.
            var canvas = root.GetComponent<Canvas>();
            if (canvas is not null)
            {
                if (canvas.IsActiveAndEnabled)
                    _canvases.Add((canvas, i));
            }
            else if (Camera is not null)
                Walk(root, DrawSpace.World(Camera), World, 0, null, cull: true);
        }

        // List.Sort is not stable, so canvases with equal sort orders need the root position to
        // keep a fixed order.
        _canvases.Sort((a, b) => a.Canvas.SortOrder != b.Canvas.SortOrder
            ? a.Canvas.SortOrder.CompareTo(b.Canvas.SortOrder)
            : a.Root.CompareTo(b.Root));
        // The place in the sorted list becomes the layer: sort orders 5, -1, 5 on roots 0, 1, 2
        // give those roots layers 1, 0, 2.
        for (int layer = 0; layer < _canvases.Count; layer++)
            Walk(roots[_canvases[layer].Root], DrawSpace.Canvas(engine.Screen), Overlay, layer, null, cull: false);

        World.Sort(DrawItem.CompareWorld);
        Overlay.Sort(DrawItem.CompareOverlay);
        Items.AddRange(World);
        Items.AddRange(Overlay);
    }

    private void Walk(GameObject obj, DrawSpace space, List<DrawItem> into, int layer, ClipRect? clip, bool cull)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
            return;
        var components = obj.Components;
        // Culling drops the whole subtree, masks included, so a ViewCull's size has to span what
        // its children draw.
        if (cull && OutOfView(components, obj, space))
            return;
        // The object's own components keep the clip passed in; a scroll view narrows it for the
        // children alone, and nested views intersect.
        var childClip = clip;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled || component.IsDestroyed)
                continue;
            switch (component)
            {
                case SpriteRenderer sprite:
                    Add(into, sprite, space, layer, sprite.SortOrder, clip);
                    HasMaskedItems |= sprite.MaskInteraction == MaskInteraction.VisibleInsideMask;
                    break;
                case Text text:
                    Add(into, text, space, layer, text.SortOrder, clip);
                    break;
                case Image or Slider:
                    Add(into, component, space, layer, 0, clip);
                    break;
                case SpriteMask mask:
                    Masks.Add(new MaskTile(mask, space));
                    break;
                case ScrollView view:
                    var at = space.Place(obj);
                    childClip = ClipRect.Intersect(childClip, ClipRect.Around(at.Centre, view.ViewportSize * at.Scale));
                    break;
            }
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            Walk(children[i], space, into, layer, childClip, cull);
    }

    // Only the world is culled: the overlay never reaches past the screen.
    private static bool OutOfView(ComponentList components, GameObject obj, DrawSpace space)
    {
        // The first enabled ViewCull decides. With size 2 at 100 design units per unit and a
        // centre at X -150, the right edge is -50, so the object is skipped; a box that just
        // touches the screen edge stays.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ViewCull { Enabled: true } cull)
                continue;
            var at = space.Place(obj);
            var half = new System.Numerics.Vector2(MathF.Abs(cull.Size.X * at.Scale.X), MathF.Abs(cull.Size.Y * at.Scale.Y)) / 2;
            var screen = Engine.ScreenSize;
            return at.Centre.X + half.X < 0 || at.Centre.X - half.X > screen.X || at.Centre.Y + half.Y < 0 || at.Centre.Y - half.Y > screen.Y;
        }
        return false;
    }

    private void Add(List<DrawItem> into, Component drawable, DrawSpace space, int layer, int sortOrder, ClipRect? clip) =>
        into.Add(new DrawItem(drawable, space, layer, sortOrder, drawable.GameObject.WorldPosition.Z, _index++, clip));
}
