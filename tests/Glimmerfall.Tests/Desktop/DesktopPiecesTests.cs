/*
 * Checks desktop front-end pieces that need no window: the sprite atlas, the fixed-step planner,
 * the letterbox and the command-line parser. The atlas tests paint the whole sprite catalogue,
 * then walk its slots and texels. The others feed small tables of input to a single call and
 * compare the answer. No state passes from one test to another.
 */
using System.Numerics;
using Glimmerfall.Desktop.Art;
using Glimmerfall.Desktop.Cli;
using Glimmerfall.Desktop.Loop;
using Glimmerfall.Desktop.Render;
using Glimmerfall.Desktop.Window;
using Glimmerfall.Kit;

namespace Glimmerfall.Tests.Desktop;

public class DesktopPiecesTests
{
    [Fact]
    public void Every_catalogue_picture_has_a_painter_and_the_atlas_packs_them_without_overlap()
    {
        Assert.All(Sprites.All, s => Assert.True(ArtBook.Has(s.Id), $"no painter for {s.Id}"));

        var atlas = AtlasImage.Paint(Sprites.All);
        var slots = atlas.Slots.Values.ToList();
        // Slots are keyed by picture id, so a picture left out or an id used twice would make this
        // count smaller than the catalogue.
        Assert.Equal(Sprites.All.Count, slots.Count);
        for (int i = 0; i < slots.Count; i++)
        {
            var a = slots[i];
            Assert.True(a.X >= 0 && a.Y >= 0 && a.X + a.Width <= atlas.Width && a.Y + a.Height <= atlas.Height);
            for (int j = i + 1; j < slots.Count; j++)
            {
                var b = slots[j];
                // Two rectangles share no texel when one ends at or before the other's start on
                // either axis. Touching edges count as apart: a slot at X 0 with width 10 leaves X
                // 10 free for its neighbour.
                bool apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                Assert.True(apart, $"{a} overlaps {b}");
            }
        }
    }

    // A picture is drawn as its visible part only: every texel that shows must lie inside it, a texel
    // clear of its edges (a bilinear sample reaches one over), unless the edge is the picture's own.
    [Fact]
    public void The_visible_part_of_each_picture_holds_every_texel_that_shows()
    {
        var atlas = AtlasImage.Paint(Sprites.All);
        foreach (var (id, slot) in atlas.Slots)
        {
            var shown = atlas.Visible[id];
            Assert.True(shown.X >= slot.X && shown.Y >= slot.Y && shown.X + shown.Width <= slot.X + slot.Width &&
                shown.Y + shown.Height <= slot.Y + slot.Height, $"{id}: {shown} outside {slot}");
            for (int y = slot.Y; y < slot.Y + slot.Height; y++)
                for (int x = slot.X; x < slot.X + slot.Width; x++)
                {
                    // Pixels run row by row with four bytes each, and the fourth byte is alpha. A
                    // texel with alpha 0 shows nothing, so it may lie anywhere in the slot.
                    if (atlas.Pixels[(y * atlas.Width + x) * 4 + 3] == 0)
                        continue;
                    // With shown.X 10 and width 5 the columns are 10 to 14, and a showing texel
                    // must be in 11 to 13. Column 10 is allowed only if the slot starts there, and
                    // column 14 only if it ends there.
                    bool inside = (x > shown.X || x == slot.X) && (x < shown.X + shown.Width - 1 || x == slot.X + slot.Width - 1) &&
                        (y > shown.Y || y == slot.Y) && (y < shown.Y + shown.Height - 1 || y == slot.Y + slot.Height - 1);
                    Assert.True(inside, $"{id}: texel ({x}, {y}) shows outside {shown}");
                }
        }
        // A visible part equal to the whole slot would pass the loop above, so one picture with
        // clear margins has to come out smaller.
        var jewel = atlas.Visible["jewel/0"];
        Assert.True(jewel.Width * jewel.Height < atlas.Slots["jewel/0"].Width * atlas.Slots["jewel/0"].Height);
    }

