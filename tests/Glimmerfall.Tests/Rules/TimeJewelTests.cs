using Glimmerfall.Board;
using Glimmerfall.Fixtures;
using Glimmerfall.Hosting;
using Glimmerfall.Rules;
using Glimmerfall.Tests.Board;

namespace Glimmerfall.Tests.Rules;

public class TimeJewelTests
{
    private const int Refills = 50;

    /// <summary>50 refills of the whole board, 3150 pieces: about 31.5 time jewels in the level mode, with a
    /// standard deviation of about 5.6; the bounds are three of those either side.</summary>
    [Theory]
    [InlineData(1, 15, 48)]
    [InlineData(0, 0, 0)]
    public void About_one_refill_piece_in_a_hundred_is_a_time_jewel_in_the_level_mode_only(byte mode, int least, int most)
    {
        using var board = new BoardHost(seed: 7);
        board.Open(Boards.AnyFull, mode);
        int pieces = 0, timeJewels = 0;

        for (int refill = 0; refill < Refills; refill++)
        {
            PlayBoard.Clear();
            board.Host.Step();
            GameController.action.drop.Spawn();
            foreach (var piece in JewelSpawner.spawn.JewelGribScript)
            {
                pieces++;
                bool time = piece!.jewel.JewelPower == (int)GameController.Power.TIME;
                if (time)
                    timeJewels++;
                // The clock mark rides on the picture of a time jewel and of no other piece.
                Assert.Equal(time ? 1 : 0, piece.GameObject.GetChild(0).ChildCount);
            }
        }

        Assert.Equal(Refills * 63, pieces);
        Assert.InRange(timeJewels, least, most);
    }
}
