using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Hosting;
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Board;

/// <summary>A headless game whose board invariants are checked after every frame and that must end
/// without a caught failure.</summary>
internal sealed class BoardHost : IDisposable
{
    public BoardHost(int seed = 1)
    {
        Host = new HeadlessHost(seed);
        Host.FrameEnded += () => BoardInvariants.Assert(Host.Engine);
    }

    public HeadlessHost Host { get; }
    public Engine Engine => Host.Engine;

    /// <summary>Opens the play scene on a board text and lays its pieces.</summary>
    public BoardLayout Open(string boardText, byte mode = 1) => PlayBoard.OpenText(Host, boardText, mode);

    /// <summary>Opens the play scene on level values written as the rows of a level file, top row first.</summary>
    public void OpenValues(string levelText, byte mode = 1)
    {
        Host.Text.Texts[LevelFile.PathOf(mode == 1 ? PlayBoard.TextLevel : "classic")] = levelText;
        PlayBoard.Open(Host, PlayBoard.TextLevel, mode);
    }

    public static JewelObj? PieceAt(int x, int y) => JewelSpawner.spawn.JewelGribScript[x, y];

    public static JewelObj Piece(int x, int y) =>
        PieceAt(x, y) ?? throw new InvalidOperationException($"no piece at [{x}, {y}]");

    public static Vector2 Pos(int x, int y) => new(x, y);

    public void Dispose()
    {
        var errors = Engine.Errors.ToList();
        Host.Dispose();
        Assert.Empty(errors);
    }
}
