using System.Globalization;
using System.Text;

namespace Glimmerfall.Desktop.Loop;

/// <summary>Per-frame timings of a run, written as CSV at exit. The rows live in blocks made ahead, so
/// taking timings never allocates in play (a growing list would land on the large-object heap and cost
/// a full collection in the middle of a level).</summary>
public sealed class FrameStats
{
    /// <summary>Rows a block holds: ten minutes at 60 frames a second.</summary>
    public const int BlockRows = 36_000;

    private readonly List<Row[]> _blocks = new();
    private readonly int _blockRows;

    /// <param name="expectedFrames">The frames the run will draw, when known: one block holds them all.</param>
    public FrameStats(int? expectedFrames = null)
    {
        _blockRows = Math.Max(1, expectedFrames ?? BlockRows);
        _blocks.Add(new Row[_blockRows]);
    }

    public int Count { get; private set; }

    /// <param name="allocated">Bytes the main thread allocated during the frame.</param>
    public void Add(long frame, double logicMs, double drawMs, long allocated)
    {
        int block = Count / _blockRows;
        if (block == _blocks.Count)
            _blocks.Add(new Row[_blockRows]);
        _blocks[block][Count % _blockRows] = new Row(frame, logicMs, drawMs, allocated);
        Count++;
    }

    public void Write(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
            Directory.CreateDirectory(folder);
        var text = new StringBuilder("frame,logic_ms,draw_ms,alloc_bytes\n");
        for (int i = 0; i < Count; i++)
        {
            var (frame, logic, draw, allocated) = _blocks[i / _blockRows][i % _blockRows];
            text.Append(CultureInfo.InvariantCulture, $"{frame},{logic:F3},{draw:F3},{allocated}\n");
        }
        File.WriteAllText(path, text.ToString());
    }

    private readonly record struct Row(long Frame, double LogicMs, double DrawMs, long Allocated);
}
