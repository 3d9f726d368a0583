using System.Numerics;

namespace Glimmerfall.Desktop.Art.Common;

/// <summary>Light on a flat face of a raised shape: from the upper left, the viewer above.</summary>
internal static class Bevel
{
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.55f, -0.75f, 0.85f));

    /// <summary>0..1 lighting of the triangle through three points lifted to the given heights.</summary>
    public static float Light3(Vector2 a, float za, Vector2 b, float zb, Vector2 c, float zc)
    {
        var n = Vector3.Normalize(Vector3.Cross(new Vector3(b - a, zb - za), new Vector3(c - a, zc - za)));
        if (n.Z < 0)
            n = -n;
        float diffuse = MathF.Max(0, Vector3.Dot(n, Light));
        return Math.Clamp(0.62f + (diffuse - 0.62f) * 1.5f, 0.28f, 1);
    }
}
