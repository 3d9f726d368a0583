/*
 * Follows falling pieces frame by frame after removals: where new ones enter, how fast they fall,
 * what stops them and where they land. Removal.Remove empties cells, the refill that follows gives
 * pieces their new cells, and each later host step lowers them by one frame's fall. WatchRefills
 * lets a test wait for the exact frame of a refill, which already includes the first step of the
 * fall. Rows count upwards from 0, and a piece at rest has its row number as its height.
 */
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;

namespace Glimmerfall.Tests.Rules;

public class GravityTests
{
    // One frame's fall at 12 cells a second.
    private const float FrameFall = GameController.DROP_SPEED / 60f;

    private static float Height(JewelObj piece) => piece.GameObject.LocalPosition.Y;

    [Fact]
    public void New_pieces_of_a_column_enter_at_heights_10_11_12_and_land_in_that_order()
    {
        using var board = new BoardHost();
        board.Open(QuietBoard.Plain);
        var host = board.Host;
        var refills = Removal.WatchRefills(host);
        // These are the six pieces above the gap, bottom to top; each drops three rows, so they
        // must end in rows 0 to 5 in the same order.
        var fallers = Enumerable.Range(3, 6).Select(y => Piece(2, y)).ToList();

        Removal.Remove((2, 0), (2, 1), (2, 2));
        Assert.True(host.RunUntil(() => refills.Count == 1, 1));
        long refill = host.Frame;

        var entered = new[] { Piece(2, 6), Piece(2, 7), Piece(2, 8) };
        for (int k = 0; k < 3; k++)
        {
            // The first step is already taken: 0.2 below the entry heights gives 9.8, 10.8 and
            // 11.8.
            Assert.Equal(10 + k - FrameFall, Height(entered[k]), 4);
            Assert.Equal(2, entered[k].GameObject.LocalPosition.X);
            Assert.True(entered[k].isMove);
            // The collider is off during the fall, so a falling piece cannot be picked by touch.
            Assert.False(entered[k].GetComponent<Collider2D>()!.Enabled);
        }
        Assert.Equal(fallers, Enumerable.Range(0, 6).Select(y => Piece(2, y)));

        // Each step lowers every falling piece by the same amount, so they never pass each other, and the
        // three new pieces, each four cells above its cell, land together 20 frames after they entered.
        var landed = new long[3];
        // Only the first frame at the exact height is noted. The refill frame made the first of
        // the twenty steps of 0.2, and the exact height is reached on the frame after the last.
        for (int frame = 1; frame <= 20; frame++)
        {
            host.Step();
            Assert.True(Height(entered[0]) < Height(entered[1]) && Height(entered[1]) < Height(entered[2]));
            for (int k = 0; k < 3; k++)
                if (landed[k] == 0 && Height(entered[k]) == 6 + k)
                    landed[k] = host.Frame;
        }
        Assert.Equal([refill + 20, refill + 20, refill + 20], landed);
        // Landing does not end the move at once: isMove stays set on the landing frame and clears
        // within the next 0.2 s, when the colliders come back.
        Assert.All(entered, p => Assert.True(p.isMove));

        host.RunFor(0.2);
        Assert.All(entered, p => Assert.False(p.isMove));
        Assert.All(entered, p => Assert.True(p.GetComponent<Collider2D>()!.Enabled));
        Assert.False(JewelSpawner.spawn.CheckIsJewelsMoving());
    }

    [Fact]
    public void A_lock_at_row_3_holds_its_piece_and_everything_above_it()
    {
        using var board = new BoardHost();
        // A removal beside the lock would break it: the cell above it starts empty instead.
        board.Open(QuietBoard.With((3, 4, "."), (3, 3, "*L"), (3, 2, "."), (3, 1, "."), (3, 0, ".")));
        var host = board.Host;
        var locked = Piece(3, 3);
        var (five, seven, eight) = (Piece(3, 5), Piece(3, 7), Piece(3, 8));

        // The removal is three cells above the lock, so the lock is not a neighbour and survives.
        Removal.Remove((3, 6));
        host.RunFor(2);

        // The cells under the lock stay empty, since nothing passes it.
        Assert.Null(PieceAt(3, 0));
        Assert.Null(PieceAt(3, 1));
        Assert.Null(PieceAt(3, 2));
        Assert.Same(locked, PieceAt(3, 3));
        Assert.Equal(BoardCodes.Lock, GribManager.cell.EffectAt(3, 3));
        Assert.Equal(3, Height(locked));
        // Above the lock the column closes up: 5 drops to 4, 7 to 5 and 8 to 6, and two new pieces
        // fill rows 7 and 8.
        Assert.Equal([five, seven, eight], new[] { PieceAt(3, 4), PieceAt(3, 5), PieceAt(3, 6) });
        Assert.Equal(4, Height(five));
        Assert.NotNull(PieceAt(3, 7));
        Assert.NotNull(PieceAt(3, 8));
    }

