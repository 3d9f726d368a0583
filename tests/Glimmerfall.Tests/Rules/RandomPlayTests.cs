using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Hosting;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Session;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;

namespace Glimmerfall.Tests.Rules;

/// <summary>
/// Long seeded sessions of random accepted swaps, each dragged with the pointer and played out until the board
/// is at rest. The board's invariants hold after every frame, no piece lingers off the grids, nothing fails
/// inside the engine, and the board always comes to rest.
/// </summary>
public class RandomPlayTests
{
    private const int Swaps = 1000;

    // The longest a piece may stay on the board outside the grids: a regrouping piece vanishes 0.44 s after
    // its match.
    private const int OffGridFrames = 40;

    // How often a combination or colour clear is picked when there is one, and how often a swap that moves a
    // special piece.
    private const double ComboShare = 0.3, SpecialShare = 0.2;

    // Every so many swaps the board's locks and ice are laid again where the level has them.
    private const int RefreezeEvery = 40;

    // Every so many swaps two plain pieces become special pieces, so that combinations come up often.
    private const int SprinkleEvery = 8;

    private static readonly string Obstacles = """
        ?  ?  #  ?  #  ?  ?
        ?  ?L ?  ?  ?  ?I ?
        ?  ?  ?  ?  ?  ?  ?
        #  ?  ?I ?  ?  ?  #
        ?  ?  ?  ?L ?  ?  ?
        ?  ?I ?  ?  ?  ?  ?
        ?  ?  ?  #  ?  ?L ?
        ?  ?  ?  ?  ?I ?  ?
        ?  #  ?  ?  ?  ?  ?
        """;

