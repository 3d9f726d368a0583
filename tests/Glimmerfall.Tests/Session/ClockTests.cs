/*
 * Covers the clock of a timed level and the states it leads to: running, warning, lost, paused and
 * won. Timer owns the time, the bar and the menus, Rules holds the game state and the NoSelect
 * block over the board, and TimerUpdate allows or stops the tick. A change of state has to move
 * all of these together, so the tests check them side by side. Most set the clock near a limit and
 * then step a few frames.
 */
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Session;
using Glimmerfall.Tests.Board;

namespace Glimmerfall.Tests.Session;

public class ClockTests
{
    [Fact]
    public void The_clock_drains_the_bar_and_the_warning_shows_below_thirty_seconds_until_time_is_added_back()
    {
        using var session = new SessionHost();
        var timer = SessionHost.Session;
        Assert.Equal(270, timer._time);
        float before = timer.GameTime;
        session.Host.RunFor(1);
        // Compared to three decimals because the second is the sum of many small float steps.
        Assert.Equal(before - 1, timer.GameTime, 3);
        Assert.Equal(timer.GameTime / 270, timer.Timebar.FillAmount, 4);
        Assert.Equal(timer.Timebar.FillAmount, timer.m_pScrollBar.Value);

        // Five frames still at 30 or more, the sixth below.
        session.Host.SetClock(30.09f);
        // With frames of 1/60 s, five leave 30.09 - 0.083, about 30.007, and the sixth brings it
        // to 29.99.
        session.Host.Step(5);
        Assert.False(timer.objTimebarWarn.ActiveSelf);
        session.Host.Step();
        Assert.True(timer.objTimebarWarn.ActiveSelf);

        // Time gained takes the clock back over 30, and the warning has to go in the next frame.
        session.Host.SetClock(45);
        session.Host.Step();
        Assert.False(timer.objTimebarWarn.ActiveSelf);
    }

    [Fact]
    public void A_declined_offer_ends_the_level_in_the_next_frame_with_the_lose_menu_half_a_second_later()
    {
        using var session = new SessionHost();
        var timer = SessionHost.Session;
        session.Host.SetScore(1230);
        // A few frames' worth of time, so the revive offer comes up almost at once.
        session.Host.SetClock(0.05f);
        Assert.True(session.Host.RunUntil(() => timer.ReviveMenuUI.ActiveSelf, 1));
        // Hiding the menu is what declines the offer: the next frame finds it closed with no time
        // left and ends the level.
        timer.ReviveMenuUI.SetActive(false);
        session.Host.Step();

        Assert.Equal((int)Timer.GameState.LOST, SessionHost.State);
        Assert.True(SessionHost.Rules.NoSelect.ActiveSelf);
        Assert.Contains("sfx/lose", session.Sounds);
        // The screen change carries an interstitial from level 5 on.
        Assert.Equal(PLayerInfo.MapPlayer.Level >= 5, session.Host.Ads.Screen == HouseScreenKind.Interstitial);
        Assert.True(BoardHost.Piece(2, 2).Anim.IsPlaying(JewelObj.DisableClip));
        // 0.45 s and then 0.1 s more bracket the half second before the menu.
        session.Host.RunFor(0.45);
        Assert.False(timer.LoseUI.ActiveSelf);
        session.Host.RunFor(0.1);
        Assert.True(timer.LoseUI.ActiveSelf);
        Assert.Equal("1230", SessionHost.Effects.Score.Value);
    }

    [Fact]
    public void Pause_from_the_button_stops_the_clock_and_the_board_until_resume()
    {
        using var session = new SessionHost();
        var timer = SessionHost.Session;
        session.TapOverlay(session.Engine.Find("Pause")!);

        Assert.Equal((int)Timer.GameState.PAUSE, SessionHost.State);
        Assert.True(timer.PauseUI.ActiveSelf);
        Assert.True(SessionHost.Rules.NoSelect.ActiveSelf);
        Assert.False(SessionHost.Rules.isAllowMoveJewel);
        Assert.False(TimerUpdate.Instance.bIsAllowUpdateTick);
        float paused = timer.GameTime;
        session.Host.RunFor(1);
        // Compared without a tolerance: a paused clock must not move even by one frame.
        Assert.Equal(paused, timer.GameTime);

        session.TapOverlay(timer.PauseUI.Find("PauseFrame/Resume")!);
        Assert.Equal((int)Timer.GameState.PLAYING, SessionHost.State);
        Assert.False(timer.PauseUI.ActiveSelf);
        Assert.False(SessionHost.Rules.NoSelect.ActiveSelf);
        Assert.True(SessionHost.Rules.isAllowMoveJewel);
        session.Host.RunFor(1);
        // Asks for 0.9 s of the 1 s run, which leaves room for a frame lost around the resume.
        Assert.True(timer.GameTime < paused - 0.9f);
        // One click for the pause and one for the resume, with no other sound between them.
        Assert.Equal(["sfx/click", "sfx/click"], session.Sounds);
    }

    [Theory]
    [InlineData(Timer.GameState.LOST, true)]
    [InlineData(Timer.GameState.WIN, true)]
    [InlineData(Timer.GameState.PLAYING, false)]
    public void Pause_or_resume_in_the_wrong_state_only_clicks(Timer.GameState state, bool pause)
    {
        using var session = new SessionHost();
        // The state is set directly, so the menus and the clock are still those of a running level
        // and any change below comes from the call.
        SessionHost.Rules.GameState = (int)state;
        if (pause)
            SessionHost.Session.Pause();
        else
            SessionHost.Session.Resume();

        Assert.Equal((int)state, SessionHost.State);
        Assert.False(SessionHost.Session.PauseUI.ActiveSelf);
        // The refused call leaves the tick allowed, as it was before.
        Assert.True(TimerUpdate.Instance.bIsAllowUpdateTick);
        Assert.Equal(["sfx/click"], session.Sounds);
    }

    [Fact]
    public void A_won_level_blocks_the_board_and_stops_the_clock_while_its_banner_stands()
    {
        using var session = new SessionHost();
        var timer = SessionHost.Session;
        // Below 30, so the warning is showing when the level is won and Win has something to hide.
        session.Host.SetClock(20);
        session.Host.Step();
        timer.Win();
        // Read after Win, so a clock that went on running would show against it later.
        float left = timer.GameTime;

        Assert.True(SessionHost.Rules.NoSelect.ActiveSelf);
        Assert.False(timer.objTimebarWarn.ActiveSelf);
        Assert.True(timer.objTxLevelComplete.ActiveSelf);
        Assert.True(session.Host.Log.Contains("WIN"));
        // Just short of the two seconds the banner stands; the 0.2 s further down passes that
        // mark.
        session.Host.RunFor(1.9);
        Assert.Equal(left, timer.GameTime);
        // The state is still PLAYING although the level is won, so the stopped clock and the
        // blocked board cannot be read from the state.
        Assert.Equal((int)Timer.GameState.PLAYING, SessionHost.State);
        Assert.False(timer.WinUI.ActiveSelf);

        // The end bonus takes over from the banner; the session is played until the bonus ends.
        session.Host.RunFor(0.2);
        Assert.False(timer.objTxLevelComplete.ActiveSelf);
        Assert.Equal((int)Timer.GameState.PLAYING, SessionHost.State);
        Assert.Equal(left, timer.GameTime);
    }
}
