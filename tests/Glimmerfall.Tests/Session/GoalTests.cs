/*
 * Checks the star that appears once the last layer is peeled, from its arrival to the win.
 * GoalStar.Layout builds a board with one layer at [0, 0], and Place peels it and runs until the
 * star is on the board. Because the star comes in the highest row that has cells, the columns kept
 * in the top row decide where it can stand. The win comes only when the star rests on the lowest
 * cell of its column, and is read from the log through Won.
 */
using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Hosting;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Session;
using Glimmerfall.Tests.Rules;
using static Glimmerfall.Tests.Board.BoardHost;
using static Glimmerfall.Tests.Session.GoalStar;

namespace Glimmerfall.Tests.Session;

public class GoalTests
{
    private static readonly int[] AllColumns = [0, 1, 2, 3, 4, 5, 6];
    /// <summary>
    /// With only this column kept in the top row, the star's column is certain.
    /// </summary>
    private static readonly int[] MiddleColumn = [3];

    [Fact]
    public void The_star_comes_in_the_highest_row_that_has_cells_hidden_until_its_glow_has_come_in()
    {
        // No column is kept in row 8 and row 7 is all holes, so row 6 is the highest with cells.
        var holes = AllColumns.Select(x => (x, 7)).ToArray();
        using var session = new SessionHost(board: Layout([], holes));

        var star = Place(session);

        Assert.Equal(6, star.jewel.JewelPosition.Y);
        // The column is read from the star itself, as seven are possible here.
        Assert.Same(star, PieceAt(star.jewel.At.X, 6));
        Assert.Equal("JewelStar", star.GameObject.Name);
        Assert.Contains("sfx/star_in", session.Sounds);
        Assert.False(star.GameObject.GetChild(0).ActiveSelf);
        Assert.True(JewelSpawner.spawn.StarEffect.ActiveSelf);
        Assert.Equal(StarMove.AppearClip, GlowClip);

        // The glow's appearance ends 1.75 s in: the star shows its own look and the glow goes.
        session.Host.RunFor(1.7);
        Assert.False(star.GameObject.GetChild(0).ActiveSelf);
        session.Host.RunFor(0.1);
        Assert.True(star.GameObject.GetChild(0).ActiveSelf);
        Assert.False(JewelSpawner.spawn.StarEffect.ActiveSelf);
        Assert.Equal(0, Glow.activedModel);
    }

    [Fact]
    public void A_special_piece_due_on_the_star_cell_is_not_made_and_the_star_stays()
    {
        using var session = new SessionHost(board: Layout(AllColumns));
        var star = Place(session);
        var (x, y) = star.jewel.At;

        // Aimed at the star's own cell: the call must return null and leave the star in place.
        var special = JewelSpawner.spawn.SpawnJewelPower(2, (int)GameController.Power.BOOM, new Vector3(x, y, 0));

        Assert.Null(special);
        Assert.True(star.Exists());
        Assert.Same(star, PieceAt(x, y));
        Assert.True(session.Host.Log.Contains("special piece meant for that cell is not made"));
    }

    [Fact]
    public void A_star_in_a_one_cell_column_wins_two_seconds_after_it_is_placed_and_is_taken_away()
    {
        // Holes fill rows 0 to 7 of column 3, so the star at (3, 8) already stands on its column's
        // lowest cell.
        var column = Enumerable.Range(0, BoardCodes.Height - 1).Select(y => (3, y)).ToArray();
        using var session = new SessionHost(board: Layout(MiddleColumn, column));
        var star = Place(session);
        Assert.Equal(new Vector2(3, 8), star.jewel.JewelPosition);

        session.Host.Step(HeadlessHost.FramesIn(2) - 1);
        Assert.False(Won(session));
        session.Host.Step();
        Assert.True(Won(session));
        Assert.False(star.GameObject.Exists());
        // The cell is empty in the frame of the win; the refill puts a new piece there during the
        // next second.
        Assert.Null(PieceAt(3, 8));
        Assert.Equal(StarMove.DeliverClip, GlowClip);
        Assert.Equal(2, Glow.activedModel);

        // The glow heads for the board's centre while a new piece falls into the star's place.
        session.Host.RunFor(1);
        Assert.Equal(new Vector3(3, 4, 0), JewelSpawner.spawn.StarEffect.WorldPosition with { Z = 0 });
        Assert.NotNull(PieceAt(3, 8));
    }

    [Fact]
    public void A_star_above_a_gap_has_not_arrived_until_it_stands_on_the_lowest_cell_of_its_column()
    {
        using var session = new SessionHost(board: Layout(MiddleColumn, (3, 2)));
        var star = Place(session);
        // Longer than the two seconds after which a star already at the bottom wins.
        session.Host.RunFor(2.1);
        Assert.False(Won(session));

        // Five cells are cleared below the star, so it drops from row 8 to row 3, just above the
        // hole in row 2. Cells 0 and 1 still lie lower, so this is no win.
        Removal.Remove((3, 3), (3, 4), (3, 5), (3, 6), (3, 7));
        Assert.True(session.Host.RunUntil(() => star.jewel.JewelPosition.Y == 3 && !star.isMove, 2));
        Assert.False(Won(session));

        // Clearing these two lets the star pass the hole and land on (3, 0), the lowest cell.
        Removal.Remove((3, 0), (3, 1));
        Assert.True(session.Host.RunUntil(() => Won(session), 2));
        Assert.Equal(new Vector2(3, 0), star.jewel.JewelPosition);
    }
}