    public static TheoryData<string, int> Boards => new()
    {
        { Glimmerfall.Fixtures.Boards.AnyFull, 11 },
        { Obstacles, 12 },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void Random_swaps_keep_the_board_sound_and_every_one_comes_to_rest(string text, int seed)
    {
        using var board = new BoardHost(seed);
        board.OpenPlay(text);
        var host = board.Host;
        var layout = BoardText.Parse(text);
        var offGrid = WatchOffGrid(host);
        var random = new Random(seed);
        int score = SwapBoard.Score;
        for (int swap = 0; swap < Swaps; swap++)
        {
            if (swap % RefreezeEvery == 0)
                Refreeze(layout);
            if (swap % SprinkleEvery == 0)
                Sprinkle(host, random);
            host.SetClock(270);
            var moves = Moves();
            if (moves.Count == 0)
            {
                // The no-move watcher reshuffles the board; where it sees a move that no swap can make, a
                // fresh fill stands in.
                if (!host.RunUntil(() => Moves().Count > 0 && AtRest(), 8))
                    Refill(host);
                continue;
            }
            var (a, b) = Pick(moves, random);
            var from = a.jewel.JewelPosition;
            var to = b.jewel.JewelPosition;
            host.Drag(from, to);
            Assert.True(a.jewel.JewelPosition == to && b.jewel.JewelPosition == from,
                $"swap {swap}: [{from}] onto [{to}] was refused");
            Assert.True(host.RunUntil(AtRest, 20), $"swap {swap}: the board did not come to rest: {Unrest()}");
            Assert.Empty(offGrid);
            Assert.True(SwapBoard.Score >= score, $"swap {swap}: the score went down");
            score = SwapBoard.Score;
            Assert.Equal((int)Timer.GameState.PLAYING, GameController.action.GameState);
        }
        Assert.Empty(host.Engine.Errors);
    }

    /// <summary>Every pair of neighbours the swap rules accept: a run made by either piece, the magic jewel,
    /// or two special pieces neither of which is a time jewel. Pieces on locks and ice take no touches.</summary>
    private static List<(JewelObj A, JewelObj B)> Moves()
    {
        var moves = new List<(JewelObj, JewelObj)>();
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = 0; y < BoardCodes.Height; y++)
            {
                if (Free(x, y) is not { } a)
                    continue;
                if (Free(x + 1, y) is { } right && Accepted(a, right))
                    moves.Add((a, right));
                if (Free(x, y + 1) is { } up && Accepted(a, up))
                    moves.Add((a, up));
            }
        }
        return moves;
    }

    private static JewelObj? Free(int x, int y) =>
        BoardCodes.OnBoard(x, y) && PieceAt(x, y) is { } piece && piece.Exists() &&
        GribManager.cell.EffectAt(x, y) == 0 ? piece : null;

    private static bool Accepted(JewelObj a, JewelObj b) =>
        a.SwapListCount(b.jewel.JewelPosition) >= 3 || b.SwapListCount(a.jewel.JewelPosition) >= 3 ||
        IsMagic(a) || IsMagic(b) || (Special(a) && Special(b));

    private static bool IsMagic(JewelObj piece) => piece.jewel.JewelType == BoardCodes.MagicType;

    private static bool Special(JewelObj piece) =>
        piece.jewel.JewelPower >= 1 && piece.jewel.JewelPower != (int)GameController.Power.TIME;

    // Either piece may be the one dragged. Combinations and colour clears are favoured, then swaps that move a
    // special piece, so that every power comes up often.
    private static (JewelObj, JewelObj) Pick(List<(JewelObj A, JewelObj B)> moves, Random random)
    {
        var combos = moves.Where(m => IsMagic(m.A) || IsMagic(m.B) || (Special(m.A) && Special(m.B))).ToList();
        var specials = moves.Where(m => Special(m.A) || Special(m.B)).ToList();
        double draw = random.NextDouble();
        var pool = combos.Count > 0 && draw < ComboShare ? combos
            : specials.Count > 0 && draw < ComboShare + SpecialShare ? specials : moves;
        var (a, b) = pool[random.Next(pool.Count)];
        return random.Next(2) == 0 ? (a, b) : (b, a);
    }

    /// <summary>Nothing falls, the refill is off, no removal or regroup is in flight, no magic combination
    /// waits, the board takes touches and every piece on it does.</summary>
    private static bool AtRest() => Unrest() is null;

    // What keeps the board from resting, or none.
    private static string? Unrest()
    {
        var action = GameController.action;
        var spawner = JewelSpawner.spawn;
        if (action.drop.Enabled)
            return "the refill timer is on";
        if (action.NoSelect.ActiveSelf)
            return "the board takes no touches";
        if (action.listObjExpNow.Any(p => p.Exists()))
            return "converted pieces wait to go off";
        int onBoard = 0;
        foreach (var piece in spawner.JewelGribScript)
        {
            if (!piece.Exists())
                continue;
            onBoard++;
            if (piece.isMove)
                return $"the piece at {piece.jewel.JewelPosition} moves";
            if (piece.GetComponent<Collider2D>() is not { Enabled: true })
                return $"the piece at {piece.jewel.JewelPosition} takes no touches";
        }
        return onBoard == spawner.JewelParent.ChildCount ? null
            : $"{spawner.JewelParent.ChildCount - onBoard} pieces are off the grids";
    }

    // Pieces that have stayed on the board outside the grids too long, each with the frames it has been so.
    private static Dictionary<JewelObj, int> WatchOffGrid(HeadlessHost host)
    {
        var lingering = new Dictionary<JewelObj, int>();
        var off = new Dictionary<JewelObj, int>();
        var still = new List<JewelObj>();
        host.FrameEnded += () =>
        {
            var spawner = JewelSpawner.spawn;
            var parent = spawner.JewelParent;
            still.Clear();
            for (int i = 0; i < parent.ChildCount; i++)
            {
                var piece = parent.GetChild(i).GetComponent<JewelObj>();
                if (!piece.Exists())
                    continue;
                var (x, y) = piece.jewel.At;
                if (spawner.JewelGribScript[x, y] != piece)
                    still.Add(piece);
            }
            foreach (var gone in off.Keys.Where(p => !still.Contains(p)).ToList())
                off.Remove(gone);
            foreach (var piece in still)
            {
                int frames = off[piece] = off.GetValueOrDefault(piece) + 1;
                if (frames > OffGridFrames)
                    lingering[piece] = frames;
            }
        };
        return lingering;
    }

    // Two random plain pieces on cells without effect are replaced by special pieces of their colour (or by
    // the magic jewel) the way a resolved shape places one; then the board comes to rest again.
    private static void Sprinkle(HeadlessHost host, Random random)
    {
        var plain = Moves().SelectMany(m => new[] { m.A, m.B }).Where(p => p.jewel.JewelPower == 0 && !IsMagic(p))
            .Distinct().ToList();
        ReadOnlySpan<int> powers = [1, 2, 3, 8];
        var action = GameController.action;
        for (int i = 0; i < 2 && plain.Count > 0; i++)
        {
            var piece = plain[random.Next(plain.Count)];
            plain.Remove(piece);
            int power = powers[random.Next(powers.Length)];
            int type = power == (int)GameController.Power.MAGIC ? BoardCodes.MagicType : piece.jewel.JewelType;
            var at = piece.jewel.JewelPosition;
            action.StartRoutine(action.SpawnJewelPower(type, power, new Vector3(at.X, at.Y, 0)));
        }
        host.RunFor(0.7);
        Assert.True(host.RunUntil(AtRest, 20), $"after new special pieces the board did not come to rest: {Unrest()}");
    }

    // Locks and ice come back where the level has them, on cells whose pieces are at rest.
    private static void Refreeze(BoardLayout layout)
    {
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = 0; y < BoardCodes.Height; y++)
            {
                int effect = layout.Map[x, y] > 9 ? layout.Map[x, y] % 10 : 0;
                var cell = GribManager.cell.CellAt(x, y);
                if (effect == 0 || cell is null || cell.cell.CellEffect != 0)
                    continue;
                cell.cell.CellEffect = effect;
                cell.setChilEffectSprite(effect);
            }
        }
    }

    // A fresh fill takes the board's place.
    private static void Refill(HeadlessHost host)
    {
        PlayBoard.Clear();
        host.Step();
        GribManager.iCountReCreate = 0;
        JewelSpawner.spawn.JewelMapCreate(GribManager.cell.Map);
        JewelSpawner.spawn.EnableAllJewel();
        host.RunFor(0.5);
    }
}
