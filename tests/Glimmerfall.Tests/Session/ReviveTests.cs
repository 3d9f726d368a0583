/*
 * Drives a play session to the end of its clock and checks what the revive menu then does: offer a
 * video, give time for a watched one, or lose. Each test makes its own SessionHost, calls RunOut
 * to bring the menu up and Press to choose a button. The getters read the live session and ad
 * manager through statics, so a SessionHost must exist before they are used.
 */
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Session;

public class ReviveTests
{
    private static Timer Session => SessionHost.Session;
    private static AdmobManager Ads => AdmobManager.Instance!;
    /// <summary>
    /// The casts reach the test controls of the local videos: Ready, Outcome and the Shows count.
    /// The partner's video is shown when this one is not ready.
    /// </summary>
    private static LocalRewardedVideo First => (LocalRewardedVideo)Ads.AdmobVideo;
    private static LocalRewardedVideo Second => (LocalRewardedVideo)Ads.PartnerVideo;

    private static void RunOut(SessionHost session)
    {
        // 0.05 s is three frames at 60 a second, so the menu is up well inside the limit of 1.
        session.Host.SetClock(0.05f);
        Assert.True(session.Host.RunUntil(() => Session.ReviveMenuUI.ActiveSelf, 1));
    }

    private static void Press(SessionHost session, string button) =>
        session.TapOverlay(Session.ReviveMenuUI.FindDeep(button)!);

    [Fact]
    public void Running_out_of_time_offers_a_revive_once_and_holds_the_session_still_behind_it()
    {
        using var session = new SessionHost();
        RunOut(session);
        // Read with the menu already open, so the exact comparison after two more seconds fails if
        // even one frame drains the clock.
        float left = Session.GameTime;

        Assert.True(Session.bIsRevived);
        Assert.Equal((int)Timer.GameState.PAUSE, SessionHost.State);
        Assert.Equal(0, session.Engine.Clock.TimeScale);
        session.Host.RunFor(2);
        Assert.Equal(left, Session.GameTime);
        Assert.True(Session.ReviveMenuUI.ActiveSelf);
        Assert.False(Session.LoseUI.ActiveSelf);
        Assert.Equal((int)Timer.GameState.PAUSE, SessionHost.State);
    }

    [Fact]
    public void A_watched_video_gives_about_135_seconds_and_play_goes_on_until_the_next_time_out_loses_at_once()
    {
        using var session = new SessionHost();
        RunOut(session);
        Press(session, "Revive");
        Assert.True(session.Host.RunUntil(() => !Session.ReviveMenuUI.ActiveSelf, 3));

        Assert.Equal((int)Timer.GameState.PLAYING, SessionHost.State);
        Assert.Equal(1, session.Engine.Clock.TimeScale);
        // One frame for each second given, 135 frames or 2.25 s, lets the climb finish while the
        // clock loses about that much.
        session.Host.Step(GameController.ReviveSeconds);
        // The clock drains while the time climbs: 135 s less the few seconds of the climb's frames.
        Assert.InRange(Session.GameTime, 132f, 135f);
        Assert.Equal(1, First.Shows);

        // The one offer is spent, so this second time-out must reach LOST without the menu. The
        // lose panel follows later, hence the further 0.6 s.
        session.Host.SetClock(0.05f);
        Assert.True(session.Host.RunUntil(() => SessionHost.State == (int)Timer.GameState.LOST, 1));
        Assert.False(Session.ReviveMenuUI.ActiveSelf);
        session.Host.RunFor(0.6);
        Assert.True(Session.LoseUI.ActiveSelf);
    }

    [Fact]
    public void The_climb_stops_at_a_full_bar()
    {
        using var session = new SessionHost();
        RunOut(session);
        // Calling successRevive directly skips the menu and the video. From 200, a full 135 s
        // would overshoot the bar, so the climb has to be cut off.
        session.Host.SetClock(200);
        GameController.action.successRevive();
        session.Host.Step(80);

        Assert.True(Session.GameTime <= GameController.MaxGameTime);
        // The clock may drain in all 80 frames, 80 / 60 = 1.33 s, so the time can sit that far
        // below the maximum; 0.01 absorbs rounding.
        Assert.InRange(Session.GameTime, GameController.MaxGameTime - 80 / 60f - 0.01f, GameController.MaxGameTime);
    }

    [Theory]
    [InlineData(true, VideoResult.Failed)]
    [InlineData(true, VideoResult.Skipped)]
    [InlineData(false, VideoResult.Failed)]
    [InlineData(false, VideoResult.Skipped)]
    public void A_skipped_or_failed_video_keeps_the_offer_and_a_second_press_tries_again(bool firstNetwork, VideoResult outcome)
    {
        using var session = new SessionHost();
        First.Ready = firstNetwork;
        // With the first network not ready, the press must fall through to the second, so the
        // outcome is set on the video that will really be shown.
        var video = firstNetwork ? First : Second;
        video.Outcome = outcome;
        RunOut(session);
        Press(session, "Revive");
        session.Host.RunFor(2);

        Assert.True(Session.ReviveMenuUI.ActiveSelf);
        Assert.Equal((int)Timer.GameState.PAUSE, SessionHost.State);
        Assert.Equal(1, video.Shows);

        video.Outcome = VideoResult.Finished;
        Press(session, "Revive");
        Assert.True(session.Host.RunUntil(() => !Session.ReviveMenuUI.ActiveSelf, 3));
        // Shows counts both tries, the unsuccessful one and the finished one, on the same network.
        Assert.Equal(2, video.Shows);
        Assert.True(Session.GameTime > 0);
    }

    [Fact]
    public void With_no_video_on_either_network_the_revive_button_changes_nothing()
    {
        using var session = new SessionHost();
        First.Ready = false;
        Second.Ready = false;
        RunOut(session);
        Press(session, "Revive");
        session.Host.RunFor(2);

        Assert.True(Session.ReviveMenuUI.ActiveSelf);
        // The sum is zero only if neither network was asked to show anything.
        Assert.Equal(0, First.Shows + Second.Shows);
    }

    [Fact]
    public void A_second_press_while_the_first_video_plays_gives_the_time_once()
    {
        using var session = new SessionHost();
        RunOut(session);
        Press(session, "Revive");
        Press(session, "Revive");
        Assert.True(session.Host.RunUntil(() => !Session.ReviveMenuUI.ActiveSelf, 3));
        session.Host.Step(GameController.ReviveSeconds + 10);

        // Both presses count as a show, so the time is what proves a single grant: two climbs
        // running together would pass 135 within these frames.
        Assert.Equal(2, First.Shows);
        Assert.InRange(Session.GameTime, 125f, 135f);
    }

    [Theory]
    [InlineData("No")]
    [InlineData("Close")]
    public void Declining_loses_at_the_next_frame(string button)
    {
        using var session = new SessionHost();
        RunOut(session);
        Press(session, button);

        Assert.False(Session.ReviveMenuUI.ActiveSelf);
        // The tap itself restarts game time; the state turns to LOST only in the frame stepped
        // next.
        Assert.Equal(1, session.Engine.Clock.TimeScale);
        session.Host.Step();
        Assert.Equal((int)Timer.GameState.LOST, SessionHost.State);
        session.Host.RunFor(0.6);
        Assert.True(Session.LoseUI.ActiveSelf);
        Assert.Equal(0, First.Shows);
    }
}
