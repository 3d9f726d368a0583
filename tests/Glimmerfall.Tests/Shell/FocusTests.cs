/*
 * Drives the home screen by navigation keys and checks which button holds the focus afterwards.
 * Each test opens its own ShellHost at the home scene, sends keys through its host and reads the
 * focused object's name back from the engine. The frame drawn around the focus is judged by where
 * its bars stand and whether they are active.
 */
using System.Numerics;
using Glimmerfall.App;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Shell;

public class FocusTests
{
    private static string? Focused(ShellHost app) => app.Engine.Focus.Focused?.GameObject.Name;

    [Fact]
    public void Tab_walks_the_buttons_in_reading_order_and_shift_tab_walks_back()
    {
        using var app = new ShellHost(SceneNames.Home);
        var order = new List<string?>();
        // Ten presses for nine buttons: the tenth lands on Play again, which shows that the walk
        // wraps.
        for (int i = 0; i < 10; i++)
        {
            app.Host.Key(NavKey.Next);
            order.Add(Focused(app));
        }
        Assert.Equal(["Play", "Classic", "Info", "Rate", "MoreGame", "AdsGame", "Music", "Exit", "Sound", "Play"], order);

        app.Host.Key(NavKey.Previous);
        Assert.Equal("Sound", Focused(app));
    }

    [Theory]
    [InlineData("Info", NavKey.Right, "Rate")]
    [InlineData("Info", NavKey.Up, "Classic")]
    [InlineData("Rate", NavKey.Down, "AdsGame")]
    [InlineData("Exit", NavKey.Down, "Exit")]
    [InlineData("Exit", NavKey.Left, "Music")]
    [InlineData("Play", NavKey.Up, "Play")]
    public void An_arrow_moves_to_the_nearest_button_that_way(string from, NavKey key, string to)
    {
        using var app = new ShellHost(SceneNames.Home);
        app.Host.Key(NavKey.Down);
        // Next cycles through the nine buttons, so the loop reaches the starting button wherever
        // the first key put the focus.
        while (Focused(app) != from)
            app.Host.Key(NavKey.Next);

        app.Host.Key(key);

        Assert.Equal(to, Focused(app));
    }

    [Fact]
    public void Enter_presses_the_focused_button_and_the_frame_stands_around_it()
    {
        using var app = new ShellHost(SceneNames.Home);
        // Confirm does not create a focus by itself, so Next has to bring up the frame below.
        app.Host.Key(NavKey.Confirm);
        Assert.Null(Focused(app));

        app.Host.Key(NavKey.Next);
        var frame = app.Engine.FindAll<FocusFrame>().Single();
        Assert.All(frame.Bars, bar => Assert.True(bar.GameObject.ActiveInHierarchy));
        var play = app.Engine.Find("Play")!.WorldPosition;
        // Y grows upwards: the first bar lies above the button's centre and the second below it.
        Assert.True(frame.Bars[0].GameObject.WorldPosition.Y > play.Y && frame.Bars[1].GameObject.WorldPosition.Y < play.Y);
        Assert.Equal(play.X, frame.Bars[0].GameObject.WorldPosition.X, 0.01f);

        app.Host.Key(NavKey.Confirm);
        // Gives the scene change asked for by the press a frame to take effect before the name is
        // read.
        app.Host.Step();
        Assert.Equal(SceneNames.Map, app.Scene);
    }

    [Fact]
    public void A_press_of_the_pointer_drops_the_focus()
    {
        using var app = new ShellHost(SceneNames.Home);
        app.Host.Key(NavKey.Next);
        app.Host.PressScreen(new Vector2(5, 5));
        Assert.Null(Focused(app));
        app.Host.Step();
        Assert.All(app.Engine.FindAll<FocusFrame>().Single().Bars, bar => Assert.False(bar.GameObject.ActiveInHierarchy));
    }
}
