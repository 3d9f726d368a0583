using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Session;

namespace Glimmerfall.Rules;

/// <summary>
/// Developer keys of the play scene, for watching the board move: D removes three pieces side by side,
/// C three stacked in a column, L breaks a lock and I breaks an ice block, each picked at random. The
/// removals go through the match resolver like a run would. N reshuffles the board of a level as if no
/// move were left.
/// </summary>
public sealed class DebugKeys : Component
{
    private static readonly EngineLocal<bool> DeveloperModeSlot = new();

    /// <summary>Developer mode (the window's --debug flag): the play scene takes the debug keys.</summary>
    public static bool DeveloperMode { get => DeveloperModeSlot.Value; set => DeveloperModeSlot.Value = value; }

    // A removal needs three neighbours that a run could be made of: pieces on cells without an effect.
    private const int RunLength = 3;

    protected override void Update()
    {
        if (GameController.action.GameState != (int)Timer.GameState.PLAYING)
            return;
        if (Input.WasKeyPressed('d'))
            RemoveThree(1, 0);
        if (Input.WasKeyPressed('c'))
            RemoveThree(0, 1);
        if (Input.WasKeyPressed('l'))
            Break(BoardCodes.Lock);
        if (Input.WasKeyPressed('i'))
            Break(BoardCodes.Ice);
        if (Input.WasKeyPressed('n') && PLayerInfo.MODE == 1)
            Reshuffle();
    }

    // What the no-move watcher does when it finds no move in the level mode.
    private static void Reshuffle()
    {
        var watcher = GameController.action.drop.scriptNoMoreMoveC;
        Timer.timer.NoSelect.SetActive(true);
        watcher.StartRoutine(watcher.ReSpawnGrib());
    }

    private void RemoveThree(int dx, int dy)
    {
        var starts = new List<(int X, int Y)>();
        for (int x = 0; x < BoardCodes.Width; x++)
            for (int y = 0; y < BoardCodes.Height; y++)
                if (Line(x, y, dx, dy) is not null)
                    starts.Add((x, y));
        if (starts.Count == 0)
        {
            Log.Info("Debug: no three pieces in a line to remove");
            return;
        }
        var (sx, sy) = starts[Random.Range(0, starts.Count)];
        var line = Line(sx, sy, dx, dy)!;
        Log.Info($"Debug: removing {line.Count} pieces from [{sx}, {sy}]");
        GameController.action.JewelProcess(line, line[0].GameObject);
    }

    // The three pieces from [x, y] onwards, or none when one is missing, is the star or stands on an effect.
    private static List<JewelObj>? Line(int x, int y, int dx, int dy)
    {
        var grid = JewelSpawner.spawn.JewelGribScript;
        var line = new List<JewelObj>(RunLength);
        for (int i = 0; i < RunLength; i++)
        {
            int px = x + dx * i, py = y + dy * i;
            if (!BoardCodes.OnBoard(px, py) || grid[px, py] is not { } piece || !piece.Exists() ||
                piece.jewel.JewelType == BoardCodes.StarType || GribManager.cell.EffectAt(px, py) != 0)
                return null;
            line.Add(piece);
        }
        return line;
    }

    private void Break(int effect)
    {
        var found = new List<CellObj>();
        foreach (var cell in GribManager.cell.GribCellObj)
            if (cell.Exists() && cell.cell.CellEffect == effect)
                found.Add(cell);
        if (found.Count == 0)
        {
            Log.Info($"Debug: no {(effect == BoardCodes.Lock ? "lock" : "ice")} left to break");
            return;
        }
        var chosen = found[Random.Range(0, found.Count)];
        Log.Info($"Debug: breaking the {(effect == BoardCodes.Lock ? "lock" : "ice")} at {chosen.cell.CellPosition}");
        chosen.RemoveEffect();
    }
}
