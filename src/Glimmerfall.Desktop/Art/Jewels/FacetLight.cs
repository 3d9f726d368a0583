using System.Numerics;

namespace Glimmerfall.Desktop.Art.Jewels;

/// <summary>How brightly a facet shines: light from the upper left, the viewer straight above.</summary>
internal static class FacetLight
{
    // Screen axes: x right, y down, z towards the viewer.
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.55f, -0.75f, 0.85f));
    private static readonly Vector3 Half = Vector3.Normalize(Light + Vector3.UnitZ);

    /// <summary>Lighting in 0..1 for a facet normal: diffuse light plus a sharp glint, and a share of
    /// light bounced inside the stone so the far side never goes dead.</summary>
    public static float Of(Vector3 normal)
    {
        float diffuse = MathF.Max(0, Vector3.Dot(normal, Light));
        var bounced = new Vector3(-Light.X, -Light.Y, Light.Z);
        float inner = MathF.Max(0, Vector3.Dot(normal, Vector3.Normalize(bounced)));
        float glint = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Half)), 24);
        float raw = 0.1f + diffuse * 0.62f + inner * 0.16f + glint * 0.45f;
        // Stretched about the table's own value, so crown facets read clearly lighter or darker than it.
        return 0.55f + (raw - 0.6f) * 2.1f;
    }
}
