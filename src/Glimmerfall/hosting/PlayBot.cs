using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>A swap the bot means to drag: the piece at From onto its neighbour at To, and what the bot
/// thinks it is worth.</summary>
public readonly record struct BotMove(Vector2 From, Vector2 To, int Value);

/// <summary>
/// The bot's eye on the board. It only reads: the pieces, their cells, and the line scans the swap check
/// itself asks (<see cref="JewelObj.GetRow"/>, <see cref="JewelObj.GetCollumn"/>), so a move it picks is one
/// the game accepts. The greedy bot takes the move worth most; the random bot any move at all.
/// </summary>
public sealed class PlayBot
{
    // What the greedy bot values, in cleared pieces: a special piece made, the magic jewel made, two special
    // pieces set off together, a piece on a layer, a piece below the star in its column, the star moved down.
    private const int SpecialMade = 4;
    private const int MagicMade = 8;
    private const int Combination = 12;
    private const int OnLayer = 2;
    private const int UnderStar = 6;
    private const int StarDown = 10;

    private readonly bool _greedy;
    private readonly Random _random;
    private readonly List<BotMove> _moves = new();

    public PlayBot(bool greedy, int seed)
    {
        _greedy = greedy;
        _random = new Random(seed);
    }

    /// <summary>The move to make now, or none when the board offers none; moves in refused are passed over.</summary>
    public BotMove? Choose(IReadOnlyCollection<(Vector2 From, Vector2 To)> refused)
    {
        _moves.Clear();
        var grid = JewelSpawner.spawn.JewelGribScript;
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = 0; y < BoardCodes.Height; y++)
            {
                Consider(grid, x, y, x + 1, y, refused);
                Consider(grid, x, y, x, y + 1, refused);
            }
        }
        if (_moves.Count == 0)
            return null;
        if (!_greedy)
            return _moves[_random.Next(_moves.Count)];
        // Loops, not LINQ: its code over the game's struct is compiled in play, on a board with many best moves.
        int best = int.MinValue, ties = 0;
        for (int i = 0; i < _moves.Count; i++)
        {
            int value = _moves[i].Value;
            if (value > best)
                (best, ties) = (value, 1);
            else if (value == best)
                ties++;
        }
        int pick = _random.Next(ties);
        for (int i = 0; ; i++)
            if (_moves[i].Value == best && pick-- == 0)
                return _moves[i];
    }

    private void Consider(JewelObj?[,] grid, int x, int y, int nx, int ny,
        IReadOnlyCollection<(Vector2 From, Vector2 To)> refused)
    {
        if (!BoardCodes.OnBoard(nx, ny))
            return;
        if (grid[x, y] is not { } a || grid[nx, ny] is not { } b || !Movable(a, x, y) || !Movable(b, nx, ny))
            return;
        // Either piece may be the one dragged; the game resolves both ways alike, so one direction is enough
        // unless it was refused.
        var from = new Vector2(x, y);
        var to = new Vector2(nx, ny);
        if (refused.Contains((from, to)))
            (from, to, a, b) = (to, from, b, a);
        if (!refused.Contains((from, to)) && Value(a, b) is int value)
            _moves.Add(new BotMove(from, to, value));
    }

    // A piece the player can take: on the board, at rest, on a cell without lock or ice.
    private static bool Movable(JewelObj piece, int x, int y) =>
        piece.Exists() && !piece.isMove && GribManager.cell.EffectAt(x, y) == 0 &&
        piece.GetComponent<Collider2D>() is { Enabled: true };

    // What the swap of a (dragged) onto b is worth, or none when the game would swing it back.
    private int? Value(JewelObj a, JewelObj b)
    {
        Jewel ja = a.jewel, jb = b.jewel;
        var runA = Runs(a, jb.JewelPosition);
        var runB = Runs(b, ja.JewelPosition);
        bool magic = ja.JewelType == BoardCodes.MagicType || jb.JewelType == BoardCodes.MagicType;
        bool specials = IsSpecial(ja.JewelPower) && IsSpecial(jb.JewelPower);
        bool star = ja.JewelType == BoardCodes.StarType || jb.JewelType == BoardCodes.StarType;
        if (star && (Fires(ja.JewelPower) || Fires(jb.JewelPower)))
            return null;
        if (runA.Count < 2 && runB.Count < 2 && !magic && !specials)
            return null;
        if (!_greedy)
            return 0;

        int value = 0;
        var starPiece = GameController.action.JewelStar;
        foreach (var (run, mover, landing) in new[] { (runA, a, jb.JewelPosition), (runB, b, ja.JewelPosition) })
        {
            if (run.Count < 2)
                continue;
            int cleared = run.Count + 1;
            value += cleared;
            if (cleared >= 4)
                value += cleared >= 5 ? MagicMade : SpecialMade;
            foreach (var piece in run)
                value += Bonus(piece.jewel.JewelPosition, starPiece);
            value += Bonus(landing, starPiece);
            if (mover.jewel.JewelPower > 0)
                value += SpecialMade;
        }
        if (specials)
            value += Combination;
        else if (magic && runA.Count < 2 && runB.Count < 2)
            value += ColourCount(ja.JewelType == BoardCodes.MagicType ? jb.JewelType : ja.JewelType);
        if (star && StarGoesDown(ja, jb))
            value += StarDown;
        return value;
    }

    // The run pieces (without the mover) that the mover would complete standing at pos: its column, its row.
    private static List<JewelObj> Runs(JewelObj mover, Vector2 pos)
    {
        int type = mover.jewel.JewelType;
        var column = mover.GetCollumn(pos, type, null);
        var row = mover.GetRow(pos, type, null);
        column.AddRange(row);
        return column;
    }

    // A layer under the piece before the star is out; a place below the star in its column once it is.
    private static int Bonus(Vector2 at, JewelObj? star)
    {
        var (x, y) = BoardCodes.CellOf(at);
        if (star.Exists())
        {
            var (sx, sy) = star.jewel.At;
            return x == sx && y < sy ? UnderStar : 0;
        }
        return GribManager.cell.CellAt(x, y) is { cell.CellType: > 1 } ? OnLayer : 0;
    }

    private static bool StarGoesDown(Jewel a, Jewel b)
    {
        var (star, other) = a.JewelType == BoardCodes.StarType ? (a, b) : (b, a);
        return other.JewelPosition.Y < star.JewelPosition.Y;
    }

    private static int ColourCount(int type)
    {
        int count = 0;
        foreach (var piece in JewelSpawner.spawn.JewelGribScript)
            if (piece.Exists() && piece.jewel.JewelType == type)
                count++;
        return count;
    }

    // Specials that set off a combination when two meet: every power but the time jewel's.
    private static bool IsSpecial(int power) => power >= 1 && power != (int)GameController.Power.TIME;

    // The powers the star refuses to swap with.
    private static bool Fires(int power) =>
        (GameController.Power)power is GameController.Power.BOOM or GameController.Power.ROW_LIGHTING
            or GameController.Power.COLLUMN_LIGHTING or GameController.Power.MAGIC;
}
