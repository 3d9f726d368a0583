/*
 * Checks the ways out of a session: restart, home and next. Each test calls one of them on the
 * session's timer and watches the scene list, by load count or active scene name, for the change.
 * In the level mode the change waits a second after the call, while the menu moves out; a classic
 * restart loads within one step. Tests that leave the play scene first call StandIn, so that the
 * scene they leave for exists.
 */
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.WorldMap;

namespace Glimmerfall.Tests.Session;

public class ExitTests
{
    /// <summary>
    /// From the pause menu neither frame may play its way out, hence the null, which matches no
    /// name in the loop.
    /// </summary>
    [Theory]
    [InlineData("win", "WinFrame")]
    [InlineData("lose", "LoseFrame")]
    [InlineData("pause", null)]
    public void Restart_takes_the_menu_out_and_opens_the_same_level_again_a_second_later(string menu, string? frame)
    {
        using var session = new SessionHost(level: 7);
        var record = PLayerInfo.MapPlayer;
        session.Host.SetScore(900);
        int loads = session.Engine.Scenes.LoadCount;
        SessionHost.Session.Restart(menu);

        // The score is cleared at once, before the scene is loaded again.
        Assert.Equal(0, SessionHost.Score);
        foreach (var name in new[] { "WinFrame", "LoseFrame" })
            Assert.Equal(name == frame, session.Engine.Find(name)!.GetComponent<Animation>()!.IsPlaying(PanelClips.MenuOutClip));
        // Stops at 0.95 s and then at 1.05 s, on either side of the one second delay.
        session.Host.RunFor(0.95);
        Assert.Equal(loads, session.Engine.Scenes.LoadCount);
        session.Host.RunFor(0.1);
        Assert.Equal(loads + 1, session.Engine.Scenes.LoadCount);
        // The same record object, not merely an equal one, is still the current level.
        Assert.Same(record, PLayerInfo.MapPlayer);
        Assert.Equal(1, PLayerInfo.MODE);
    }

    [Fact]
    public void Restart_in_the_classic_mode_opens_stage_one_at_once()
    {
        using var session = new SessionHost(mode: 0, level: 3);
        int loads = session.Engine.Scenes.LoadCount;
        SessionHost.Session.Restart("lose");
        session.Host.Step();

        Assert.Equal(loads + 1, session.Engine.Scenes.LoadCount);
        Assert.Equal(1, PLayerInfo.MapPlayer.Level);
    }

    [Theory]
    [InlineData(1, SceneNames.Map)]
    [InlineData(0, SceneNames.Home)]
    public void Home_leaves_for_the_map_in_the_level_mode_and_home_in_the_classic_mode_a_second_later(byte mode, string scene)
    {
        using var session = new SessionHost(mode: mode, level: 6);
        StandIn(session, scene);
        SessionHost.Session.Home("lose");
        session.Host.RunFor(0.95);
        Assert.Equal(SceneNames.Play, session.Engine.Scenes.ActiveSceneName);
        session.Host.RunFor(0.1);

        Assert.Equal(scene, session.Engine.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// Level 7 gives index 7, while level 500 gives -1 in place of an index. The map is opened in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(7, 7)]
    [InlineData(500, -1)]
    public void Next_points_the_map_at_the_level_just_won(int level, int index)
    {
        using var session = new SessionHost(level: level);
        StandIn(session, SceneNames.Map);
        SessionHost.Session.Next();

        Assert.Equal(index, CameraMovement.StarPointMoveIndex);
        Assert.True(SessionHost.Session.WinFrame.GetComponent<Animation>()!.IsPlaying(PanelClips.MenuOutClip));
        session.Host.RunFor(1.05);
        Assert.Equal(SceneNames.Map, session.Engine.Scenes.ActiveSceneName);
    }

    // The scenes left for are tested on their own; an empty one stands in where the build has none.
    private static void StandIn(SessionHost session, string scene)
    {
        // A scene that is already registered is kept; only a missing one gets an empty builder.
        if (!session.Engine.Scenes.Has(scene))
            session.Engine.Scenes.Register(scene, _ => { });
    }
}
