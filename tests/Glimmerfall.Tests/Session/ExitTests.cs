using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Session;

public class ExitTests
{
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

        Assert.Equal(0, SessionHost.Score);
        foreach (var name in new[] { "WinFrame", "LoseFrame" })
            Assert.Equal(name == frame, session.Engine.Find(name)!.GetComponent<Animation>()!.IsPlaying(Timer.MenuOutClip));
        session.Host.RunFor(0.95);
        Assert.Equal(loads, session.Engine.Scenes.LoadCount);
        session.Host.RunFor(0.1);
        Assert.Equal(loads + 1, session.Engine.Scenes.LoadCount);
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
    public void Home_a_second_later_falls_back_to_the_play_scene_while_its_own_scene_is_missing(byte mode, string missing)
    {
        using var session = new SessionHost(mode: mode, level: 6);
        int loads = session.Engine.Scenes.LoadCount;
        SessionHost.Session.Home("lose");
        session.Host.RunFor(0.95);
        Assert.Equal(loads, session.Engine.Scenes.LoadCount);
        session.Host.RunFor(0.1);

        Assert.Equal(loads + 1, session.Engine.Scenes.LoadCount);
        Assert.Equal(SceneNames.Play, session.Engine.Scenes.ActiveSceneName);
        Assert.Contains(session.Host.Log.Lines, l => l.StartsWith("WARN", StringComparison.Ordinal) && l.Contains(missing));
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(500, -1)]
    public void Next_points_the_map_at_the_level_just_won(int level, int index)
    {
        using var session = new SessionHost(level: level);
        SessionHost.Session.Next();

        Assert.Equal(index, CameraMovement.StarPointMoveIndex);
        Assert.True(SessionHost.Session.WinFrame.GetComponent<Animation>()!.IsPlaying(Timer.MenuOutClip));
        session.Host.RunFor(1.05);
        Assert.True(session.Host.Log.Contains(SceneNames.Map));
    }
}