    [Fact]
    public void A_piece_falls_through_a_hole_to_the_empty_cell_below_it()
    {
        using var board = new BoardHost();
        board.Open(QuietBoard.With((2, 4, "#")));
        var host = board.Host;
        var six = Piece(2, 6);
        // Keeps the lowest height seen, so that an overshoot below row 3 would show even if the
        // piece came back up.
        var lowest = float.MaxValue;
        host.FrameEnded += () => lowest = six.Exists() ? Math.Min(lowest, Height(six)) : lowest;

        // With 3 and 5 emptied around the hole at 4, the nearest piece above is the one in row 6,
        // which goes to 3; those in 7 and 8 go to 5 and 6.
        Removal.Remove((2, 3), (2, 5));
        host.RunFor(2);

        Assert.Same(six, PieceAt(2, 3));
        Assert.Equal(new System.Numerics.Vector3(2, 3, 0), six.GameObject.LocalPosition);
        Assert.Equal(3, lowest);
        Assert.Null(PieceAt(2, 4));
        Assert.All(new[] { 5, 6, 7, 8 }, y => Assert.NotNull(PieceAt(2, y)));
    }

    [Fact]
    public void A_fall_moves_the_piece_a_step_a_frame_and_lands_it_exactly_on_its_cell()
    {
        using var board = new BoardHost();
        board.Open(QuietBoard.Plain);
        var host = board.Host;
        var refills = Removal.WatchRefills(host);
        var faller = Piece(4, 3);
        var heights = new List<float>();

        Removal.Remove((4, 0), (4, 1), (4, 2));
        Assert.True(host.RunUntil(() => refills.Count == 1, 1));
        // The first entry is taken after the refill frame's step, so entry i is the height after i
        // + 1 steps: 2.8, 2.6, 2.4 and so on.
        heights.Add(Height(faller));
        for (int i = 0; i < 16; i++)
        {
            host.Step();
            heights.Add(Height(faller));
        }

        // Three cells down at 0.2 a frame: the last step ends 0.1 or less above the cell, then it snaps.
        Assert.Equal(3 - FrameFall, heights[0], 4);
        // Entry 14 is not checked: 15 steps of 0.2 come to 3, so rounding decides whether it
        // already equals 0.
        for (int i = 1; i < 14; i++)
            Assert.Equal(FrameFall, heights[i - 1] - heights[i], 4);
        Assert.Equal(0, heights[15]);
        Assert.Equal(0, heights[16]);
    }

    [Fact]
    public void A_piece_sent_lower_while_it_falls_keeps_its_speed_and_lands_once_on_its_new_cell()
    {
        using var board = new BoardHost();
        board.Open(QuietBoard.Plain);
        var host = board.Host;
        var refills = Removal.WatchRefills(host);

        // The whole column refills from heights 10 to 18: every new piece falls ten cells, for 50 frames.
        Removal.Remove(Enumerable.Range(0, 9).Select(y => (2, y)).ToArray());
        Assert.True(host.RunUntil(() => refills.Count == 1, 1));
        // This piece enters at height 11 on its way to row 1.
        var faller = Piece(2, 1);
        var heights = new List<float> { Height(faller) };
        int landings = 0;
        host.FrameEnded += () =>
        {
            heights.Add(Height(faller));
            // A landing is a frame that reaches the target row from another height, so resting
            // there is not counted again. The first height added above makes sure there is an
            // earlier entry to compare with.
            if (heights[^1] == faller.jewel.At.Y && heights[^2] != heights[^1])
                landings++;
        };

        // A removal below it re-targets it at the next refill, 37 frames on, while it is still in the air.
        Removal.Remove((2, 0));
        Assert.True(host.RunUntil(() => refills.Count == 2, 1));
        Assert.Equal(0, faller.jewel.At.Y);
        // After 38 steps it is near 11 - 7.6 = 3.4, so its target changes from row 1 to row 0
        // before it could land.
        Assert.True(Height(faller) > 1);
        host.RunFor(1);

        // No frame may lift the piece or drop it by more than one step; a restart or a jump at the
        // new target would break this range.
        for (int i = 1; i < heights.Count; i++)
            Assert.InRange(heights[i - 1] - heights[i], 0, FrameFall + 1e-4f);
        Assert.Equal(0, heights[^1]);
        Assert.Equal(1, landings);
    }
}
