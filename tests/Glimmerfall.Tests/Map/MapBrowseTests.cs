/*
 * Drives the level map as a player would, with taps, drags, the wheel and the back key, and checks
 * the camera, the level buttons, the popup and the stored position. Each test opens its own map,
 * some on a store filled beforehand. The content and the camera move together, tied by
 * DefaultDistance, and both stop at the map's ends. An open popup turns enableclick off and shows
 * the fade, which blocks scrolling until the popup is closed.
 */
using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Map;

public class MapBrowseTests
{
    [Fact]
    public void A_fresh_store_opens_at_the_bottom_with_the_pointer_on_level_1_and_only_level_1_open()
    {
        using var map = new MapHost();
        Assert.Equal(1, PrefKeys.FirstTime.Get(map.Host.Preferences));
        Assert.Equal(0, map.CameraY, 3);
        var pointer = MapHost.View.StarPoint.LocalPosition;
        Assert.Equal(new Vector2(1.121f, -2.284f), new Vector2(pointer.X, pointer.Y));
        // A level can be tapped only while its collider is on, so the enabled colliders give the
        // list of open levels.
        var tappable = MapHost.Loader.listmap.Where(b => b.GetComponent<Collider2D>()!.Enabled).Select(b => b.Name);
        Assert.Equal(["1"], tappable);
        Assert.True(DataLoader.enableclick);
        Assert.False(MapHost.Loader.fade.ActiveSelf);
        Assert.True(MapHost.View.StarPoint.GetChild(0).GetComponent<Animation>()!.IsPlaying(CameraMovement.StarPointClip));
    }

    /// <summary>
    /// The rows lie below the bottom, above the top and inside the map: -5 is raised to 0, 300 is
    /// cut to 172.79 and 50 is kept.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0f)]
    [InlineData(300f, 172.79f)]
    [InlineData(50f, 50f)]
    public void The_view_opens_on_the_stored_position_kept_inside_the_map(float stored, float expected)
    {
        using var map = new MapHost(store: p => PrefKeys.LastPos.Set(p, stored));
        Assert.Equal(expected, map.CameraY, 2);
        // The camera's height is turned back into the content's position, compared only to the
        // nearest whole unit.
        Assert.Equal(CameraMovement.ContentAtMapZero - expected / CameraMovement.DefaultDistance,
            MapHost.View.container.LocalPosition.Y, 0);
    }

    [Fact]
    public void A_tap_on_an_open_level_stores_it_moves_the_pointer_and_opens_its_popup()
    {
        using var map = new MapHost();
        map.Host.Tap(map.At(1));
        Assert.True(map.PopUpOpen);
        Assert.Equal("01", map.PopUpLevel);
        Assert.Equal("0", MapHost.View.PopUp.GetChild(4).GetComponent<Text>()!.Value);
        Assert.False(DataLoader.enableclick);
        Assert.True(MapHost.Loader.fade.ActiveSelf);
        // The stored position is the button's own place on the map, compared without tolerance.
        Assert.Equal(map.At(1).Y, PrefKeys.LastPos.Get(map.Host.Preferences));
        Assert.Equal(map.At(1).X, PrefKeys.LastPosX.Get(map.Host.Preferences));
        Assert.Equal(new Vector3(map.At(1), -0.2f), MapHost.View.StarPoint.LocalPosition);
        Assert.Contains("sfx/click", map.Host.Audio.Outputs.Single(o => o.Name == "sound").Played);
    }

