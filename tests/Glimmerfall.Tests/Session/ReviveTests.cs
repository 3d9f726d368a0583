/*
 * Exercises the revive offered when the clock runs out, where a rewarded video earns time and
 * declining loses the game. Most tests take the same path: RunOut opens the offer, Press taps one
 * of its buttons, Watch or CloseAd ends the video, and then the clock, the state and the number of
 * shows are read. Videos come from two networks, Admob and Partner, and a test steers them by
 * replacing their static Settings. Some tests call successRevive directly to deliver the reward
 * without a video.
 */
using static Glimmerfall.Tests.Rules.HintBoard;

namespace Glimmerfall.Tests.Session;

public class ReviveTests
{
    private static Timer Session => SessionHost.Session;

    // A video watched to its end, and the frame after.
    private static void Watch(SessionHost session) => session.Host.RunFor(Admob.Settings.VideoSeconds + 0.1);

    // Leaves the first network without a loaded video, as after one shown with nothing to reload.
    private static void EmptyFirst(SessionHost session)
    {
        // The fill rate drops to 0 before the show, so the load that follows it finds nothing.
        // This show counts in Admob.Shows, which is why later expectations start from 1.
        Admob.Settings = Admob.Settings with { FillRate = 0 };
        Admob.RewardedVideo.Show();
        CloseAd(session);
    }

    private static void RunOut(SessionHost session)
    {
        // 0.05 s are three frames at 60 a second, so the offer has to open well within the second
        // allowed.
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
        float left = Session.GameTime;

        // The flag is set as soon as the offer opens, not when it is accepted, so a session gets
        // just one offer.
        Assert.True(Session.bIsRevived);
        Assert.Equal((int)Timer.GameState.PAUSE, SessionHost.State);
        Assert.Equal(0, session.Engine.Clock.TimeScale);
        // Frames still run here, but with a time scale of 0 none of them may take time off the
        // clock.
        session.Host.RunFor(2);
        Assert.Equal(left, Session.GameTime);
        Assert.True(Session.ReviveMenuUI.ActiveSelf);
        // Its panel pops in on real time, so its buttons are where the player sees them.
        Assert.Equal(System.Numerics.Vector3.One, Session.ReviveMenuUI.FindDeep("ReviveFrame")!.LocalScale);
        Assert.False(Session.LoseUI.ActiveSelf);
        Assert.Equal((int)Timer.GameState.PAUSE, SessionHost.State);
    }

    [Fact]
    public void A_watched_video_gives_about_135_seconds_and_play_goes_on_until_the_next_time_out_loses_at_once()
    {
        using var session = new SessionHost();
        RunOut(session);
        Press(session, "Revive");
        // Pressing the button only starts the video; the offer stays open until the reward
        // arrives.
        Assert.True(Session.ReviveMenuUI.ActiveSelf);
        Watch(session);
        Assert.False(Session.ReviveMenuUI.ActiveSelf);

        Assert.Equal((int)Timer.GameState.PLAYING, SessionHost.State);
        Assert.Equal(1, session.Engine.Clock.TimeScale);
        // ReviveSeconds serves as a number of frames, since the time climbs by about a second a
        // frame. 135 frames last 2.25 s, which leaves the clock near 132.75.
        session.Host.Step(GameController.ReviveSeconds);
        // The clock drains while the time climbs: 135 s less the few seconds of the climb's frames.
        Assert.InRange(Session.GameTime, 132f, 135f);
        Assert.Equal(1, Admob.Shows);

        session.Host.SetClock(0.05f);
        // The offer was used up above, so this time-out goes straight to LOST, and the lose panel
        // follows within 0.6 s.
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
        // Starting at 200, the 135 s of the reward would overshoot the full bar. The 80 frames may
        // drain at most 80 / 60 = 1.33 s from it, which sets the lower bound below.
        session.Host.SetClock(200);
        GameController.action.successRevive();
        session.Host.Step(80);

        Assert.True(Session.GameTime <= GameController.MaxGameTime);
        Assert.InRange(Session.GameTime, GameController.MaxGameTime - 80 / 60f - 0.01f, GameController.MaxGameTime);
    }

    // The first network: a video closed early reports nothing. The second: closed early it is skipped, a
    // failed show only logs. Either way the offer stays, and the next press can still earn the time.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_skipped_or_failed_video_keeps_the_offer_and_a_second_press_tries_again(bool firstNetwork, bool failing)
    {
        using var session = new SessionHost();
        if (!firstNetwork)
            EmptyFirst(session);
        if (failing)
            Partner.Settings = Partner.Settings with { FailShows = true };
        RunOut(session);
        Press(session, "Revive");
        if (!failing)
            CloseAd(session);
        session.Host.RunFor(1);

        Assert.True(Session.ReviveMenuUI.ActiveSelf);
        Assert.Equal((int)Timer.GameState.PAUSE, SessionHost.State);
        // Shows of the first and second network. With the first network in use it is (1, 0).
        // Otherwise the 1 comes from EmptyFirst, and the second network counts 1 for a video
        // closed early but 0 for a failed show.
        Assert.Equal(firstNetwork ? (1, 0) : (1, failing ? 0 : 1), (Admob.Shows, Partner.Shows));

        Admob.Settings = Admob.Settings with { FillRate = 1 };
        Partner.Settings = Partner.Settings with { FailShows = false };
        // Loading takes time, so the second press waits until either network has a video; pressing
        // sooner could find none.
        Assert.True(session.Host.RunUntil(() => AdmobManager.Instance!.CheckAdmob_RewardAvailable() ||
            AdmobManager.Instance!.CheckPartner_RewardAvailable(), 3));
        Press(session, "Revive");
        Watch(session);
        Assert.False(Session.ReviveMenuUI.ActiveSelf);
        session.Host.Step(GameController.ReviveSeconds);
        Assert.True(Session.GameTime > 100);
    }

    [Fact]
    public void With_no_video_on_either_network_the_revive_button_changes_nothing()
    {
        using var session = new SessionHost();
        EmptyFirst(session);
        Partner.Settings = Partner.Settings with { FillRate = 0 };
        // Uses up the video the second network already holds. With its fill rate at 0 nothing
        // replaces it, and the empty callback drops the result.
        Partner.Show(AdmobManager.PartnerPlacement, _ => { });
        CloseAd(session);
        RunOut(session);
        // Counted after both networks were emptied, so only a show started by the press could
        // change the sum.
        int shows = Admob.Shows + Partner.Shows;
        Press(session, "Revive");
        session.Host.RunFor(2);

        Assert.True(Session.ReviveMenuUI.ActiveSelf);
        Assert.Equal(shows, Admob.Shows + Partner.Shows);
    }

    [Fact]
    public void A_reward_for_an_offer_already_closed_gives_no_time_again()
    {
        using var session = new SessionHost();
        RunOut(session);
        GameController.action.successRevive();
        // The first call closed the offer, so this one has to be ignored; a second climb would
        // carry the clock past the 135 s checked below.
        GameController.action.successRevive();
        session.Host.Step(GameController.ReviveSeconds + 10);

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
        // Time runs again right after the tap, but the loss itself is only decided in the
        // following frame.
        Assert.Equal(1, session.Engine.Clock.TimeScale);
        session.Host.Step();
        Assert.Equal((int)Timer.GameState.LOST, SessionHost.State);
        session.Host.RunFor(0.6);
        Assert.True(Session.LoseUI.ActiveSelf);
    }
}
