/*
 * Plays random swaps until a piece of power 8 stands beside another special piece, then prints the
 * swaps that led there and the board. Plan opens a session per attempt, lists swaps with Moves,
 * drags one and lets the board settle, for up to 14 swaps and 400 attempts. It asserts nothing;
 * its result is the console output.
 */
using Glimmerfall.Platform;
using static Glimmerfall.Tests.Board.BoardHost;
namespace Glimmerfall.Tests.Rules;
public class PlanTmp
{
    /// <summary>
    /// Prints row 8 first, so that row 0 is at the bottom, with two characters a cell: the colour,
    /// then the power or a space.
    /// </summary>
    static string Show()
    {
        var sb = new System.Text.StringBuilder();
        // The number array turns a power into a place in "-|ot": power 1 gives place 2, "o"; power
        // 2 gives "-", 3 gives "|" and 4 gives "t".
        for (int y = 8; y >= 0; y--) { for (int x = 0; x < 7; x++) { var p = PieceAt(x, y); sb.Append(p is null ? '#' : p.jewel.JewelType == 8 ? 'M' : "RAYGBVT"[p.jewel.JewelType]); sb.Append(p is { jewel.JewelPower: > 0 and < 8 } ? "-|ot"[new[]{0,2,0,1,3}[p.jewel.JewelPower] ] : ' '); } sb.Append('\n'); }
        return sb.ToString();
    }
    static bool Special(JewelObj p) => p.jewel.JewelPower is 1 or 2 or 3 or 8;
    /// <summary>
    /// The bounds test comes first, so a neighbour beyond the edge gives null before any lookup. A
    /// cell with an effect gives null too.
    /// </summary>
    static JewelObj? Free(int x, int y) => BoardCodes.OnBoard(x, y) && PieceAt(x, y) is { } p && p.Exists() && GribManager.cell.EffectAt(x, y) == 0 ? p : null;
    static List<(int, int, int, int)> Moves(bool combosOnly)
    {
        var list = new List<(int, int, int, int)>();
        for (int x = 0; x < 7; x++) for (int y = 0; y < 9; y++)
        {
            if (Free(x, y) is not { } a) continue;
            // Looking only right and up lists each pair of neighbours once.
            foreach (var (dx, dy) in new[] { (1, 0), (0, 1) })
            {
                if (Free(x + dx, y + dy) is not { } b) continue;
                bool combo = Special(a) && Special(b);
                // A swap counts if both pieces are special, if either one makes a run of three on
                // the other's cell, or if one is of type 8.
                bool ok = combo || a.SwapListCount(b.jewel.JewelPosition) >= 3 || b.SwapListCount(a.jewel.JewelPosition) >= 3 || a.jewel.JewelType == 8 || b.jewel.JewelType == 8;
                if (ok && (!combosOnly || combo)) list.Add((x, y, x + dx, y + dy));
            }
        }
        return list;
    }
    [Fact]
    public void Plan()
    {
        // Created once, outside the loop: each attempt starts from the same host seed, and only
        // the continuing random sequence makes the attempts differ.
        var rnd = new Random(7); int level = int.Parse(Environment.GetEnvironmentVariable("PLAN_LEVEL") ?? "30"); int seed = int.Parse(Environment.GetEnvironmentVariable("PLAN_SEED") ?? "5");
        for (int attempt = 0; attempt < 400; attempt++)
        {
            using var host = new HeadlessHost(seed);
            PlayBoard.Open(host, level.ToString(), 1, level);
            host.RunFor(3);
            var seq = new List<(int, int, int, int)>();
            for (int m = 0; m < 14; m++)
            {
                // Of the special pairs, only those with a power of 8 on at least one side end the
                // search.
                var combos = Moves(true).Where(c => PieceAt(c.Item1, c.Item2)!.jewel.JewelPower == 8 || PieceAt(c.Item3, c.Item4)!.jewel.JewelPower == 8).ToList();
                if (combos.Count > 0)
                {
                    var c = combos[0];
                    var pa = PieceAt(c.Item1, c.Item2)!; var pb = PieceAt(c.Item3, c.Item4)!;
                    Console.WriteLine($"TMP found attempt {attempt}: {string.Join(" ", seq)} then combo {c} powers {pa.jewel.JewelPower}/{pb.jewel.JewelPower}\n{Show()}");
                    if (pa.jewel.JewelPower != 8 || pb.jewel.JewelPower != 8) return;
                    return;
                }
                // Swaps only pieces without power, so that special pieces are not spent by the
                // drag itself.
                var moves = Moves(false).Where(m => PieceAt(m.Item1, m.Item2)!.jewel.JewelPower == 0 && PieceAt(m.Item3, m.Item4)!.jewel.JewelPower == 0).ToList();
                if (host.Engine.Errors.Count > 0 || GameController.action.GameState != 0) break;
                if (moves.Count == 0) break;
                var big = moves.Where(m => PieceAt(m.Item1, m.Item2)!.SwapListCount(new(m.Item3, m.Item4)) >= 4 || PieceAt(m.Item3, m.Item4)!.SwapListCount(new(m.Item1, m.Item2)) >= 4).ToList();
                // Swaps that line up four or more are preferred four times in five; otherwise the
                // choice is from the full list, which still includes them.
                var pool = big.Count > 0 && rnd.NextDouble() < 0.8 ? big : moves;
                var mv = pool[rnd.Next(pool.Count)];
                seq.Add(mv);
                host.Drag(Pos(mv.Item1, mv.Item2), Pos(mv.Item3, mv.Item4));
                host.RunFor(4);
            }
        }
        Console.WriteLine("TMP none");
    }
}
