using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Jewels;

/// <summary>The facet layout of a stone seen from above: the outline, the flat table on top and the crown
/// facets sloping down from the table to the girdle.</summary>
internal sealed class StoneCut
{
    private StoneCut(Vector2[] outline, Vector2[] table, Vector2 centre, List<Facet> facets)
    {
        Outline = outline;
        Table = table;
        Centre = centre;
        Facets = facets;
    }

    /// <summary>The girdle: the stone's outline, clockwise.</summary>
    public Vector2[] Outline { get; }

    /// <summary>The flat top facet, clockwise.</summary>
    public Vector2[] Table { get; }

    /// <summary>The point the facets gather round (the middle of the table).</summary>
    public Vector2 Centre { get; }

    /// <summary>The sloping crown facets between table and girdle.</summary>
    public IReadOnlyList<Facet> Facets { get; }

    /// <summary>
    /// A brilliant cut: the outline is split into sections at the key points; each section carries a star
    /// facet on the table edge, two bezel halves and two upper girdle facets.
    /// </summary>
    /// <param name="outline">The girdle, densely sampled, clockwise.</param>
    /// <param name="keyEvery">A key point every this many outline points.</param>
    /// <param name="tableScale">Table size as a share of the outline.</param>
    /// <param name="height">Height of the table above the girdle, in pixels: the steepness of the crown.</param>
    public static StoneCut Brilliant(Vector2[] outline, int keyEvery, Vector2 centre, float tableScale, float height)
    {
        // Star facet tips reach half way from the table to the girdle.
        const float starReach = 0.5f;
        int sections = outline.Length / keyEvery;
        var keys = Enumerable.Range(0, sections).Select(i => outline[i * keyEvery]).ToArray();
        var table = Outlines.Scale(keys, centre, tableScale);
        var facets = new List<Facet>();
        float starHeight = height * 0.55f;
        for (int i = 0; i < sections; i++)
        {
            int next = (i + 1) % sections;
            var o0 = keys[i];
            var o1 = keys[next];
            var arc = Section(outline, i * keyEvery, keyEvery);
            var g = arc[arc.Length / 2];
            var m = centre + (g - centre) * (tableScale + (1 - tableScale) * starReach);
            var t0 = table[i];
            var t1 = table[next];
            facets.Add(Facet.Lifted([t0, t1, m], [height, height, starHeight]));
            facets.Add(Facet.Lifted([t0, m, o0], [height, starHeight, 0]));
            facets.Add(Facet.Lifted([m, t1, o1], [starHeight, height, 0]));
            var firstHalf = arc[..(arc.Length / 2 + 1)];
            var secondHalf = arc[(arc.Length / 2)..];
            facets.Add(Facet.Lifted([m, .. firstHalf], [starHeight, 0, 0]));
            facets.Add(Facet.Lifted([m, .. secondHalf], [starHeight, 0, 0]));
        }
        return new StoneCut(outline, table, centre, facets);
    }

    /// <summary>A step cut: rings of long facets stepping down from the table, each ring the corner
    /// outline scaled down.</summary>
    /// <param name="rings">Scales of the rings from the girdle (1) inwards; the last is the table.</param>
    public static StoneCut Step(Vector2[] corners, Vector2 centre, float[] rings, float height)
    {
        var facets = new List<Facet>();
        for (int r = 0; r + 1 < rings.Length; r++)
        {
            var outer = Outlines.Scale(corners, centre, rings[r]);
            var inner = Outlines.Scale(corners, centre, rings[r + 1]);
            float zOuter = height * Lift(rings, r), zInner = height * Lift(rings, r + 1);
            for (int i = 0; i < corners.Length; i++)
            {
                int next = (i + 1) % corners.Length;
                facets.Add(Facet.Lifted([outer[i], outer[next], inner[next], inner[i]], [zOuter, zOuter, zInner, zInner]));
            }
        }
        var table = Outlines.Scale(corners, centre, rings[^1]);
        return new StoneCut(corners, table, centre, facets);
    }

    // Step rings flatten towards the table, as a real step cut's crown does.
    private static float Lift(float[] rings, int r)
    {
        float t = (1 - rings[r]) / (1 - rings[^1]);
        return MathF.Sqrt(t);
    }

    private static Vector2[] Section(Vector2[] outline, int start, int count) =>
        Enumerable.Range(0, count + 1).Select(k => outline[(start + k) % outline.Length]).ToArray();
}
