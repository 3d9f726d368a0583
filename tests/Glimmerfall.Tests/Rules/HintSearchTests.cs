using System.Numerics;
using static Glimmerfall.Tests.Board.BoardHost;
using static Glimmerfall.Tests.Rules.HintBoard;

namespace Glimmerfall.Tests.Rules;

public class HintSearchTests
{
    // The countdown is looked at before it is counted down, so a search comes on the first frame that
    // finds the five seconds over: 301 frames after the frame that set them.
    private const int SearchFrames = 301;

    [Fact]
    public void The_search_refreshes_the_pair_5_s_after_the_last_removal_then_every_5_s_but_not_while_paused()
    {
        using var session = Open(OneMove);
        var host = session.Host;
        var searches = new List<long>();
        var resets = new List<long>();
        float delay = Hints.SP_DELAY;
        // A search clears the remembered pair, so a cell no search writes tells it from a reset.
        var untouched = new Vector2(-1, -1);
        Hints.AvaiableMove[0] = untouched;
        host.FrameEnded += () =>
        {
            if (Hints.SP_DELAY > delay)
                (Hints.AvaiableMove[0] == untouched ? resets : searches).Add(host.Frame);
            delay = Hints.SP_DELAY;
            Hints.AvaiableMove[0] = untouched;
        };

        // The top right piece: its replacement can complete no run there.
        Removal.Remove((6, 8));
        host.RunFor(2);
        long removed = Assert.Single(resets);
        Assert.Empty(searches);
        Hints.AvaiableObj = new JewelObj?[2];

        host.Step((int)(SearchFrames - (host.Frame - removed)) - 1);
        Assert.Empty(searches);
        Assert.Equal(new JewelObj?[2], Hints.AvaiableObj);
        host.Step();
        Assert.Equal([removed + SearchFrames], searches);
        Assert.Equal(new[] { Piece(3, 4), Piece(2, 4) }, Hints.AvaiableObj);

        host.Step(SearchFrames);
        Assert.Equal([removed + SearchFrames, removed + 2 * SearchFrames], searches);

        // Paused, the countdown stands still; it goes on where it was when play resumes.
        host.Step(100);
        GameController.action.GameState = (int)Timer.GameState.PAUSE;
        host.RunFor(10);
        GameController.action.GameState = (int)Timer.GameState.PLAYING;
        host.Step(SearchFrames - 100 - 1);
        Assert.Equal(2, searches.Count);
        host.Step();
        Assert.Equal(3, searches.Count);
    }
}
