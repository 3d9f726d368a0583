/*
 * Checks how the window's pixel size becomes the size of the picture, and what depends on that
 * size. The picture stays 480 units wide and its height follows the window only while
 * FollowsWindow is set. The camera, the canvas mapping and top-anchored objects then work from the
 * resulting height.
 */
using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Platform;

public class ScreenTests
{
    /// <summary>
    /// The height is 480 * h / w, held between 686 and 1067. A 500 by 1000 window gives 960; 1000
    /// by 1000 would give 480 and is raised to 686; 100 by 1000 would give 4800 and is cut to 1067.
    /// </summary>
    [Theory]
    [InlineData(600, 1000, 800)] // the design's own proportions
    [InlineData(500, 1000, 960)] // a taller window: a taller picture
    [InlineData(1000, 1000, 686)] // wider than the overlay allows: held at its widest proportions
    [InlineData(100, 1000, 1067)] // a sliver: held at its narrowest
    public void A_scene_that_follows_the_window_gets_the_window_proportions_within_limits(int w, int h, float height)
    {
        var screen = new Screen();
        screen.SetPixels(new Vector2(w, h));
        Assert.Equal(Engine.ScreenSize, screen.Size);

        screen.FollowsWindow = true;
        Assert.Equal(new Vector2(480, height), screen.Size);
    }

    [Fact]
    public void A_scene_load_goes_back_to_the_design_picture_and_the_camera_maps_through_the_taller_one()
    {
        var t = new TestEngine();
        t.Engine.Scenes.Register("next", _ => { });
        t.Engine.Screen.SetPixels(new Vector2(500, 1000));
        t.Engine.Screen.FollowsWindow = true;
        var camera = t.Engine.CreateObject("cam").AddComponent<Camera>();
        camera.OrthographicSize = 4.8f;

        // 960 design units show 9.6 world units: one unit a hundred design units, centre in the middle.
        Assert.Equal(new Vector2(0, 4.8f), camera.ScreenToWorld(new Vector2(240, 0)));
        // Screen y runs down and world y runs up, so (1, 1) lands at 240 + 100 across and 480 -
        // 100 down.
        Assert.Equal(new Vector2(340, 380), camera.WorldToScreen(new Vector2(1, 1)));
        Assert.Equal(new Vector2(-240, 480), t.Engine.Screen.ToCanvas(Vector2.Zero));

        int version = t.Engine.Screen.Version;
        t.Engine.Scenes.Load("next");
        t.Step();
        Assert.False(t.Engine.Screen.FollowsWindow);
        Assert.Equal(Engine.ScreenSize, t.Engine.Screen.Size);
        Assert.True(t.Engine.Screen.Version > version);
    }

    [Fact]
    public void A_top_anchored_overlay_object_keeps_its_distance_from_the_top_as_the_picture_grows()
    {
        var t = new TestEngine();
        t.Engine.Screen.FollowsWindow = true;
        var button = t.Engine.CreateObject("button");
        button.AddComponent<TopAnchor>().Below = 60;
        t.Step();
        // Canvas y is measured up from the centre: half of the design height of 800, less 60, is
        // 340. The taller picture has a half height of 480.
        Assert.Equal(340, button.LocalPosition.Y);

        t.Engine.Screen.SetPixels(new Vector2(500, 1000));
        t.Step();
        Assert.Equal(480 - 60, button.LocalPosition.Y);
    }
}
