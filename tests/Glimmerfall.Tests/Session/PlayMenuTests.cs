/*
 * Drives the menus of the play scene through a SessionHost: win, lose, revive, help and pause
 * panels, and the hint switch. A test forces a situation by setting the clock or calling the
 * Timer, runs frames until the panel is active, then reads the panel's children, the stored
 * preferences or the recorded analytics. The game objects are reached through statics, so the
 * SessionHost has to be built before anything else is touched. Disposing it also asserts that the
 * engine caught no error, which makes every test here a check for that too.
 */
using System.Numerics;
using Glimmerfall.Ads;
using Glimmerfall.App;
using Glimmerfall.Board;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Session;

namespace Glimmerfall.Tests.Session;

public class PlayMenuTests
{
    /// <summary>
    /// Looked up again at each use, so code after a Restart talks to whichever Timer is current
    /// then.
    /// </summary>
    private static Timer Session => SessionHost.Session;

    /// <summary>
    /// The cast holds because the host's engine records game analytics instead of sending them. The
    /// list runs over the whole session, so a test looks for its entry with Contains.
    /// </summary>
    private static List<string> Progress(SessionHost session) =>
        ((RecordingGameAnalytics)session.Engine.Services.GameAnalytics).Events;

    /// <summary>
    /// The clock is set before Win, because the time left decides the bonus. The wait allows up to
    /// 20 s for the win panel, and the extra step gives the opened panel a frame of its own before
    /// a test reads it.
    /// </summary>
    private static void WinNow(SessionHost session, float left)
    {
        session.Host.SetClock(left);
        Session.Win();
        Assert.True(session.Host.RunUntil(() => Session.WinUI.ActiveSelf, 20));
        session.Host.Step();
    }

    [Fact]
    public void A_level_won_with_0_4_s_left_shows_200_as_its_time_bonus()
    {
        using var session = new SessionHost();
        WinNow(session, 0.4f);

        // A bonus taken from seconds cut down to whole ones would show 0 here, so the fraction has
        // to count.
        Assert.Equal("200", Session.WinUI.FindDeep("TimeBonus")!.GetComponent<Text>()!.Value);
        Assert.Equal(1, Configure.instance.m_iNumLevelPlayed);
    }

    [Fact]
    public void The_first_win_of_a_run_raises_the_open_count_once_and_a_later_loss_sends_the_same_count()
    {
        // Below the level of the first full-screen advert, so the menus follow each other at once.
        using var session = new SessionHost(level: 4);
        // Starting from 4, the win has to store 5, and the loss further down has to send that same
        // 5 again.
        PrefKeys.OpenGameCount.Set(session.Host.Preferences, 4);
        session.Host.SetScore(61000);
        WinNow(session, 0);

        Assert.Equal(5, PrefKeys.OpenGameCount.Get(session.Host.Preferences));
        Assert.Contains("Complete WIN_LEVEL_4:OPEN_GAME_COUNT_5 61000", Progress(session));
        var analytics = (RecordingAnalytics)session.Engine.Services.Analytics;
        Assert.Contains(analytics.Events, e => e.Name == "AND_LevelComplete_WIN");

        Session.Restart("win");
        // The restarted level is given time to get under way before its clock is cut, so the
        // time-out falls in normal play.
        session.Host.RunFor(1.1 + PlayBoard.ReadySeconds);
        session.Host.SetClock(0.05f);
        // 0.05 s are three frames. Running out of time opens the revive offer first, and the lose
        // panel follows only once that is declined.
        Assert.True(session.Host.RunUntil(() => Session.ReviveMenuUI.ActiveSelf, 1));
        session.TapOverlay(Session.ReviveMenuUI.FindDeep("No")!);
        Assert.True(session.Host.RunUntil(() => Session.LoseUI.ActiveSelf, 2));
        session.Host.Step();

        Assert.Equal(5, PrefKeys.OpenGameCount.Get(session.Host.Preferences));
        Assert.Contains("Fail LOSE_LEVEL_4:OPEN_GAME_COUNT_5", Progress(session));
        Assert.Contains(analytics.Events, e => e.Name == "AND_LevelComplete_LOSE" && (string)e.Parameters!["Complete_Level"] == "Lose_level_4");
        Assert.Equal(2, Configure.instance.m_iNumLevelPlayed);
    }

