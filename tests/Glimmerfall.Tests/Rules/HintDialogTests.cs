/*
 * Checks the dialog that offers a video for more hints when none are left. OpenOffer empties the
 * hint count and taps the hint button; the tests then answer the offer and look at the dialog's
 * parts, the hint count and the game state. The video comes from the first advert network if it
 * has one ready, otherwise from the partner network. Settings for fill rate and failed shows steer
 * the outcome, and used-up videos make a network unready.
 */
using Glimmerfall.Ads;
using Glimmerfall.Platform;
using Glimmerfall.Session;
using Glimmerfall.Tests.Session;
using static Glimmerfall.Tests.Rules.HintBoard;

namespace Glimmerfall.Tests.Rules;

public class HintDialogTests
{
    /// <summary>
    /// The expected arrays below list parts in this order, because Shown keeps it when it filters.
    /// </summary>
    private static GameObject[] Parts =>
    [
        HintBoard.Hints.btnNo1, HintBoard.Hints.btnYes1, HintBoard.Hints.btnClose1, HintBoard.Hints.btnOK2,
        HintBoard.Hints.ObjImgContent, HintBoard.Hints.ObjImgSuccess, HintBoard.Hints.ObjImgSkiped, HintBoard.Hints.ObjImgFalse,
    ];

    private static GameObject[] Shown() => Parts.Where(p => p.ActiveSelf).ToArray();

    /// <summary>
    /// The count must be 0 before the tap, or the button would give a hint instead of opening the
    /// offer.
    /// </summary>
    private static SessionHost OpenOffer()
    {
        var session = Open(OneMove);
        HintBoard.Hints.m_iHintTime = 0;
        HintBoard.Hints.updateHintText();
        session.TapOverlay(HintControl);
        return session;
    }

    [Fact]
    public void With_no_hints_left_the_button_opens_the_offer_and_the_session_waits_while_it_is_shown()
    {
        using var session = OpenOffer();
        // GameTime counts down while playing: an unchanged value below means the clock is paused,
        // a smaller one that it runs again.
        float time = Timer.timer.GameTime;

        Assert.True(HintBoard.Hints.objRequestHintTable.ActiveSelf);
        Assert.Equal([HintBoard.Hints.btnNo1, HintBoard.Hints.btnYes1, HintBoard.Hints.btnClose1, HintBoard.Hints.ObjImgContent], Shown());
        Assert.Equal((int)Timer.GameState.PAUSE, SessionHost.State);
        Assert.False(SessionHost.Rules.isAllowMoveJewel);
        session.Host.RunFor(1);
        Assert.Equal(time, Timer.timer.GameTime);

        session.TapOverlay(HintBoard.Hints.btnNo1);
        Assert.False(HintBoard.Hints.objRequestHintTable.ActiveSelf);
        Assert.Equal((int)Timer.GameState.PLAYING, SessionHost.State);
        Assert.True(SessionHost.Rules.isAllowMoveJewel);
        session.Host.RunFor(1);
        Assert.True(Timer.timer.GameTime < time);

        session.TapOverlay(HintControl);
        session.TapOverlay(HintBoard.Hints.btnClose1);
        Assert.False(HintBoard.Hints.objRequestHintTable.ActiveSelf);
        // Neither way of declining may show a video or change the hint count.
        Assert.Equal(0, Admob.Shows + Partner.Shows);
        Assert.Equal(0, HintBoard.Hints.m_iHintTime);
        Assert.Equal(HintBoard.Hints.m_sPartnerGameId, Partner.GameId);
    }

