/*
 * Checks what happens between a win and the win menu: the banners, the passes that fire the
 * special jewels left on the board, and the drain of the remaining time into the score. Tests call
 * Win on the session's timer and then step an exact number of frames, since the stages follow each
 * other at fixed delays. The first pass comes two seconds after the win, and the state stays
 * PLAYING until the bonus is over. Other tests pause in the middle of this, or pass a classic
 * stage by score instead of calling Win.
 */
using Glimmerfall.Ads;
using Glimmerfall.Board;
using Glimmerfall.Hosting;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Session;
using Glimmerfall.Tests.Board;
using Glimmerfall.Tests.Rules;

namespace Glimmerfall.Tests.Session;

public class EndBonusTests
{
    /// <summary>
    /// Turns seconds into a frame count, so a test can stop one frame before a change is due and
    /// then step into it.
    /// </summary>
    private static int Frames(double seconds) => HeadlessHost.FramesIn(seconds);

    [Fact]
    public void Without_specials_the_time_bonus_follows_the_banner_and_37_5_s_left_are_worth_18750_points()
    {
        using var session = new SessionHost();
        var timer = SessionHost.Session;
        session.Host.SetClock(37.5f);
        timer.Win();

        // One frame short of two seconds, so the next single step must be the one that takes the
        // banner down.
        session.Host.Step(Frames(2) - 1);
        Assert.True(timer.objTxLevelComplete.ActiveSelf);
        session.Host.Step();
        Assert.False(timer.objTxLevelComplete.ActiveSelf);
        Assert.True(session.Host.Log.Contains("pListSpecialJewels.Count = 0"));

        // No pass runs: the bonus banner comes with the end of the first cycle.
        session.Host.Step(Frames(0.5) - 1);
        Assert.False(timer.objTxBonusTime.ActiveSelf);
        session.Host.Step();
        Assert.True(timer.objTxBonusTime.ActiveSelf);

        // 1.7 s later the clock drains into the score: two seconds in the frame the drain starts (once as
        // it starts, once at the frame's end), one at the end of every frame after, then the last half second.
        session.Host.Step(Frames(1.7));
        Assert.False(timer.objTxBonusTime.ActiveSelf);
        Assert.Equal(1000, SessionHost.Score);
        Assert.Equal(35.5f / timer._time, timer.Timebar.FillAmount, 5);
        // After the first frame 35.5 s are left. These 35 frames take a second each, 35 * 500 =
        // 17500 on top of 1000, and leave half a second worth 250 for the next step.
        session.Host.Step(35);
        Assert.Equal(18500, SessionHost.Score);
        session.Host.Step();
        Assert.Equal(18750, SessionHost.Score);
        Assert.Equal(0, timer.Timebar.FillAmount);
        // The drain empties the bar but leaves GameTime at the time the level was won with.
        Assert.Equal(37.5f, timer.GameTime);

        // Two seconds on the session is won and the win menu opens.
        session.Host.Step(Frames(2) - 1);
        Assert.Equal((int)Timer.GameState.PLAYING, SessionHost.State);
        session.Host.Step();
        Assert.Equal((int)Timer.GameState.WIN, SessionHost.State);
        Assert.True(timer.WinUI.ActiveSelf);
        Assert.Contains("sfx/win", session.Sounds);
        // The screen change carries an interstitial from level 5 on.
        Assert.Equal(PLayerInfo.MapPlayer.Level >= 5, session.Host.Ads.Screen == HouseScreenKind.Interstitial);
    }

    /// <summary>
    /// For 2.25 s the whole seconds give 1000 and the rest 0.25 * 500 = 125. With no time left the
    /// win still has to come, with no points.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 250)]
    [InlineData(2.25f, 1125)]
    [InlineData(0f, 0)]
    public void The_time_left_turns_into_500_points_a_second_its_fraction_truncated(float left, int bonus)
    {
        using var session = new SessionHost();
        session.Host.SetClock(left);
        SessionHost.Session.Win();

        Assert.True(session.Host.RunUntil(() => SessionHost.State == (int)Timer.GameState.WIN, 10));
        Assert.Equal(bonus, SessionHost.Score);
    }

    [Fact]
    public void A_pause_and_resume_during_the_end_bonus_leave_the_clock_stopped()
    {
        using var session = new SessionHost();
        var timer = SessionHost.Session;
        session.Host.SetClock(100);
        timer.Win();

        // One second in, the level complete banner is still up and no pass has run yet.
        session.Host.RunFor(1);
        timer.Pause();
        session.Host.RunFor(0.5);
        timer.Resume();
        session.Host.RunFor(1);

        // The flag is true here although GameTime has not moved in the second since the resume, so
        // true goes with a stopped clock.
        Assert.True(TimerUpdate.Instance.bIsAllowUpdateTick);
        Assert.Equal(100, timer.GameTime);
    }

