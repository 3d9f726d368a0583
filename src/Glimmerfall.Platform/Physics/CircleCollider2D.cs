using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>A circle centred on the object (plus offset).</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius = 0.5f;

    protected override bool ContainsLocal(Vector2 local) => local.LengthSquared() <= Radius * Radius;
}
