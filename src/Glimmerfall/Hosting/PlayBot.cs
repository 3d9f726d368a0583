using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Rules;

namespace Glimmerfall.Hosting;

/// <summary>A swap the bot means to drag: the piece at From onto its neighbour at To, and what the bot
/// thinks it is worth.</summary>
public readonly record struct BotMove(Vector2 From, Vector2 To, int Value);

/// <summary>
/// The bot's eye on the board. It only reads: the pieces, their cells, and the runs the swap check itself
/// finds (<see cref="JewelObj.AddRuns"/> scans the lines <see cref="JewelObj.SwapList"/> does), so a move it
/// picks is one the game accepts. The greedy bot takes the move worth most; the random bot any move at all.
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
    // Kept between choices: the bot looks at every swap on the board, and a frame of play allocates nothing.
    private readonly List<BotMove> _moves = new();
    private readonly List<JewelObj> _runA = new(), _runB = new();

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
        int best = int.MinValue, tied = 0;
        foreach (var move in _moves)
        {
            if (move.Value > best)
                (best, tied) = (move.Value, 0);
            if (move.Value == best)
                tied++;
        }
        int pick = _random.Next(tied);
        foreach (var move in _moves)
            if (move.Value == best && pick-- == 0)
                return move;
        throw new InvalidOperationException("no move of the best value");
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
        var runA = Runs(a, jb.JewelPosition, _runA);
        var runB = Runs(b, ja.JewelPosition, _runB);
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
        value += RunValue(runA, a, jb.JewelPosition, starPiece) + RunValue(runB, b, ja.JewelPosition, starPiece);
        if (specials)
            value += Combination;
        else if (magic && runA.Count < 2 && runB.Count < 2)
            value += ColourCount(ja.JewelType == BoardCodes.MagicType ? jb.JewelType : ja.JewelType);
        if (star && StarGoesDown(ja, jb))
            value += StarDown;
        return value;
    }

    // What the run the mover completes standing at landing is worth.
    private static int RunValue(List<JewelObj> run, JewelObj mover, Vector2 landing, JewelObj? starPiece)
    {
        if (run.Count < 2)
            return 0;
        int cleared = run.Count + 1;
        int value = cleared;
        if (cleared >= 4)
            value += cleared >= 5 ? MagicMade : SpecialMade;
        foreach (var piece in run)
            value += Bonus(piece.jewel.JewelPosition, starPiece);
        value += Bonus(landing, starPiece);
        if (mover.jewel.JewelPower > 0)
            value += SpecialMade;
        return value;
    }

    // The run pieces (without the mover) that the mover would complete standing at pos: its column, its row.
    private static List<JewelObj> Runs(JewelObj mover, Vector2 pos, List<JewelObj> into)
    {
        into.Clear();
        mover.AddRuns(pos, mover.jewel.JewelType, into);
        return into;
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