    // The first network: a video closed early reports nothing, a reload that fails runs the refusal. The
    // second: a video closed early is skipped, a failed show only logs.
    [Theory]
    [InlineData(true, "watch", false, "success", 10)]
    [InlineData(false, "watch", false, "success", 10)]
    [InlineData(false, "close", false, "failure", 0)]
    [InlineData(true, "close", true, "failure", 0)]
    [InlineData(true, "close", false, "nothing", 0)]
    [InlineData(false, "watch", true, "nothing", 0)]
    public void The_video_comes_from_the_first_network_with_one_ready_and_its_outcome_sets_the_dialog(
        bool firstReady, string end, bool failing, string state, int hints)
    {
        using var session = OpenOffer();
        // Uses up the video the first network had loaded; the fill rate of 0 set below then keeps
        // a new one from arriving, so the partner is asked instead.
        if (!firstReady)
        {
            Admob.RewardedVideo.Show();
            CloseAd(session);
        }
        if (!firstReady || failing)
            Admob.Settings = Admob.Settings with { FillRate = 0 };
        if (!firstReady && failing)
            Partner.Settings = Partner.Settings with { FailShows = true };
        session.Host.Step();
        Assert.Equal(firstReady, AdmobManager.Instance!.CheckAdmob_RewardAvailable());
        // The setup may already have shown a video, so the count is compared with this value and
        // not with 0.
        int before = Admob.Shows;

        session.TapOverlay(HintBoard.Hints.btnYes1);
        // The first network gains one show when it was ready. Otherwise its count stays and the
        // partner has 1, or 0 if its show fails.
        Assert.Equal(firstReady ? (before + 1, 0) : (before, failing ? 0 : 1), (Admob.Shows, Partner.Shows));
        // Watching means running slightly past the video's length, so that it ends by itself.
        if (end == "close")
            CloseAd(session);
        else
            session.Host.RunFor(Admob.Settings.VideoSeconds + 0.1);
        session.Host.Step();

        Assert.Equal(hints, HintBoard.Hints.m_iHintTime);
        Assert.Equal(hints.ToString(), HintBoard.Hints.textHint.Value);
        // The offer closes when the video is asked for, and only a reported success or failure
        // opens the dialog again with its result.
        Assert.Equal(state != "nothing", HintBoard.Hints.objRequestHintTable.ActiveSelf);
        if (state != "nothing")
            Assert.Equal([HintBoard.Hints.btnOK2, state == "success" ? HintBoard.Hints.ObjImgSuccess : HintBoard.Hints.ObjImgFalse], Shown());
        Assert.Equal(!firstReady && failing, session.Host.Log.Contains("Video Ads was Faild."));

        if (state != "nothing")
            session.TapOverlay(HintBoard.Hints.btnOK2);
        // Play must go on in each case, whether the result was confirmed with OK or nothing was
        // reported.
        Assert.False(HintBoard.Hints.objRequestHintTable.ActiveSelf);
        Assert.Equal((int)Timer.GameState.PLAYING, SessionHost.State);
    }

    [Fact]
    public void With_no_video_ready_on_either_network_the_failure_shows_at_once()
    {
        using var session = OpenOffer();
        // The fill rate drops to 0 before the video is used up, so the network cannot load another
        // once it closes.
        Admob.Settings = Admob.Settings with { FillRate = 0 };
        Admob.RewardedVideo.Show();
        CloseAd(session);
        Partner.Settings = Partner.Settings with { FillRate = 0 };
        // The outcome is ignored here, so using up the partner's video gives no hints.
        Partner.Show(AdmobManager.PartnerPlacement, _ => { });
        CloseAd(session);
        int before = Admob.Shows + Partner.Shows;

        session.TapOverlay(HintBoard.Hints.btnYes1);

        Assert.True(HintBoard.Hints.objRequestHintTable.ActiveSelf);
        // The failure is there right after the tap, without a host step, since there is no video
        // to wait for.
        Assert.Equal([HintBoard.Hints.btnOK2, HintBoard.Hints.ObjImgFalse], Shown());
        Assert.Equal(before, Admob.Shows + Partner.Shows);
        Assert.Equal(0, HintBoard.Hints.m_iHintTime);
    }
}
