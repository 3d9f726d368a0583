/*
 * Checks when the game asks for a rating and what the player's answer does, in the play scene and
 * on the map. SessionHost opens play at a given level and MapHost opens the map, both with a
 * stored rate count that the rules compare with a limit. The tests then run the clock until the
 * prompt is due and act on it by taps, pointer moves or direct calls, and read the result from the
 * preferences, the recorded events and the device's opened addresses.
 */
using Glimmerfall.App;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rating;
using Glimmerfall.Session;
using Glimmerfall.Tests.Map;
using Glimmerfall.Tests.Session;

namespace Glimmerfall.Tests.Shell;

public class RatingTests
{
    /// <summary>
    /// Looked up through the static Timer.timer at each use, so a session must be open first.
    /// </summary>
    private static GameObject Prompt => Timer.timer.objRatePopup;

    private static SessionHost OpenAt(int level, int rateCount = 0, byte mode = 1)
    {
        var session = new SessionHost(mode, level);
        // Stored after the session is built, so the tests using this count on the game reading the
        // value when it decides, not at start-up.
        PrefKeys.RateCount.Set(session.Host.Preferences, rateCount);
        return session;
    }

    /// <summary>
    /// The limit is inclusive: a count of 5 still opens the prompt and 6 does not. Level 20 is a
    /// case of its own, since 30 and 40 stay shut while 50, 100 and 150 open. The last row shows
    /// that mode 0 follows the level 20 rule too.
    /// </summary>
    [Theory]
    [InlineData(20, 5, 1, true)]
    [InlineData(20, 6, 1, false)]
    [InlineData(30, 0, 1, false)]
    [InlineData(40, 0, 1, false)]
    [InlineData(50, 0, 1, true)]
    [InlineData(100, 0, 1, true)]
    [InlineData(150, 0, 1, true)]
    [InlineData(20, 0, 0, true)]
    public void The_prompt_opens_at_level_20_and_every_50th_while_the_player_has_not_rated_more_than_the_limit(
        int level, int rateCount, byte mode, bool opens)
    {
        using var session = OpenAt(level, rateCount, mode);
        Assert.Equal(opens, SessionHost.Session.IsShowRateAtLevel());
    }

    [Fact]
    public void The_prompt_opens_1_8_s_into_the_scene_and_stops_the_clock_while_it_is_open()
    {
        var session = new SessionHost(level: 20);
        using (session)
        {
            // The host opens the board 1.6 s into the scene.
            session.Host.RunFor(0.15);
            // 1.6 + 0.15 = 1.75 s is just before the 1.8 s mark; the next 0.1 s takes it to 1.85
            // s, just past it.
            Assert.False(Prompt.ActiveSelf);
            session.Host.RunFor(0.1);
            Assert.True(Prompt.ActiveSelf);
            Assert.False(TimerUpdate.Instance.bIsAllowUpdateTick);
            float left = SessionHost.Session.GameTime;
            session.Host.RunFor(1);
            Assert.Equal(left, SessionHost.Session.GameTime);

            // Later closes the prompt and lets the clock run again, but does not count as a
            // rating.
            session.TapOverlay(Prompt.FindDeep("Later")!);
            Assert.False(Prompt.ActiveSelf);
            Assert.True(TimerUpdate.Instance.bIsAllowUpdateTick);
            Assert.Equal(0, PrefKeys.RateCount.Get(session.Host.Preferences));
        }
    }