    [Fact]
    public void A_pause_and_resume_during_the_end_bonus_leave_the_board_closed_to_swaps()
    {
        // The red at [3, 0] stepping left completes the two reds beside it.
        using var session = new SessionHost(board: QuietBoard.With((1, 0, "R")));
        var timer = SessionHost.Session;
        var mover = BoardHost.Piece(3, 0);
        timer.Win();

        session.Host.RunFor(1);
        timer.Pause();
        timer.Resume();
        session.Host.Swap((3, 0), (2, 0));
        session.Host.RunFor(1);

        // An accepted swap would show in the other two checks: the piece would have left [3, 0]
        // and the run of three would have scored.
        Assert.True(timer.NoSelect.ActiveSelf);
        Assert.Same(mover, BoardHost.Piece(3, 0));
        Assert.Equal(0, SessionHost.Score);
    }

    [Fact]
    public void The_colour_clear_of_the_magic_pass_leaves_the_board_closed()
    {
        using var session = new SessionHost(board: QuietBoard.With((6, 8, "M")));
        var magic = BoardHost.Piece(6, 8);
        SessionHost.Session.Win();

        // The magic jewel is gone in the very frame its pass runs. The second after it gives the
        // colour clear time to act on the board.
        session.Host.Step(Frames(2));
        Assert.False(JewelSpawner.spawn.CheckJewelBelongList(magic));
        session.Host.RunFor(1);

        Assert.True(SessionHost.Session.NoSelect.ActiveSelf);
    }

    [Fact]
    public void A_lightning_a_bomb_blast_took_in_the_bomb_pass_is_not_fired_again_in_the_lightning_pass()
    {
        // The row lightning stands beside the bomb, inside its blast, while the column lightning
        // in the corner is out of reach. The log must count one bomb and two lightnings, three
        // specials in all.
        using var session = new SessionHost(board: QuietBoard.With((3, 4, "*o"), (4, 4, "*-"), (0, 0, "*|")));
        var bomb = BoardHost.Piece(3, 4);
        var row = BoardHost.Piece(4, 4);
        var column = BoardHost.Piece(0, 0);
        int Fired() => session.Sounds.Count(s => s == "sfx/fire");
        SessionHost.Session.Win();

        session.Host.Step(Frames(2));
        foreach (var line in new[] { "pListSpecialJewels.Count = 3", "iCountType1: 1", "iCountType23: 2", "iCountType8: 0" })
            Assert.Contains("INFO " + line, session.Host.Log.Lines);
        Assert.False(JewelSpawner.spawn.CheckJewelBelongList(bomb));
        // The column lightning must outlive the bomb pass, or the later pass would have nothing to
        // fire.
        Assert.True(JewelSpawner.spawn.CheckJewelBelongList(column));

        // The bomb's blast takes the row lightning, which fires its row once.
        session.Host.RunFor(0.5);
        Assert.False(JewelSpawner.spawn.CheckJewelBelongList(row));
        Assert.Equal(1, Fired());

        // The lightning pass, 1.5 s after the bomb pass, fires the column lightning only.
        session.Host.Step(Frames(1) - 1);
        Assert.True(JewelSpawner.spawn.CheckJewelBelongList(column));
        session.Host.Step();
        Assert.False(JewelSpawner.spawn.CheckJewelBelongList(column));
        session.Host.RunFor(0.5);
        // One shot from each lightning. A third would mean that the row lightning, already taken
        // by the blast, was fired again.
        Assert.Equal(2, Fired());
    }

    [Fact]
    public void A_passed_classic_stage_is_reported_greys_its_board_and_opens_the_next_stage()
    {
        using var session = new SessionHost(mode: 0, level: 3);
        session.Engine.CreateObject("AdmobManager").AddComponent<AdmobManager>();
        var analytics = (RecordingAnalytics)session.Engine.Services.Analytics;
        // With the score already at the target, the scoring of a single removed piece is enough to
        // pass the stage, without a call to Win.
        session.Host.SetScore(SessionHost.Session.ClassicTarget);
        var plain = BoardHost.Piece(3, 3);

        BoardHost.Piece(0, 0).Destroy();
        session.RunPastScoring();

        Assert.Equal((int)Timer.GameState.WIN, SessionHost.State);
        var (name, parameters) = Assert.Single(analytics.Events);
        Assert.Equal("AND_LevelComplete_WIN", name);
        // The event names the stage just passed, 3, while the player's level moves on to 4 by the
        // time the scene has loaded again.
        Assert.Equal("Win_level_3", parameters!["Complete_Level"]);
        Assert.Equal(JewelObj.DisableClip, SwapBoard.Clip(plain));
        // Taken after the win, so the one further load counted below is the opening of the next
        // stage.
        int loads = session.Engine.Scenes.LoadCount;
        session.Host.RunFor(1);
        Assert.Equal(loads + 1, session.Engine.Scenes.LoadCount);
        Assert.Equal(4, PLayerInfo.MapPlayer.Level);
    }
}
