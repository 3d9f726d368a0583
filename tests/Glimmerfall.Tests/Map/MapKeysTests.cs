/*
 * Walks the world map with navigation keys and checks which level gets the focus, that the view
 * follows it, and that Confirm opens its popup. FocusIndex is zero-based, so index 30 is level 31,
 * while the popup shows the level number itself.
 */
using Glimmerfall.Platform;
using Glimmerfall.WorldMap.Screens;

namespace Glimmerfall.Tests.Map;

public class MapKeysTests
{
    [Fact]
    public void The_keys_walk_the_open_levels_the_view_follows_and_enter_opens_the_popup()
    {
        using var map = new MapHost(store: MapHost.Won(upTo: 30));
        var host = map.Host;
        var view = MapHost.View;

        host.Key(NavKey.Up);
        Assert.True(view.KeyFocus.ActiveSelf);
        int first = view.FocusIndex;
        Assert.InRange(first, 0, 30);

        // Forty presses are more than the 31 open levels, so the focus has to stop at index 30,
        // the level that winning 30 opens.
        for (int i = 0; i < 40; i++)
            host.Key(NavKey.Right);
        Assert.Equal(30, view.FocusIndex);
        Assert.Equal(map.At(31).X, view.KeyFocus.LocalPosition.X, 0.001f);
        Assert.InRange(map.CameraY, map.At(31).Y - 2, map.At(31).Y + 2);

        host.Key(NavKey.Down);
        Assert.Equal(29, view.FocusIndex);
        host.Key(NavKey.Confirm);
        Assert.True(map.PopUpOpen);
        Assert.Equal("30", map.PopUpLevel);

        // The popup's buttons take the keys now; the back key still closes it.
        host.Key(NavKey.Up);
        Assert.Equal(MapUi.PlayButton, map.Engine.Focus.Focused?.GameObject.Name);
        host.Back();
        Assert.False(map.PopUpOpen);
    }

    [Fact]
    public void A_locked_level_is_never_focused()
    {
        // Levels 1 to 3 are open here, so six presses must end at index 2.
        using var map = new MapHost(store: MapHost.Won(upTo: 2));
        for (int i = 0; i < 6; i++)
            map.Host.Key(NavKey.Right);
        Assert.Equal(2, MapHost.View.FocusIndex);
    }
}
