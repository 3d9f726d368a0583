/*
 * Checks which popups the play scene opens by itself after loading, depending on the level and on
 * how often the player has rated. Each test looks just before the popup is due and again just
 * after.
 */
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Session;

namespace Glimmerfall.Tests.Session;

public class SceneStartTests
{
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Levels_three_and_below_show_the_help_two_seconds_after_the_scene_opens(int level, bool help)
    {
        using var session = new SessionHost(level: level);
        Assert.False(SessionHost.Session.HelpUI.ActiveSelf);
        // Building the SessionHost has already used up part of the two seconds, so only the rest
        // is waited for.
        session.Host.RunFor(0.45);
        Assert.Equal(help, SessionHost.Session.HelpUI.ActiveSelf);
    }

    [Theory]
    [InlineData(20, 0, true)]
    [InlineData(20, 5, true)]
    [InlineData(20, 6, false)]
    [InlineData(100, 0, true)]
    [InlineData(21, 0, false)]
    [InlineData(30, 0, false)]
    public void The_rating_prompt_opens_on_its_levels_until_the_player_has_rated_often_enough(int level, int rated, bool asks)
    {
        var preferences = new MemoryPreferences();
        // Stored before the scene loads. A count of 5 still asks and 6 no longer does.
        preferences.SetInt("RATE_COUNT", rated);
        using var host = new HeadlessHost(preferences: preferences);
        PLayerInfo.Choose(1, new Player { Level = level, Name = "5" });
        host.LoadScene(SceneNames.Play);
        host.RunFor(1.75);
        Assert.False(Timer.timer.objRatePopup.ActiveSelf);
        host.RunFor(0.1);
        Assert.Equal(asks, Timer.timer.objRatePopup.ActiveSelf);
    }
}
