/*
 * Checks how the map camera's size is chosen from the screen's width divided by its height, first
 * through the table itself, then on a live map whose screen changes shape, and last in another
 * scene, where the component must do nothing.
 */
using System.Numerics;

namespace Glimmerfall.Tests.Map;

public class CameraResolutionTests
{
    /// <summary>
    /// The size stops changing at both ends: 0.3 gives the same as 0.461, and 0.75 the same as 0.7.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 5.319f)]
    [InlineData(0.461f, 5.319f)]
    [InlineData(0.5625f, 4.373f)]
    [InlineData(0.6f, 4.099f)]
    [InlineData(0.7f, 3.519f)]
    [InlineData(0.75f, 3.519f)]
    public void The_camera_size_follows_the_table_of_screen_shapes(float ratio, float size) =>
        Assert.Equal(size, new CameraResolution().aiken(ratio), 3);

    [Fact]
    public void The_map_camera_fits_the_screen_when_it_opens_and_again_when_the_screen_changes_shape()
    {
        using var map = new MapHost();
        var camera = map.Engine.MainCamera!;
        Assert.Equal(4.099f, camera.OrthographicSize, 3);
        Assert.True(map.Host.Log.Contains("fScreenRatio: 0.6"));
        Assert.True(map.Host.Log.Contains(" aiken(fScreenRatio): 4.099"));
        // 1080 / 1920 is 0.5625, the third row of the table. The camera takes the new size during
        // the step that follows.
        map.Engine.Screen.SetPixels(new Vector2(1080, 1920));
        map.Host.Step();
        Assert.Equal(4.373f, camera.OrthographicSize, 3);
    }

    [Fact]
    public void Outside_the_map_the_camera_is_left_as_the_scene_set_it()
    {
        using var host = new HeadlessHost();
        host.LoadScene(SceneNames.Gallery);
        var camera = host.Engine.MainCamera!;
        float size = camera.OrthographicSize;
        camera.GameObject.AddComponent<CameraResolution>();
        host.Step();
        Assert.Equal(size, camera.OrthographicSize);
        // The missing log line shows that the size was not even worked out, which an unchanged
        // number alone would not prove.
        Assert.DoesNotContain(host.Log.Lines, line => line.Contains("aiken"));
    }
}
