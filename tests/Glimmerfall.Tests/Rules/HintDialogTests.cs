using Glimmerfall.Platform;
using Glimmerfall.Tests.Session;
using static Glimmerfall.Tests.Rules.HintBoard;

namespace Glimmerfall.Tests.Rules;

public class HintDialogTests
{
    private static GameObject[] Parts =>
    [
        Hints.btnNo1, Hints.btnYes1, Hints.btnClose1, Hints.btnOK2,
        Hints.ObjImgContent, Hints.ObjImgSuccess, Hints.ObjImgSkiped, Hints.ObjImgFalse,
    ];

    private static GameObject[] Shown() => Parts.Where(p => p.ActiveSelf).ToArray();

    private static SessionHost OpenOffer()
    {
        var session = Open(OneMove);
        Hints.m_iHintTime = 0;
        Hints.updateHintText();
        session.TapOverlay(HintControl);
        return session;
    }

    [Fact]
    public void With_no_hints_left_the_button_opens_the_offer_and_the_session_waits_while_it_is_shown()
    {
        using var session = OpenOffer();
        float time = Timer.timer.GameTime;

        Assert.True(Hints.objRequestHintTable.ActiveSelf);
        Assert.Equal([Hints.btnNo1, Hints.btnYes1, Hints.btnClose1, Hints.ObjImgContent], Shown());
        Assert.Equal((int)Timer.GameState.PAUSE, SessionHost.State);
        Assert.False(SessionHost.Rules.isAllowMoveJewel);
        session.Host.RunFor(1);
        Assert.Equal(time, Timer.timer.GameTime);

        session.TapOverlay(Hints.btnNo1);
        Assert.False(Hints.objRequestHintTable.ActiveSelf);
        Assert.Equal((int)Timer.GameState.PLAYING, SessionHost.State);
        Assert.True(SessionHost.Rules.isAllowMoveJewel);
        session.Host.RunFor(1);
        Assert.True(Timer.timer.GameTime < time);

        session.TapOverlay(HintControl);
        session.TapOverlay(Hints.btnClose1);
        Assert.False(Hints.objRequestHintTable.ActiveSelf);
        Assert.Equal(0, Admob.Shows + Partner.Shows);
        Assert.Equal(0, Hints.m_iHintTime);
        Assert.Equal(Hints.m_sPartnerGameId, Partner.GameId);
    }

    // The first network's video closed early reports nothing; the second's failure only a log line.
    [Theory]
    [InlineData(true, VideoResult.Finished, "success", 10)]
    [InlineData(false, VideoResult.Finished, "success", 10)]
    [InlineData(false, VideoResult.Skipped, "failure", 0)]
    [InlineData(true, VideoResult.Failed, "failure", 0)]
    [InlineData(true, VideoResult.Skipped, "nothing", 0)]
    [InlineData(false, VideoResult.Failed, "nothing", 0)]
    public void The_video_comes_from_the_first_network_with_one_ready_and_its_outcome_sets_the_dialog(
        bool firstReady, VideoResult outcome, string state, int hints)
    {
        using var session = OpenOffer();
        Admob.Ready = firstReady;
        (firstReady ? Admob : Partner).Outcome = outcome;

        session.TapOverlay(Hints.btnYes1);
        Assert.False(Hints.objRequestHintTable.ActiveSelf);
        Assert.Equal(firstReady ? (1, 0) : (0, 1), (Admob.Shows, Partner.Shows));
        session.Host.RunFor(Admob.Length + 0.1);

        Assert.Equal(hints, Hints.m_iHintTime);
        Assert.Equal(hints.ToString(), Hints.textHint.Value);
        Assert.Equal(state != "nothing", Hints.objRequestHintTable.ActiveSelf);
        if (state != "nothing")
            Assert.Equal([Hints.btnOK2, state == "success" ? Hints.ObjImgSuccess : Hints.ObjImgFalse], Shown());
        Assert.Equal(!firstReady && outcome == VideoResult.Failed, session.Host.Log.Contains("Video Ads was Faild."));

        if (state != "nothing")
            session.TapOverlay(Hints.btnOK2);
        Assert.False(Hints.objRequestHintTable.ActiveSelf);
        Assert.Equal((int)Timer.GameState.PLAYING, SessionHost.State);
    }

    [Fact]
    public void With_no_video_ready_on_either_network_the_failure_shows_at_once()
    {
        using var session = OpenOffer();
        Admob.Ready = false;
        Partner.Ready = false;

        session.TapOverlay(Hints.btnYes1);

        Assert.True(Hints.objRequestHintTable.ActiveSelf);
        Assert.Equal([Hints.btnOK2, Hints.ObjImgFalse], Shown());
        Assert.Equal(0, Admob.Shows + Partner.Shows);
        Assert.Equal(0, Hints.m_iHintTime);
    }
}
