/*
 * Checks how points find colliders, in the world and under a canvas. The first two tests ask
 * Physics.OverlapPoint directly and cover depth, hiding, parent offsets, scale and the camera's
 * mapping. The last drives a button through Input.SetPointer and engine steps, so the click
 * follows from the pointer's state over successive frames.
 */
using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Platform;

public class PointQueryTests
{
    [Fact]
    public void The_front_most_collider_answers_and_a_full_board_overlay_hides_the_pieces_under_it()
    {
        var t = new TestEngine();
        var board = t.Engine.CreateObject("board");
        // The piece's world centre is the sum of both offsets: (-3 + 2, -4 + 3) = (-1, -1). The
        // point at x -1.2 is 0.2 from it and hits; the one at -1.6 is 0.6 away and misses.
        board.LocalPosition = new Vector3(-3, -4, 0);
        var piece = t.Engine.CreateObject("piece", board);
        piece.LocalPosition = new Vector3(2, 3, 0);
        piece.AddComponent<BoxCollider2D>();
        var overlay = t.Engine.CreateObject("NoSelect");
        // The lower z puts the overlay in front of the piece.
        overlay.LocalPosition = new Vector3(0, 0, -1);
        overlay.AddComponent<BoxCollider2D>().Size = new Vector2(20, 20);

        Assert.Same(overlay, t.Engine.Physics.OverlapPoint(new Vector2(-1.2f, -0.8f))!.GameObject);
        overlay.SetActive(false);
        Assert.Same(piece, t.Engine.Physics.OverlapPoint(new Vector2(-1.2f, -0.8f))!.GameObject);
        Assert.Null(t.Engine.Physics.OverlapPoint(new Vector2(-1.6f, -0.8f)));
        // Disabling the collider alone must also take it out of the query, though its object stays
        // active.
        piece.GetComponent<BoxCollider2D>()!.Enabled = false;
        Assert.Null(t.Engine.Physics.OverlapPoint(new Vector2(-1.2f, -0.8f)));
    }

    [Fact]
    public void A_scaled_parent_scales_the_collider_and_the_camera_maps_screen_to_world_and_back()
    {
        var t = new TestEngine();
        var cameraObject = t.Engine.CreateObject("cam");
        cameraObject.LocalPosition = new Vector3(3, 4, -10);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 8;
        var layer = t.Engine.CreateObject("layer");
        // The piece's centre moves to (2, 2) and its box doubles, so 2.9 is still inside and 3.1
        // is outside.
        layer.LocalScale = new Vector3(2, 2, 1);
        var piece = t.Engine.CreateObject("piece", layer);
        piece.LocalPosition = new Vector3(1, 1, 0);
        piece.AddComponent<BoxCollider2D>();

        Assert.NotNull(t.Engine.Physics.OverlapPoint(new Vector2(2.9f, 2.9f)));
        Assert.Null(t.Engine.Physics.OverlapPoint(new Vector2(3.1f, 2)));
        // The screen point (240, 400) maps to the camera's own x and y.
        Assert.Equal(new Vector2(3, 4), camera.ScreenToWorld(new Vector2(240, 400)));
        var screen = camera.WorldToScreen(new Vector2(2, 2));
        var back = camera.ScreenToWorld(screen);
        Assert.Equal(2, back.X, 4);
        Assert.Equal(2, back.Y, 4);
        Assert.True(screen.Y > 400, "world y up is screen y down");
    }

    [Fact]
    public void A_button_clicks_on_press_and_release_over_it_and_a_panel_in_front_blocks_it()
    {
        var t = new TestEngine();
        var canvas = t.Engine.CreateObject("canvas");
        canvas.AddComponent<Canvas>();
        var buttonObject = t.Engine.CreateObject("play", canvas);
        buttonObject.AddComponent<BoxCollider2D>().Size = new Vector2(100, 50);
        var button = buttonObject.AddComponent<Button>();
        int clicks = 0;
        button.AddListener(() => clicks++);
        var centre = new Vector2(240, 400);

        // Each pointer state gets its own step, so press and release are seen in separate frames.
        void Pointer(Vector2 at, bool held)
        {
            t.Engine.Input.SetPointer(at, held);
            t.Step();
        }

        Pointer(centre, true);
        Pointer(centre, false);
        Assert.Equal(1, clicks);
        Pointer(centre, true);
        // The button is 100 wide and reaches 50 from its centre, so a release 200 to the right is
        // off it and must not count.
        Pointer(centre + new Vector2(200, 0), false);
        Assert.Equal(1, clicks);

        // The panel is added to the canvas after the button and at the same place, so it lies in
        // front and takes the press.
        var panel = t.Engine.CreateObject("panel", canvas);
        panel.AddComponent<BoxCollider2D>().Size = new Vector2(480, 800);
        Pointer(centre, true);
        Pointer(centre, false);
        Assert.Equal(1, clicks);
    }
}
