/*
 * Checks how removed groups turn into points, how a combo carries on or ends, and when its praise
 * banner appears. Each test opens its own SessionHost, removes groups through RemoveGroup and
 * calls RunPastScoring before it reads a result. Simulated time then moves only as far as the test
 * asks, so a wait can be set just inside or just outside the two seconds that keep a combo alive.
 * Score, effects and rules are read through static members of SessionHost, so the session has to
 * be open before they are touched.
 */
using Glimmerfall.Session;

namespace Glimmerfall.Tests.Session;

public class ComboTests
{
    // Column x's pieces from the bottom, one column a group, so no group touches another's cells.
    private static (int X, int Y)[] Column(int x, int count) => Enumerable.Range(0, count).Select(y => (x, y)).ToArray();

    [Fact]
    public void Groups_of_one_combo_score_ten_points_more_per_jewel_each_and_the_score_display_follows()
    {
        using var session = new SessionHost();
        var perJewel = new List<int>();
        for (int group = 0; group < 5; group++)
        {
            int before = SessionHost.Score;
            SessionHost.RemoveGroup(Column(group, 3));
            session.RunPastScoring();
            // The gain is split over the group's three jewels: the third group adds 90, which
            // gives 30.
            perJewel.Add((SessionHost.Score - before) / 3);
            // A short wait, well inside two seconds, so that the next group still belongs to the
            // same combo.
            session.Host.RunFor(0.3);
        }

        Assert.Equal([10, 20, 30, 40, 50], perJewel);
        session.Host.RunFor(SessionHost.Effects.duration);
        Assert.Equal(SessionHost.Score.ToString(), SessionHost.Effects.Score.Value);
    }

    /// <summary>
    /// The second group is worth 3 * 20 = 60 after 1.5 s, and back to 3 * 10 = 30 after 2.5 s.
    /// </summary>
    [Theory]
    [InlineData(1.5, 20)]
    [InlineData(2.5, 10)]
    public void A_group_within_two_seconds_of_the_last_removed_jewel_continues_the_combo(double gap, int points)
    {
        using var session = new SessionHost();
        SessionHost.RemoveGroup(Column(0, 3));
        session.RunPastScoring();
        session.Host.RunFor(gap);

        int before = SessionHost.Score;
        SessionHost.RemoveGroup(Column(1, 3));
        session.RunPastScoring();

        Assert.Equal(3 * points, SessionHost.Score - before);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(10, 3)]
    public void When_a_combo_of_five_groups_or_more_ends_its_praise_banner_shows_with_its_voice(int groups, int banner)
    {
        using var session = new SessionHost();
        var banners = SessionHost.Effects.arrGratzImage;
        for (int group = 0; group < groups; group++)
        {
            // One cell a group, wrapping after the seven columns: group 8 removes (1, 1).
            SessionHost.RemoveGroup((group % 7, group / 7));
            session.RunPastScoring();
        }
        session.Host.RunFor(1.5);
        Assert.DoesNotContain(banners, b => b.ActiveSelf);

        // Together with the 1.5 s before, this passes the two seconds after which the combo is
        // over.
        session.Host.RunFor(0.6);
        Assert.Equal(banners.Select((_, i) => i == banner).ToArray(), banners.Select(b => b.ActiveSelf).ToArray());
        Assert.Equal("gratz/" + banner, session.Sounds.Last());

        // The banner hides itself when its clip is over, and the next quiet spell shows nothing.
        session.Host.RunFor(2);
        Assert.DoesNotContain(banners, b => b.ActiveSelf);
    }

    [Fact]
    public void The_praise_waits_until_the_player_may_move_again()
    {
        using var session = new SessionHost();
        for (int group = 0; group < 5; group++)
        {
            SessionHost.RemoveGroup((group, 0));
            session.RunPastScoring();
        }
        SessionHost.Rules.DisbaleMoveJewel();
        // Long enough for the combo to end, so only the closed board can be holding the banner
        // back.
        session.Host.RunFor(4);
        Assert.DoesNotContain(SessionHost.Effects.arrGratzImage, b => b.ActiveSelf);

        SessionHost.Rules.EnableMoveJewel();
        session.Host.Step();
        Assert.True(SessionHost.Effects.arrGratzImage[0].ActiveSelf);
    }

    [Theory]
    [InlineData(Timer.GameState.PAUSE)]
    [InlineData(Timer.GameState.LOST)]
    public void Removals_outside_play_score_nothing_but_still_charge_the_energy(Timer.GameState state)
    {
        using var session = new SessionHost();
        SessionHost.Rules.GameState = (int)state;
        SessionHost.RemoveGroup(Column(0, 3));
        session.RunPastScoring();

        Assert.Equal(0, SessionHost.Score);
        Assert.Equal(3, SessionHost.Effects.ThunderCount);
    }
}
