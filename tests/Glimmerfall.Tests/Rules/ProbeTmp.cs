/*
 * Times 240 frames around dragging one magic jewel onto another, three rounds over, and prints the
 * eight slowest frames of each round and the engine's error count. It asserts nothing, so only an
 * exception can fail it.
 */
using System.Diagnostics;
using Glimmerfall.Platform;
using Glimmerfall.Tests.Board;
using static Glimmerfall.Tests.Board.BoardHost;
namespace Glimmerfall.Tests.Rules;
public class ProbeTmp
{
    [Fact]
    public void Probe()
    {
        var host = new HeadlessHost(3);
        var text = Board.Boards.With(Board.Boards.AnyFull, (2, 4, "M"), (3, 4, "M"));
        var layout = BoardText.Parse(text);
        host.Text.Texts[LevelFile.PathOf(PlayBoard.TextLevel)] = layout.ToLevelText();
        PlayBoard.Open(host, PlayBoard.TextLevel, 1, 10);
        for (int round = 0; round < 3; round++)
        {
            // The swap changes the board, so each round lays the same layout again and lets it run
            // 0.5 s before timing.
            PlayBoard.Lay(layout);
            host.RunFor(0.5);
            Timer.timer.GameTime = 270;
            host.Press(Pos(2, 4));
            var times = new List<(long, double)>();
            long f0 = host.Frame;
            var screen = host.ToScreen(Pos(3, 4));
            for (int i = 0; i < 240; i++)
            {
                var sw = Stopwatch.StartNew();
                // The first sample times the pointer move that drags the piece, the other 239
                // plain frames.
                if (i == 0) host.MoveScreen(screen); else host.Step();
                times.Add((host.Frame - f0, sw.Elapsed.TotalMilliseconds));
            }
            host.Release();
            Console.WriteLine("TMP " + string.Join(" ", times.OrderByDescending(t => t.Item2).Take(8).Select(t => $"{t.Item1}:{t.Item2:F2}")));
        }
        Console.WriteLine("TMP errors " + host.Engine.Errors.Count);
    }
}