    [Fact]
    public void Sliding_across_the_stars_picks_the_last_one_touched_and_the_first_review_goes_to_the_in_app_review()
    {
        using var session = new SessionHost(level: 20);
        Assert.True(session.Host.RunUntil(() => Prompt.ActiveSelf, 1));
        var picker = Prompt.GetComponentInChildren<StarChanging>()!;
        var rate = Prompt.FindDeep("Rate")!.GetComponent<Button>()!;
        Assert.False(rate.Interactable);
        Assert.All(picker.Stars, star => Assert.False(star.ActiveSelf));

        // The pointer methods take screen points, so the star positions are converted once the
        // prompt is open.
        var stars = Enumerable.Range(0, 5).Select(i => Screen(session, picker.GameObject.FindDeep("Star" + i)!)).ToArray();
        session.Host.PressScreen(stars[0]);
        Assert.Equal(1, picker.Grade);
        // Indexes count from 0 and Grade from 1: the slide reaches index 4 and comes back to 3, so
        // the grade drops from 5 to 4 and the last star goes dark again.
        foreach (int i in new[] { 1, 2, 3, 4, 3 })
            session.Host.MoveScreen(stars[i]);
        session.Host.Release();

        Assert.Equal(4, picker.Grade);
        Assert.Equal([true, true, true, true, false], picker.Stars.Select(s => s.ActiveSelf));
        Assert.True(rate.Interactable);

        session.TapOverlay(rate.GameObject);
        var events = ((RecordingGameAnalytics)session.Engine.Services.GameAnalytics).Events;
        Assert.Contains("Design CLICK_RATE_PLAY_SCENE:Click_Rate_Level_20:RateStar_4", events);
        Assert.False(picker.GameObject.ActiveSelf);
        Assert.True(Prompt.FindDeep("Des2")!.ActiveSelf);

        session.TapOverlay(Prompt.FindDeep("Review")!);
        // The stored count was 0, so this is the first review: the count becomes 1, the in-app
        // review opens and no store address is opened.
        Assert.Equal(1, PrefKeys.RateCount.Get(session.Host.Preferences));
        Assert.True(session.Host.RunUntil(() => session.Host.Review.Open, 0.5));
        Assert.Empty(((LocalDevice)session.Engine.Services.Device).Opened);
        session.Host.RunFor(0.5);
        Assert.False(Prompt.ActiveSelf);
    }

    [Fact]
    public void A_later_review_opens_the_store_page()
    {
        using var session = OpenAt(50, rateCount: 1);
        Assert.True(session.Host.RunUntil(() => Prompt.ActiveSelf, 1));
        // Calls the handler directly, without picking stars. The stored count of 1 makes this a
        // later review, which raises it to 2 and opens the store page instead of the in-app
        // review.
        Prompt.GetComponent<MenuRate>()!.OnClickBtnReview();
        session.Host.RunFor(0.2);

        Assert.Equal(2, PrefKeys.RateCount.Get(session.Host.Preferences));
        Assert.Single(((LocalDevice)session.Engine.Services.Device).Opened, url => url.EndsWith("?id=com.glimmerfall.game"));
        Assert.False(session.Host.Review.Open);
    }

    /// <summary>
    /// The first row passes and the next three each miss by one: 7 wins, 11 levels played, level
    /// 19. An interval of 0 turns the popup off, and 0 levels played is refused although 0 is a
    /// multiple of 12. A rate count of 5 already blocks it here, while the prompt in play still
    /// opens at 5.
    /// </summary>
    [Theory]
    [InlineData(12, 12, 20, 8, 0, true)]
    [InlineData(12, 12, 20, 7, 0, false)]
    [InlineData(11, 12, 20, 8, 0, false)]
    [InlineData(12, 12, 19, 8, 0, false)]
    [InlineData(12, 0, 20, 8, 0, false)]
    [InlineData(5, -1, 20, 8, 0, true)]
    [InlineData(12, 12, 20, 8, 5, false)]
    [InlineData(0, 12, 20, 8, 0, false)]
    public void The_map_popup_needs_a_qualifying_count_of_finished_levels_and_a_win_count_that_is_a_multiple_of_8(
        int played, int every, int level, int wins, int rateCount, bool shows)
    {
        using var map = new MapHost(store: prefs => PrefKeys.RateCount.Set(prefs, rateCount));
        var configure = Configure.instance;
        configure.m_iNumLevelPlayed = played;
        configure.iMapScene_ShowRate_TimeNumber = every;
        PLayerInfo.MapPlayer = Player.ForLevel(level);
        PLayerInfo.m_iWinCount = wins;
        // The map opens only after the settings and player values above are in place, so that it
        // starts with them.
        map.Open();
        // The rows that expect the popup show that it is up by 3.1 s, so in the others its absence
        // at that time is a refusal and not a delay.
        map.Host.RunFor(3.1);

        Assert.Equal(shows, MapHost.View.Rate.ActiveSelf);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void The_map_rate_button_goes_once_the_player_has_rated_more_often_than_the_limit(int rateCount, bool shown)
    {
        using var map = new MapHost(store: prefs => PrefKeys.RateCount.Set(prefs, rateCount));
        Assert.Equal(shown, MapHost.View.objBtnRate.ActiveSelf);
    }

    private static System.Numerics.Vector2 Screen(SessionHost session, GameObject obj)
    {
        // Canvas coordinates are the X and Y of the world position; Z plays no part.
        var at = obj.WorldPosition;
        return session.Engine.Screen.FromCanvas(new System.Numerics.Vector2(at.X, at.Y));
    }
}
