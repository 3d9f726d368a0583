using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Session;
using static Glimmerfall.Tests.Board.BoardHost;
using static Glimmerfall.Tests.Session.GoalStar;

namespace Glimmerfall.Tests.Session;

public class GoalPlayTests
{
    // Islands that no refill can make cascade. Bottom right: a swap completes a run of three over the
    // level's only layer. Top right: the star's column, three cells. Middle left: a run of five waits for
    // the red above the green; the magic jewel it makes strikes the two pieces below the star, and keeps
    // its row from lining up again. An isolated row lightning waits for the end bonus.
    private const string Level = """
        #  #  #  #  #  #  A
        #  #  #  #  #  #  Y
        #  #  #  #  #  #  B
        #  #  R  #  #  #  #
        R  R  G  R  R  #  #
        #  #  #  #  #  #  #
        #  #  #  #  #  R  #
        #  #  #  #  R  G  #
        B- #  #  #  #  R1 #
        """;

    [Fact]
    public void A_level_played_with_the_pointer_is_won_its_specials_fired_and_its_time_turned_into_score()
    {
        using var session = new SessionHost(board: Level);
        var host = session.Host;
        var lightning = Piece(0, 0);

        host.Drag(Pos(4, 1), Pos(5, 1));
        Assert.True(host.RunUntil(() => SessionHost.Rules.isStar, 2));
        Assert.Equal(0, SessionHost.Rules.CellNotEmpty);
        var star = SessionHost.Rules.JewelStar!;
        Assert.Equal(new Vector2(6, 8), star.jewel.JewelPosition);
        host.RunFor(2.5);
        Assert.False(Won(session));

        host.Drag(Pos(2, 5), Pos(2, 4));
        Assert.True(host.RunUntil(() => Won(session), 2));
        Assert.False(star.GameObject.Exists());
        var magic = Piece(2, 4);
        Assert.Equal(BoardCodes.MagicType, magic.jewel.JewelType);
        float left = SessionHost.Session.GameTime;

        var timer = SessionHost.Session;
        Assert.True(host.RunUntil(() => timer.objTxBonusTime.ActiveSelf, 10));
        foreach (var line in new[] { "pListSpecialJewels.Count = 2", "iCountType1: 0", "iCountType23: 1", "iCountType8: 1" })
            Assert.Contains("INFO " + line, host.Log.Lines);
        Assert.False(JewelSpawner.spawn.CheckJewelBelongList(magic));
        Assert.False(JewelSpawner.spawn.CheckJewelBelongList(lightning));

        int played = SessionHost.Score;
        Assert.True(host.RunUntil(() => SessionHost.State == (int)Timer.GameState.WIN, 10));
        int seconds = (int)left;
        Assert.Equal(played + seconds * Timer.PointsPerSecond + (int)((left - seconds) * Timer.PointsPerSecond), SessionHost.Score);
        Assert.Equal(left, timer.GameTime);
        Assert.True(timer.WinUI.ActiveSelf);
    }
}
