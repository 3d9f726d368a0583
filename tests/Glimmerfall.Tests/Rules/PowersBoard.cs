using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Hosting;
using Glimmerfall.Platform;
using Glimmerfall.Session;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;

namespace Glimmerfall.Tests.Rules;

/// <summary>Cell sets and a removal recorder for the power and combination tests.</summary>
internal static class PowersBoard
{
    /// <summary>Opens the board with the energy strike held back, so that only the power under test removes
    /// pieces, and starts recording removals.</summary>
    public static Removals OpenPowers(this BoardHost board, string text)
    {
        board.OpenPlay(text);
        EffectSpawner.effect.ThunderCount = int.MinValue / 2;
        return new Removals(board.Host);
    }

    public static HashSet<(int X, int Y)> Rect(int x0, int x1, int y0, int y1)
    {
        var set = new HashSet<(int, int)>();
        for (int x = x0; x <= x1; x++)
            for (int y = y0; y <= y1; y++)
                if (BoardCodes.OnBoard(x, y))
                    set.Add((x, y));
        return set;
    }

    public static HashSet<(int X, int Y)> Row(int y) => Rect(0, 6, y, y);

    public static HashSet<(int X, int Y)> Column(int x) => Rect(x, x, 0, 8);

    public static HashSet<(int X, int Y)> Cells(string cells) =>
        SwapBoard.At(cells, "").Select(c => (c.X, c.Y)).ToHashSet();

    public static HashSet<(int X, int Y)> Union(params IEnumerable<(int X, int Y)>[] sets) =>
        sets.SelectMany(s => s).ToHashSet();

    public static HashSet<(int X, int Y)> Without(this IEnumerable<(int X, int Y)> set, params (int X, int Y)[] cells) =>
        set.Except(cells.AsEnumerable()).ToHashSet();

    /// <summary>The log lines the combinations wrote, in order.</summary>
    public static List<string> ComboLines(HeadlessHost host) =>
        host.Log.Lines.Where(l => l.StartsWith("INFO ***********", StringComparison.Ordinal)).Select(l => l[5..]).ToList();

    /// <summary>The effects of a kind (by template name) under the board's effect parent, oldest first.</summary>
    public static List<GameObject> Effects(string name)
    {
        var parent = EffectSpawner.effect.parent;
        var found = new List<GameObject>();
        for (int i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i) is var child && child.Name.StartsWith(name, StringComparison.Ordinal) && child.Exists())
                found.Add(child);
        return found;
    }
}

/// <summary>
/// Records, frame by frame, when each piece laid at the start leaves the board, until the first refill: by
/// then every removal the power set off has started, and no landing has yet started a cascade. Frames are
/// counted from the trigger: the frame of a direct call (made between frames), of the combination's log line,
/// or else of the first removal.
/// </summary>
internal sealed class Removals
{
    private readonly HeadlessHost _host;
    private readonly Dictionary<JewelObj, (int X, int Y)> _laid = new();
    private readonly Dictionary<(int X, int Y), long> _leftAt = new();
    private bool _refilled;
    private long? _origin;

    public Removals(HeadlessHost host)
    {
        _host = host;
        for (int x = 0; x < BoardCodes.Width; x++)
            for (int y = 0; y < BoardCodes.Height; y++)
                if (PieceAt(x, y) is { } piece)
                    _laid[piece] = (x, y);
        var refills = Removal.WatchRefills(host);
        host.FrameEnded += () =>
        {
            if (_refilled)
                return;
            _refilled = refills.Count > 0;
            if (_origin is null && PowersBoard.ComboLines(host).Count > 0)
                _origin = host.Frame;
            Scan();
        };
    }

    /// <summary>Runs a trigger between frames; what it removes at once is in frame 0.</summary>
    public void Trigger(Action trigger)
    {
        _origin = _host.Frame;
        trigger();
        Scan();
    }

    /// <summary>For each laid piece that left the board, the frame it left in.</summary>
    public Dictionary<(int X, int Y), long> Left =>
        _leftAt.ToDictionary(l => l.Key, l => l.Value - (_origin ?? throw new InvalidOperationException("nothing triggered")));

    public HashSet<(int X, int Y)> Cleared => _leftAt.Keys.ToHashSet();

    /// <summary>The cells whose pieces left in one frame.</summary>
    public HashSet<(int X, int Y)> LeftIn(long frame) => Left.Where(l => l.Value == frame).Select(l => l.Key).ToHashSet();

    /// <summary>Runs until the first refill; fails if none comes within the seconds.</summary>
    public void RunToRefill(double seconds = 5) => Assert.True(_host.RunUntil(() => _refilled, seconds), "no refill came");

    /// <summary>The piece laid on a cell.</summary>
    public JewelObj Laid(int x, int y) => _laid.Single(l => l.Value == (x, y)).Key;

    // Without a trigger or a log line, the frame of the first removal is the origin.
    private void Scan()
    {
        foreach (var (piece, cell) in _laid)
        {
            if (!_leftAt.ContainsKey(cell) && !JewelSpawner.spawn.CheckJewelBelongList(piece))
            {
                _leftAt[cell] = _host.Frame;
                _origin ??= _host.Frame;
            }
        }
    }
}

/// <summary>The effects of one kind that appear, each with its frame (counted from the log's creation), its
/// turn and where it stands on the board.</summary>
internal sealed class EffectLog
{
    private readonly HashSet<GameObject> _known = new();

    public EffectLog(HeadlessHost host, string name)
    {
        long start = host.Frame;
        host.FrameEnded += () =>
        {
            foreach (var fx in PowersBoard.Effects(name))
                if (_known.Add(fx))
                    Seen.Add((host.Frame - start, fx.LocalRotation, new Vector2(MathF.Round(fx.LocalPosition.X, 3), MathF.Round(fx.LocalPosition.Y, 3))));
        };
    }

    public List<(long Frame, float Turn, Vector2 At)> Seen { get; } = new();
}