    [Fact]
    public void Help_on_level_1_pauses_the_clock_and_the_board_turns_its_pages_and_gives_play_back_when_closed()
    {
        using var session = new SessionHost(level: 1);
        Assert.True(session.Host.RunUntil(() => Session.HelpUI.ActiveSelf, 1));
        session.Host.Step();
        float left = Session.GameTime;

        Assert.Equal((int)Timer.GameState.PAUSE, SessionHost.State);
        Assert.False(SessionHost.Rules.isAllowMoveJewel);
        // Kept to compare by reference after the drag: a swap would put a different object into
        // this cell.
        var before = JewelSpawner.spawn.JewelGribScript[2, 2];
        session.Host.Drag(new Vector2(2, 2), new Vector2(3, 2));
        session.Host.RunFor(2);
        Assert.Equal(left, Session.GameTime);
        Assert.Same(before, JewelSpawner.spawn.JewelGribScript[2, 2]);

        var help = Session.HelpUI.GetComponent<HelpMenuManager>()!;
        var shown = new List<int>();
        for (int i = 0; i < help.arrImgGui.Length; i++)
        {
            // FindIndex gives -1 when no page is active, and the lookup of the dot on the next
            // line would then throw.
            shown.Add(Array.FindIndex(help.arrImgGui, page => page.ActiveSelf));
            Assert.Equal(Sprites.StarOn, help.arrImgDot[shown[^1]].GetComponent<Image>()!.Sprite);
            session.TapOverlay(Session.HelpUI.FindDeep("Next")!);
        }
        Assert.Equal(Enumerable.Range(0, help.arrImgGui.Length), shown);
        // Next was tapped once for each page, so the last tap has wrapped from the final page back
        // to the first.
        Assert.Equal(0, help.m_iCurIndex);
        Assert.Equal(1, help.arrImgText.Count(text => text.ActiveSelf));

        session.TapOverlay(Session.HelpUI.FindDeep("Close")!);
        Assert.False(Session.HelpUI.ActiveSelf);
        Assert.Equal((int)Timer.GameState.PLAYING, SessionHost.State);
        Assert.True(SessionHost.Rules.isAllowMoveJewel);
        session.Host.RunFor(1);
        // One second of play has to take off more than 0.9 s; the slack covers frame rounding.
        Assert.True(Session.GameTime < left - 0.9f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_tip_under_the_lose_menu_shows_only_after_a_win_in_this_run(int wins, bool shown)
    {
        using var session = new SessionHost();
        // The count is static, so each case sets it itself instead of relying on what another test
        // left behind.
        PLayerInfo.m_iWinCount = wins;
        Session.Lost();
        Assert.True(session.Host.RunUntil(() => Session.LoseUI.ActiveSelf, 1));
        session.Host.Step();

        var tips = Session.LoseUI.FindDeep("Tips")!;
        Assert.Equal(shown, tips.ActiveSelf);
        if (shown)
            Assert.Single(tips.GetComponent<TipsManager>()!.arrTextTips, t => t.ActiveSelf);
    }

    [Fact]
    public void The_hint_switch_stores_its_setting_from_the_first_frame_and_flips_it_when_tapped()
    {
        using var session = new SessionHost();
        var prefs = session.Host.Preferences;
        var button = session.Engine.Find("HintSwitch")!;

        // The default of -1 tells a stored 1 from a key that was never written.
        Assert.Equal(1, prefs.GetInt("UseHint", -1));
        Assert.Equal(Sprites.HintOn, button.GetComponent<Image>()!.Sprite);
        session.TapOverlay(button);
        session.Host.Step();
        Assert.Equal(0, prefs.GetInt("UseHint", -1));
        Assert.Equal(Sprites.HintOff, button.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void The_pause_menu_gives_way_to_the_banner_when_it_closes()
    {
        using var session = new SessionHost();
        Session.Pause();
        Assert.False(AdmobManager.Instance!.m_bIsShowBannerOnLoad);
        session.TapOverlay(Session.PauseUI.FindDeep("Resume")!);

        Assert.False(Session.PauseUI.ActiveSelf);
        Assert.True(AdmobManager.Instance!.m_bIsShowBannerOnLoad);
    }
}
