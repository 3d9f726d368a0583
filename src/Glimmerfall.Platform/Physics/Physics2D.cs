using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>Point queries against the live colliders.</summary>
public sealed class Physics2D
{
    private readonly Engine _engine;

    internal Physics2D(Engine engine) => _engine = engine;

    /// <summary>The front-most world collider under a world point, or none.</summary>
    public Collider2D? OverlapPoint(Vector2 worldPoint) => OverlapPoint(worldPoint, onCanvas: false);

    /// <summary>The front-most collider under a point, of the screen overlay or of the world, or none. Front
    /// is the smaller world z (nearer the camera); at equal z the higher sort order, then the later created.
    /// One pass and no list: the pointer asks this every frame.</summary>
    public Collider2D? OverlapPoint(Vector2 point, bool onCanvas)
    {
        Collider2D? front = null;
        foreach (var collider in _engine.Lifecycle.Colliders)
            if (collider.IsActiveAndEnabled && collider.GameObject.IsOnCanvas == onCanvas && collider.Contains(point) &&
                (front is null || FrontFirst(collider, front) < 0))
                front = collider;
        return front;
    }

    private static int FrontFirst(Collider2D a, Collider2D b)
    {
        // A higher canvas is drawn over a lower one, so it takes the touch first.
        int byCanvas = CanvasOrderOf(b).CompareTo(CanvasOrderOf(a));
        if (byCanvas != 0)
            return byCanvas;
        int byDepth = a.GameObject.WorldPosition.Z.CompareTo(b.GameObject.WorldPosition.Z);
        if (byDepth != 0)
            return byDepth;
        int bySort = SortOrderOf(b).CompareTo(SortOrderOf(a));
        return bySort != 0 ? bySort : b.Order.CompareTo(a.Order);
    }

    private static int CanvasOrderOf(Collider2D collider) =>
        collider.GameObject.Root.GetComponent<Canvas>()?.SortOrder ?? 0;

    private static int SortOrderOf(Collider2D collider) =>
        collider.GetComponent<SpriteRenderer>()?.SortOrder ?? 0;
}