    [Fact]
    public void A_press_that_drags_the_map_does_not_open_the_popup_and_lets_go_of_the_pressed_look()
    {
        using var map = new MapHost();
        var start = map.Host.ToScreen(map.At(1));
        map.Host.PressScreen(start);
        Assert.Equal(Sprites.MapOpenPressed, map.Button(1).GetChild(0).GetComponent<SpriteRenderer>()!.Sprite);
        // Six moves take the finger 120 pixels away, and the next brings it back to where it
        // began. The press must be remembered as a drag, since the distance at release is zero.
        for (int i = 1; i <= 6; i++)
            map.Host.MoveScreen(start + new Vector2(0, 20 * i));
        map.Host.MoveScreen(start);
        map.Host.Release();
        Assert.False(map.PopUpOpen);
        Assert.True(DataLoader.enableclick);
        // A drag must not store a position as a tap would.
        Assert.False(PrefKeys.LastPos.Exists(map.Host.Preferences));
        var picture = map.Button(1).GetChild(0);
        Assert.Equal(Sprites.MapOpen, picture.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), picture.LocalScale);
    }

    [Fact]
    public void Dragging_down_shows_higher_levels_and_the_camera_follows_the_content()
    {
        // Starting at 20 leaves room on both sides, so the drag is not cut short by an end of the
        // map.
        using var map = new MapHost(store: p => PrefKeys.LastPos.Set(p, 20));
        map.Host.PressScreen(new Vector2(240, 300));
        map.Host.MoveScreen(new Vector2(240, 500));
        map.Host.Release();
        float expected = CameraMovement.DefaultDistance * (CameraMovement.ContentAtMapZero - MapHost.View.container.LocalPosition.Y);
        Assert.Equal(expected, map.CameraY, 4);
        // The finger moves 200 units, and each unit moves the camera by DefaultDistance.
        Assert.Equal(20 + 200 * CameraMovement.DefaultDistance, map.CameraY, 2);
    }

    [Fact]
    public void The_wheel_scrolls_the_same_view_and_stops_at_the_ends()
    {
        using var map = new MapHost();
        var centre = Engine.ScreenSize / 2;
        map.Host.Wheel(centre, 3);
        // Three notches move the content 300 units, so one notch is worth 100.
        Assert.Equal(300 * CameraMovement.DefaultDistance, map.CameraY, 2);
        // Ten notches back is more than the three just scrolled, so the view must stop at 0. The
        // 1000 notches below test the upper end in the same way.
        map.Host.Wheel(centre, -10);
        Assert.Equal(0, map.CameraY, 3);
        map.Host.Wheel(centre, 1000);
        Assert.Equal(CameraMovement.HighestView, map.CameraY, 2);
    }

    [Fact]
    public void While_the_popup_is_open_neither_the_wheel_nor_a_drag_moves_the_map()
    {
        using var map = new MapHost();
        map.Host.Tap(map.At(1));
        // Read after the tap, so that only the wheel and the drag can make a difference.
        float before = map.CameraY;
        map.Host.Wheel(new Vector2(240, 700), 3);
        map.Host.PressScreen(new Vector2(20, 700));
        map.Host.MoveScreen(new Vector2(20, 780));
        map.Host.Release();
        Assert.Equal(before, map.CameraY);
    }

    [Fact]
    public void Locked_levels_take_no_tap()
    {
        using var map = new MapHost();
        // In a fresh store level 2 is still locked, so the tap must open nothing and store
        // nothing.
        map.Host.Tap(map.At(2));
        Assert.False(map.PopUpOpen);
        Assert.False(PrefKeys.LastPos.Exists(map.Host.Preferences));
    }

    [Theory]
    [InlineData(0, false, Sprites.MapOpen)]
    [InlineData(1, false, Sprites.MapWon)]
    [InlineData(2, false, Sprites.MapWon)]
    [InlineData(3, false, Sprites.MapWon)]
    [InlineData(0, true, Sprites.MapLocked)]
    public void A_button_shows_its_record(int stars, bool locked, string picture)
    {
        using var map = new MapHost();
        var button = map.Button(7);
        var level = button.GetComponent<Glimmerfall.Map>()!;
        // The record is swapped by hand, and the button keeps its old look until SetMapInfo is
        // called.
        level.map = new Player { Level = 7, Stars = stars, Locked = locked };
        level.SetMapInfo();
        Assert.Equal(picture, button.GetChild(0).GetComponent<SpriteRenderer>()!.Sprite);
        // Child 1 is the level number and children 2 to 4 are the pictures for one, two and three
        // stars. Just the one matching the count is on: two stars light child 3 alone. With no
        // stars or a locked level all three are off.
        for (int shown = 1; shown <= 3; shown++)
            Assert.Equal(!locked && stars == shown, button.GetChild(1 + shown).ActiveSelf);
        Assert.True(button.GetChild(1).ActiveSelf);
        Assert.Equal("7", button.GetChild(1).GetComponent<Text>()!.Value);
        Assert.Equal(!locked, button.GetComponent<Collider2D>()!.Enabled);
    }

    [Theory]
    [InlineData(5, "05")]
    [InlineData(12, "12")]
    [InlineData(123, "123")]
    public void The_popup_shows_the_level_with_at_least_two_digits_and_its_stars(int level, string text)
    {
        // With 200 levels won, each level in the table has a record with two stars.
        using var map = new MapHost(store: MapHost.Won(200, stars: 2));
        // The list counts from 0, so level 5 is at index 4.
        MapHost.View.PopUpShow(DataLoader.MyData[level - 1]);
        Assert.Equal(text, map.PopUpLevel);
        Assert.Equal("61000", MapHost.View.PopUp.GetChild(4).GetComponent<Text>()!.Value);
        // Children 1 to 3 of the popup are its stars, lit from the left, and child 4 is the score
        // text.
        var stars = Enumerable.Range(1, 3).Select(k => MapHost.View.PopUp.GetChild(k).GetComponent<Image>()!.Sprite);
        Assert.Equal([Sprites.StarOn, Sprites.StarOn, Sprites.StarOff], stars);
    }

    [Fact]
    public void The_back_key_closes_the_popup_first_then_goes_home()
    {
        using var map = new MapHost();
        map.Host.Tap(map.At(1));
        // The same key does two things in turn: this press only closes the popup and leaves the
        // map active, and the next one, with no popup open, goes home.
        map.Engine.Input.PressBack();
        map.Host.Step();
        Assert.False(map.PopUpOpen);
        Assert.True(DataLoader.enableclick);
        Assert.False(MapHost.Loader.fade.ActiveSelf);
        Assert.Equal(SceneNames.Map, map.Engine.Scenes.ActiveSceneName);
        map.Engine.Input.PressBack();
        map.Host.Step();
        Assert.Equal(SceneNames.Home, map.Engine.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_popups_buttons_close_it_or_play_its_level_with_the_lists_own_record()
    {
        // Three wins open level 4, which is the one tapped below.
        using var map = new MapHost(store: MapHost.Won(3));
        map.Host.Tap(map.At(4));
        Assert.True(map.PopUpOpen);
        map.Host.TapOverlay(MapHost.View.PopUp.Find(MapUi.CloseButton)!);
        Assert.False(map.PopUpOpen);
        Assert.True(DataLoader.enableclick);

        map.Host.Tap(map.At(4));
        map.Host.TapOverlay(MapHost.View.PopUp.Find(MapUi.PlayButton)!);
        Assert.Equal(1, PLayerInfo.MODE);
        // It must be the same object and not an equal copy, so that what play changes in the
        // record is also seen in the list.
        Assert.Same(DataLoader.MyData[3], PLayerInfo.MapPlayer);
        // The scene need not change at once, so the host is run until it does, within the given
        // limit.
        Assert.True(map.Host.RunUntil(() => map.Engine.Scenes.ActiveSceneName == SceneNames.Play, 1));
    }
}