    [Theory]
    [InlineData(new double[] { 1 / 60.0, 1 / 60.0, 1 / 60.0 }, new[] { 1, 1, 1 })]
    [InlineData(new double[] { 1 / 120.0, 1 / 120.0, 1 / 120.0, 1 / 120.0 }, new[] { 0, 1, 0, 1 })]
    [InlineData(new double[] { 0.0168, 0.0165, 0.0168 }, new[] { 1, 1, 1 })]
    [InlineData(new double[] { 1.0, 1 / 60.0 }, new[] { 4, 1 })]
    public void Real_time_turns_into_whole_fixed_steps_with_catch_up_capped(double[] frames, int[] steps)
    {
        // One planner takes the frames in order, because leftover time carries over: two frames of
        // 1/120 s make one step. In the third row the first two frames add up to 0.0333 s, a hair
        // under two steps, yet the second step is still due. The one-second frame is cut to 4
        // steps and its backlog is dropped, so the next frame gives 1.
        var planner = new StepPlanner();
        Assert.Equal(steps, frames.Select(planner.Plan).ToArray());
    }

    [Fact]
    public void The_letterbox_centres_the_design_picture_and_maps_the_mouse_back()
    {
        // The smaller ratio wins: 900/480 is 1.875 and 600/800 is 0.75. The picture is then 360
        // wide, leaving 540, half of it on the left. The mouse goes back as (450 - 270) / 0.75 =
        // 240 and 570 / 0.75 = 760.
        var box = Letterbox.Fit(new Vector2(900, 600), new Vector2(480, 800));
        Assert.Equal(0.75f, box.Scale);
        Assert.Equal(new Vector2(270, 0), box.Offset);
        Assert.Equal(new Vector2(240, 760), box.ToDesign(new Vector2(450, 570)));
    }

    // A picture drawn at the window's scale goes straight into the window on whole pixels; one shown
    // scaled has no such box and is drawn aside.
    [Theory]
    [InlineData(720, 1000, 600, 1000, 60, 0)]
    [InlineData(721, 1001, 600, 1000, 60, 0)]
    [InlineData(480, 800, 480, 800, 0, 0)]
    [InlineData(900, 600, 480, 800, -1, -1)]
    public void A_picture_at_the_window_scale_takes_whole_pixels_of_it(int windowWidth, int windowHeight,
        int pictureWidth, int pictureHeight, int left, int top)
    {
        // Spare pixels are halved and rounded down: 721 - 600 leaves 121, so the left edge is 60.
        // That window's scale is 1.001, which still counts as the window's own.
        var box = Letterbox.Fit(new Vector2(windowWidth, windowHeight), new Vector2(pictureWidth, pictureHeight)).PixelBox;
        // A negative left in the table stands for no box at all.
        Assert.Equal(left < 0 ? null : new ClipRect(left, top, pictureWidth, pictureHeight), box);
    }

    [Theory]
    [InlineData(new[] { "--level", "12", "--seed", "-3" }, "")]
    [InlineData(new[] { "--level", "0" }, "at least 1")]
    [InlineData(new[] { "--level", "501" }, "at most 500")]
    [InlineData(new[] { "--level", "ten" }, "whole number, not 'ten'")]
    [InlineData(new[] { "--scene", "Nowhere" }, "no scene named 'Nowhere'")]
    [InlineData(new[] { "--level" }, "needs a value")]
    [InlineData(new[] { "--screenshot", "shot.jpg" }, ".png")]
    [InlineData(new[] { "--bogus" }, "unknown option")]
    [InlineData(new[] { "--window", "720" }, "a size like 720x1000")]
    [InlineData(new[] { "--window", "720x90" }, "at least 200")]
    [InlineData(new[] { "--level", "2", "--scene", "Gallery" }, "cannot be used together")]
    public void The_command_line_is_read_or_refused_with_a_clear_reason(string[] args, string error)
    {
        // An empty error marks the row that must parse. The values 12 and -3 belong to that row,
        // so another valid row would need its own expectations. It also shows that -3 is taken as
        // the seed's value and not as an option.
        if (error.Length == 0)
        {
            var options = OptionParser.Parse(args, GameApp.SceneList());
            Assert.Equal(12, options.Level);
            Assert.Equal(-3, options.Seed);
            return;
        }
        var refusal = Assert.Throws<UsageException>(() => OptionParser.Parse(args, GameApp.SceneList()));
        Assert.Contains(error, refusal.Message);
    }
}
