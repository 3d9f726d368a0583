using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Render;

/// <summary>One drawable component as found this frame, with its draw-order keys.</summary>
/// <param name="Layer">The canvas rank for overlay items; 0 in the world.</param>
/// <param name="Depth">World z: larger is further back.</param>
/// <param name="Index">Position in the depth-first walk of the scene: the last tiebreak.</param>
/// <param name="Clip">The viewport of an enclosing scroll view, if any.</param>
public readonly record struct DrawItem(Component Drawable, DrawSpace Space, int Layer, int SortOrder, float Depth, int Index, ClipRect? Clip)
{
    public bool Masked => Drawable is SpriteRenderer { MaskInteraction: MaskInteraction.VisibleInsideMask };

    /// <summary>World order: sort order, then further back first, then scene order.</summary>
    public static int CompareWorld(DrawItem a, DrawItem b)
    {
        int bySort = a.SortOrder.CompareTo(b.SortOrder);
        if (bySort != 0)
            return bySort;
        int byDepth = b.Depth.CompareTo(a.Depth);
        return byDepth != 0 ? byDepth : a.Index.CompareTo(b.Index);
    }

    /// <summary>Overlay order: canvas, then sort order, then scene order.</summary>
    public static int CompareOverlay(DrawItem a, DrawItem b)
    {
        int byLayer = a.Layer.CompareTo(b.Layer);
        if (byLayer != 0)
            return byLayer;
        int bySort = a.SortOrder.CompareTo(b.SortOrder);
        return bySort != 0 ? bySort : a.Index.CompareTo(b.Index);
    }
}
