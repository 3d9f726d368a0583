/*
 * Drives the world map on the headless host to check how it opens: the pointer's glide after a
 * win, the popup that follows, and the building of the level buttons. MapHost prepares the store
 * and runs the map until its loading bar is gone, so the first two tests begin on a finished map;
 * the last uses a bare HeadlessHost to look at the build itself. DataLoader.enableclick tells
 * whether the map takes taps.
 */
using System.Numerics;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.WorldMap;

namespace Glimmerfall.Tests.Map;

public class MapGlideTests
{
    [Fact]
    public void After_a_win_on_level_12_the_pointer_glides_to_level_13_then_its_popup_opens_on_every_build()
    {
        // The glide index is zero-based on the level to reach: 12 stands for level 13, the one
        // that Won(12) leaves open.
        using var map = new MapHost(glideTo: 12, store: MapHost.Won(12));
        // The second pass runs on the map reopened at the end of the first. The move index is
        // still 12 then, so the glide must play again in full.
        for (int visit = 0; visit < 2; visit++)
        {
            var target = new Vector3(map.At(13), -0.3f);
            var pointer = MapHost.View.StarPoint;
            var start = pointer.LocalPosition;
            Assert.False(DataLoader.enableclick);
            Assert.False(map.PopUpOpen);

            map.Host.RunFor(0.75);
            var halfway = pointer.LocalPosition;
            // Half of the 1.5 seconds has passed, so a linear glide is at 0.5; Y is compared to
            // one decimal.
            Assert.Equal(Vector2.Lerp(new Vector2(start.X, start.Y), map.At(13), 0.5f).Y, halfway.Y, 1);
            Assert.False(map.Host.Engine.Input.PointerDown);
            map.Host.Tap(map.At(1));
            Assert.False(map.PopUpOpen);

            map.Host.RunFor(0.75);
            Assert.Equal(target, pointer.LocalPosition);
            Assert.True(map.PopUpOpen);
            Assert.Equal("13", map.PopUpLevel);
            Assert.Equal(map.At(13).Y, PrefKeys.LastPos.Get(map.Host.Preferences));
            Assert.Equal(map.At(13).X, PrefKeys.LastPosX.Get(map.Host.Preferences));
            Assert.True(pointer.GetChild(0).GetComponent<Animation>()!.IsPlaying(CameraMovement.StarPointClip));
            Assert.Equal(12, CameraMovement.StarPointMoveIndex);
            map.Open();
        }
    }

    [Theory]
    [InlineData(Player.LevelCount)]
    [InlineData(Player.LevelCount + 1)]
    public void After_a_win_on_level_500_nothing_glides_and_the_map_takes_taps_at_once(int index)
    {
        using var map = new MapHost(glideTo: index, store: p =>
        {
            MapHost.Won(3)(p);
            // These coordinates are level 4's place, so the pointer must rest there, untouched by
            // the out-of-range index.
            PrefKeys.LastPos.Set(p, -0.607f);
            PrefKeys.LastPosX.Set(p, 0.827f);
        });
        Assert.True(DataLoader.enableclick);
        Assert.False(map.PopUpOpen);
        var at = MapHost.View.StarPoint.LocalPosition;
        map.Host.RunFor(2);
        Assert.Equal(at, MapHost.View.StarPoint.LocalPosition);
        Assert.Equal(new Vector2(0.827f, -0.607f), new Vector2(at.X, at.Y));
        map.Host.Tap(map.At(2));
        Assert.True(map.PopUpOpen);
    }

    [Fact]
    public void The_buttons_appear_five_a_frame_one_in_each_block_of_100_behind_the_loading_bar()
    {
        using var host = new HeadlessHost();
        host.LoadScene(SceneNames.Map);
        host.RunUntil(() => DataLoader.Data.listmap is [not null, ..], 1);
        var made = DataLoader.Data.listmap.Select((b, i) => (b, i)).Where(x => x.b is not null).Select(x => x.i + 1);
        Assert.Equal([1, 101, 201, 301, 401], made);
        // Both readings fit 0.3 + 0.5 × made / 500: five buttons give 0.305, and all 500, after 99
        // more frames of five, give 0.8.
        Assert.Equal(0.305f, DataLoader.Data.processbar.FillAmount, 3);
        Assert.False(DataLoader.enableclick);
        host.Step(99);
        Assert.All(DataLoader.Data.listmap, Assert.NotNull);
        Assert.Equal(0.8f, DataLoader.Data.processbar.FillAmount, 3);
        Assert.True(DataLoader.Data.processbar.GameObject.Parent!.ActiveSelf);
    }
}
