/*
 * Covers the classic mode, mode 0, where the bar shows the score against the stage's target
 * instead of the time left. New points go onto a stack that drains into the score frame by frame
 * and stops at the target. Passing the stage takes one more removal once the bar is full, after
 * which the play scene loads again on the next level.
 */
using Glimmerfall.Progress;
using Glimmerfall.Session;
using Glimmerfall.Tests.Board;

namespace Glimmerfall.Tests.Session;

public class ClassicBarTests
{
    [Fact]
    public void The_bar_takes_points_in_at_ten_a_frame_and_never_passes_the_target()
    {
        using var session = new SessionHost(mode: 0, level: 2);
        session.Host.SetScore(9900);
        SessionHost.Session.ScoreBarProcess(500);

        // The call itself takes in the first ten; the four frames after it bring 40 more, to 9950.
        Assert.Equal(9910, SessionHost.Score);
        session.Host.Step(4);
        Assert.Equal(9950, SessionHost.Score);
        // The target of level 2 is 10000, so 9950 fills 0.995 of the bar.
        Assert.Equal(0.995f, SessionHost.Session.Timebar.FillAmount, 4);
        Assert.Equal(SessionHost.Session.Timebar.FillAmount, SessionHost.Session.m_pScrollBar.Value);

        session.Host.RunFor(1);
        Assert.Equal(10000, SessionHost.Score);
        // Only 100 of the 500 points fitted below the target; the other 400 stay on the stack.
        Assert.Equal(400, SessionHost.Session.ScoreStack);
        Assert.False(SessionHost.Session.startplus);
        Assert.Equal((int)Timer.GameState.PLAYING, SessionHost.State);
    }

    [Fact]
    public void The_removal_that_fills_the_bar_does_not_pass_the_stage_and_the_next_one_does()
    {
        using var session = new SessionHost(mode: 0, level: 1);
        // Ten below level 1's target of 5000, so a single removal is sure to fill the bar.
        session.Host.SetScore(4990);
        BoardHost.Piece(0, 0).Destroy();
        session.RunPastScoring();
        Assert.Equal(5000, SessionHost.Score);
        Assert.Equal((int)Timer.GameState.PLAYING, SessionHost.State);

        BoardHost.Piece(1, 0).Destroy();
        session.RunPastScoring();
        Assert.Equal((int)Timer.GameState.WIN, SessionHost.State);
        Assert.True(SessionHost.Rules.NoSelect.ActiveSelf);
        int loads = session.Engine.Scenes.LoadCount;

        // A second after the pass the play scene opens again on the next stage.
        session.Host.RunFor(0.9);
        // Looking at 0.9 s and again at 1.1 s pins the reload to about one second after the pass.
        Assert.Equal(loads, session.Engine.Scenes.LoadCount);
        session.Host.RunFor(0.2);
        Assert.Equal(loads + 1, session.Engine.Scenes.LoadCount);
        Assert.Equal(0, PLayerInfo.MODE);
        Assert.Equal(2, PLayerInfo.MapPlayer.Level);
    }

    [Fact]
    public void The_classic_clock_never_runs()
    {
        using var session = new SessionHost(mode: 0, level: 1);
        session.Host.RunFor(3);

        Assert.False(SessionHost.Session.update.Enabled);
        // The clock keeps its starting 270 because the component that would tick it is disabled.
        Assert.Equal(270, SessionHost.Session.GameTime);
    }
}
