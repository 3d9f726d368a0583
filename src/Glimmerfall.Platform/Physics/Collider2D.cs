using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>A 2D shape that receives touches. Its shape is in the object's local units.</summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset;

    /// <summary>Whether a point in root space falls inside the shape.</summary>
    public bool Contains(Vector2 point)
    {
        var local = GameObject.InverseTransformPoint(new Vector3(point, 0));
        return ContainsLocal(new Vector2(local.X, local.Y) - Offset);
    }

    protected abstract bool ContainsLocal(Vector2 local);
}
