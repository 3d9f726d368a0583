using System.Numerics;
using Glimmerfall.Desktop.Render;
using Glimmerfall.Platform;
using Glimmerfall.Tests.Platform;

namespace Glimmerfall.Tests.Desktop;

public class MaskClipTests
{
    // A board of unit cells, 7 wide and 3 tall, with the middle cell of the top row left out, seen at 40
    // design units a cell and drawn at 1.25 target pixels a unit.
    private static MaskClip Board(out List<ClipRect> cells)
    {
        var engine = new TestEngine().Engine;
        var space = new DrawSpace(new Vector2(100, 300), 40);
        var tiles = new List<MaskTile>();
        for (int x = 0; x < 7; x++)
            for (int y = 0; y < 3; y++)
            {
                if (x == 3 && y == 2)
                    continue;
                var cell = engine.CreateObject($"cell {x},{y}");
                cell.LocalPosition = new Vector3(x, y, 0);
                tiles.Add(new MaskTile(cell.AddComponent<SpriteMask>(), space));
            }
        cells = tiles.Select(t =>
        {
            var centre = t.Space.ToDesign(t.Mask.GameObject.WorldPosition);
            return ClipRect.InPixels(centre - new Vector2(20), centre + new Vector2(20), 1.25f);
        }).ToList();
        var masks = new MaskClip();
        masks.Collect(tiles, 1.25f);
        return masks;
    }

    [Fact]
    public void Cells_side_by_side_join_into_few_rectangles_over_exactly_their_pixels()
    {
        var masks = Board(out var cells);
        var joined = Enumerable.Range(0, masks.Count).Select(i => masks[i]).ToList();
        // Columns 0-2 and 4-6 run the board's height, column 3 two rows: three rectangles.
        Assert.Equal(3, joined.Count);
        var bounds = cells.Aggregate((a, b) => a.Union(b));
        for (int px = bounds.X - 1; px <= bounds.X + bounds.Width; px++)
            for (int py = bounds.Y - 1; py <= bounds.Y + bounds.Height; py++)
            {
                var pixel = new ClipRect(px, py, 1, 1);
                Assert.Equal(cells.Count(c => c.OverlapArea(pixel) > 0), joined.Count(r => r.OverlapArea(pixel) > 0));
            }
    }

    [Fact]
    public void A_piece_falling_down_a_column_is_drawn_whole_and_one_entering_from_above_or_the_hole_in_part()
    {
        var masks = Board(out var cells);
        // Half way between two cells of the first column.
        var falling = ClipRect.Around(new Vector2(100, 280) * 1.25f, new Vector2(50));
        Assert.Equal(Coverage.All, masks.Cover(falling));
        var entering = ClipRect.Around(new Vector2(100, 220 - 25) * 1.25f, new Vector2(50));
        Assert.Equal(Coverage.Part, masks.Cover(entering));
        var inHole = ClipRect.Around(new Vector2(220, 220) * 1.25f, new Vector2(40));
        Assert.Equal(Coverage.None, masks.Cover(inHole));
    }
}
