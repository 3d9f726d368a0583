using Glimmerfall.Platform;
using Glimmerfall.Tests.Board;
using Glimmerfall.Tests.Rules;

namespace Glimmerfall.Tests.Session;

/// <summary>A play scene handed to the player on a quiet board, its invariants checked after every frame;
/// it must end without a caught failure. Level 5 opens neither the help nor the rating prompt.</summary>
internal sealed class SessionHost : IDisposable
{
    public SessionHost(byte mode = 1, int level = 5, string? board = null)
    {
        Host = new HeadlessHost();
        Host.FrameEnded += () => BoardInvariants.Assert(Host.Engine);
        var layout = BoardText.Parse(board ?? QuietBoard.Plain);
        Host.Text.Texts[LevelFile.PathOf(mode == 1 ? PlayBoard.TextLevel : "classic")] = layout.ToLevelText();
        PlayBoard.Open(Host, PlayBoard.TextLevel, mode, level);
        PlayBoard.Lay(layout);
    }

    public HeadlessHost Host { get; }
    public Engine Engine => Host.Engine;

    public static Timer Session => Timer.timer;
    public static EffectSpawner Effects => EffectSpawner.effect;
    public static GameController Rules => GameController.action;
    public static int Score => PLayerInfo.Info.Score;
    public static int State => GameController.action.GameState;

    /// <summary>The clips played on the sound effects output, in order.</summary>
    public List<string> Sounds => Host.Audio.Outputs.Single(o => o.Name == "sound").Played;

    /// <summary>Removes the pieces at the positions as one resolved group: their removals start, then the
    /// combo steps up, as match resolution does.</summary>
    public static void RemoveGroup(params (int X, int Y)[] at)
    {
        foreach (var (x, y) in at)
            BoardHost.Piece(x, y).Destroy();
        Effects.ComBoInc();
    }

    /// <summary>Runs until a removal started now has scored: its 0.2 s, then a frame end.</summary>
    public void RunPastScoring() => Host.Step(HeadlessHost.FramesIn(JewelObj.DELAY) + 1);

    /// <summary>Taps an overlay object (a button) where it is on the screen.</summary>
    public void TapOverlay(GameObject obj) => Host.TapOverlay(obj);

    public void Dispose()
    {
        var errors = Engine.Errors.ToList();
        Host.Dispose();
        Assert.Empty(errors);
    }
}
