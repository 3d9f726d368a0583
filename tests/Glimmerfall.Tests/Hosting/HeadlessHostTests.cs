/*
 * Checks the headless host's own services: scripted random draws, events for removals, refills,
 * panels and scenes, and setters that put a game into a distant state. The event tests subscribe
 * after the session is open, act on the board or the session, and step frames so that the host can
 * report. Expected times are counted in frames from the host's own counter.
 */
using Glimmerfall.Board;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Tests.Board;
using Glimmerfall.Tests.Rules;
using Glimmerfall.Tests.Session;

namespace Glimmerfall.Tests.Hosting;

public class HeadlessHostTests
{
    [Fact]
    public void Scripted_draws_come_first_then_the_seeded_sequence_goes_on_where_it_stood()
    {
        using var host = new HeadlessHost(seed: 9);
        // A twin generator with the same seed. Its first draw must equal the host's third, which
        // shows that the two scripted draws used up none of the seeded sequence.
        var seeded = new GameRandom(9);
        host.ScriptDraws(6, 0);

        int[] drawn = [host.Engine.Random.Range(0, 7), host.Engine.Random.Range(0, 7), host.Engine.Random.Range(0, 7)];

        Assert.Equal([6, 0, seeded.Range(0, 7)], drawn);
    }

    [Fact]
    public void A_scripted_draw_outside_the_asked_range_throws()
    {
        using var host = new HeadlessHost();
        // The upper bound is exclusive, so 7 is just outside the range 0 to 6.
        host.ScriptDraws(7);

        Assert.Throws<InvalidOperationException>(() => host.Engine.Random.Range(0, 7));
    }

    [Fact]
    public void A_removal_tells_each_piece_and_the_one_refill_that_follows()
    {
        using var session = new SessionHost();
        var removed = new List<JewelObj>();
        session.Host.PieceRemoved += removed.Add;
        var refills = new List<long>();
        session.Host.RefillStarted += () => refills.Add(session.Host.Frame);
        // Taken before the removal, since these cells hold other pieces once the board has
        // refilled.
        var pieces = new[] { BoardHost.Piece(2, 4), BoardHost.Piece(3, 4), BoardHost.Piece(4, 4) };
        long start = session.Host.Frame;

        Removal.Remove((2, 4), (3, 4), (4, 4));
        session.Host.RunFor(1);

        // The power step, 0.2 s after the removal, arms the refill once more: it runs 0.4 s after that.
        Assert.Equal(pieces, removed);
        // The single entry also shows that arming the refill again replaces the earlier one and
        // does not add a second.
        Assert.Equal([start + HeadlessHost.FramesIn(JewelObj.DELAY + GameController.DROP_DELAY)], refills);
    }

    [Fact]
    public void A_panel_is_told_each_time_it_comes_on_view_and_a_scene_when_it_is_built()
    {
        using var session = new SessionHost();
        var panels = new List<GameObject>();
        session.Host.PanelShown += panels.Add;
        var scenes = new List<string>();
        session.Host.SceneLoaded += scenes.Add;
        var pause = SessionHost.Session.PauseUI;

        SessionHost.Session.Pause();
        // The panel stays on view for three frames but must be told once, when it appears.
        session.Host.Step(3);
        SessionHost.Session.Resume();
        // This frame lets the host see the panel hidden. Without it the second pause could look
        // like one unbroken showing.
        session.Host.Step();
        SessionHost.Session.Pause();
        session.Host.Step();
        session.Host.LoadScene(SceneNames.Play);

        Assert.Equal([pause, pause], panels);
        Assert.Equal([SceneNames.Play], scenes);
    }

    [Fact]
    public void A_far_off_state_is_set_through_the_host()
    {
        using var session = new SessionHost(mode: 0, level: 1);
        session.Host.SetClassicStage(4);
        // Ten points short of stage 4's target of 20000, so the score alone does not reach it.
        session.Host.SetScore(19990);
        session.Host.SetClock(12.5f);
        session.Host.PlaceStar(2, 5);

        Assert.Equal(20000, SessionHost.Session.ClassicTarget);
        Assert.Equal(19990, SessionHost.Score);
        Assert.Equal(12.5f, SessionHost.Session.GameTime);
        var star = GameController.action.JewelStar!;
        // The star kept by the controller and the piece on the board must be one object, not two
        // equal ones.
        Assert.Same(star, BoardHost.Piece(2, 5));
        Assert.True(GameController.action.isStar);
    }
}
