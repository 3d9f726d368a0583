using Glimmerfall.Board;
using Glimmerfall.Fixtures;
using Glimmerfall.Hosting;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;

namespace Glimmerfall.Tests.Rules;

/// <summary>Boards for the swap and resolution tests, opened past the first levels' help pages, and the
/// player's moves on them.</summary>
internal static class SwapBoard
{
    // The first three levels open their help pages over the board two seconds in.
    private const int Level = 10;

    /// <summary>Opens the play scene on the cells of a board text and lays its pieces.</summary>
    public static void OpenPlay(this BoardHost board, string text)
    {
        var layout = BoardText.Parse(text);
        board.Host.Text.Texts[LevelFile.PathOf(PlayBoard.TextLevel)] = layout.ToLevelText();
        PlayBoard.Open(board.Host, PlayBoard.TextLevel, 1, Level);
        PlayBoard.Lay(layout);
    }

    /// <summary>The board without runs or moves (four colours in a 2 x 2 tiling), with tokens laid over it.
    /// Blue and violet are free for the runs a test builds.</summary>
    public static string With(params (int X, int Y, string Token)[] changes) => Boards.With(Boards.NoMove, changes);

    /// <summary>Tokens of one kind at cells written as "x,y x,y ...".</summary>
    public static (int X, int Y, string Token)[] At(string cells, string token) =>
        cells.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(c => c.Split(','))
            .Select(p => (int.Parse(p[0]), int.Parse(p[1]), token))
            .ToArray();

    /// <summary>Presses on the first cell and moves onto the second: the swap is tried in the move's frame.
    /// The finger stays down.</summary>
    public static void Swap(this HeadlessHost host, (int X, int Y) from, (int X, int Y) to)
    {
        host.Press(Pos(from.X, from.Y));
        host.MoveTo(Pos(to.X, to.Y));
    }

    public static string? Clip(JewelObj piece) => piece.Anim.PlayingClip;

    public static bool Touchable(JewelObj piece) => piece.GetComponent<Collider2D>()!.Enabled;

    public static int Score => PLayerInfo.Info.Score;
}
