using System.Numerics;
using Glimmerfall.Desktop.Art.Painting;

namespace Glimmerfall.Desktop.Art.Jewels;

/// <summary>Paints a cut jewel: drop shadow, crown facets lit from the upper left, a glassy table,
/// a crisp dark outline and a glint.</summary>
internal static class JewelPainter
{
    /// <summary>The stone's half-size in a 96-pixel cell, leaving room for its shadow.</summary>
    public const float CellRadius = 39f;

    /// <summary>Paints a whole jewel sprite of a colour filling the canvas.</summary>
    public static void Paint(PixelCanvas canvas, int colour) =>
        Paint(canvas, colour, canvas.Centre + new Vector2(0, -1.5f) * Scale(canvas), CellRadius * Scale(canvas));

    /// <summary>Paints a jewel of a colour at a point and size on a canvas.</summary>
    public static void Paint(PixelCanvas canvas, int colour, Vector2 centre, float radius)
    {
        var palette = StonePalette.ByColour[colour];
        var cut = StoneShapes.For(colour, centre, radius);
        float px = radius / CellRadius;
        var body = new FieldShape(new PolygonShape(cut.Outline), 10 * px);

        canvas.Shadow(body, new Vector2(1.5f, 4f) * px, 7 * px, 0.5f);
        canvas.Fill(body, palette.Dark);
        for (int i = 0; i < cut.Facets.Count; i++)
        {
            var facet = cut.Facets[i];
            // Neighbouring facets alternate a little brighter and darker, the flicker of a real cut.
            float flicker = i % 2 == 0 ? 0.06f : -0.06f;
            canvas.Fill(new PolygonShape(facet.Points).Grow(0.35f), palette.Lit(FacetLight.Of(facet.Normal) + flicker));
        }
        PaintTable(canvas, cut, palette, radius);
        foreach (var facet in cut.Facets)
            canvas.Stroke(new PolygonShape(facet.Points), 0.6f * px, Colours.White.WithAlpha(0.1f));
        canvas.Stroke(new PolygonShape(cut.Table), 0.8f * px, palette.Glint.WithAlpha(0.45f));
        PaintRim(canvas, body, palette, centre, radius);
        PaintGlint(canvas, cut, radius);
    }

    private static float Scale(PixelCanvas canvas) => canvas.Width / 96f;

    // The table is flat glass: light at its upper left, and through it the pavilion's facets as soft spokes.
    private static void PaintTable(PixelCanvas canvas, StoneCut cut, StonePalette palette, float radius)
    {
        var table = new PolygonShape(cut.Table);
        var box = table.Bounds;
        var sheen = Gradient.Of(palette.Light, palette.Base, palette.Base.Darken(0.1f), palette.Light.Lighten(0.1f));
        canvas.Fill(table.Grow(0.35f), Paints.Linear(new Vector2(box.MinX, box.MinY), new Vector2(box.MaxX, box.MaxY), sheen));
        int n = cut.Table.Length;
        for (int i = 0; i < n; i++)
        {
            var a = cut.Table[i];
            var b = cut.Table[(i + 1) % n];
            var mid = (a + b) / 2;
            var spoke = new PolygonShape(cut.Centre, a, Vector2.Lerp(cut.Centre, mid, 0.55f));
            // Spokes facing away from the light catch it from inside the stone; alternate halves stay dim.
            var facing = Vector2.Normalize(mid - cut.Centre);
            float lit = 0.5f + 0.5f * Vector2.Dot(facing, Vector2.Normalize(new Vector2(0.55f, 0.75f)));
            var tone = Colours.Mix(palette.Dark, palette.Light, lit).WithAlpha(0.55f);
            canvas.Fill(spoke.Intersect(table), tone);
        }
        var innerTable = Outlines.Scale(cut.Table, cut.Centre, 0.45f);
        canvas.Fill(new PolygonShape(innerTable), palette.Base.WithAlpha(0.5f), 2.5f * radius / CellRadius);
    }

    // A thin light rim on the lit side and a dark outline all round keep the stone crisp on any tile.
    private static void PaintRim(PixelCanvas canvas, Shape body, StonePalette palette, Vector2 centre, float radius)
    {
        float px = radius / CellRadius;
        var rimLight = Paints.Linear(centre + new Vector2(-radius, -radius) * 0.8f, centre + new Vector2(radius, radius) * 0.3f,
            new Gradient((0, Colours.White.WithAlpha(0.75f)), (1, Colours.White.WithAlpha(0))));
        canvas.Stroke(body.Grow(-1.8f * px), 1.3f * px, rimLight, BlendMode.Atop);
        // Light passing through the stone leaves a coloured glow on the far rim.
        var throughLight = Paints.Linear(centre + new Vector2(radius, radius) * 0.75f, centre,
            new Gradient((0, palette.Glint.WithAlpha(0.6f)), (0.7f, palette.Glint.WithAlpha(0))));
        canvas.Stroke(body.Grow(-2.6f * px), 3f * px, throughLight, BlendMode.Atop);
        canvas.Stroke(body, 2.6f * px, palette.Outline);
    }

    private static void PaintGlint(PixelCanvas canvas, StoneCut cut, float radius)
    {
        float px = radius / CellRadius;
        var box = new PolygonShape(cut.Table).Bounds;
        var spot = new Vector2(box.MinX + (box.MaxX - box.MinX) * 0.3f, box.MinY + (box.MaxY - box.MinY) * 0.28f);
        canvas.Fill(new EllipseShape(spot, 7 * px, 4 * px, -0.6f), Colours.White.WithAlpha(0.55f), 5 * px, BlendMode.Add);
        Sparkles.Twinkle(canvas, spot + new Vector2(-2, -2) * px, 9 * px, 0.9f);
    }
}
