using System.Globalization;
using System.Text;

namespace Glimmerfall.Desktop.Loop;

/// <summary>Per-frame timings of a run, written as CSV at exit.</summary>
public sealed class FrameStats
{
    private readonly List<(long Frame, double LogicMs, double DrawMs)> _rows = new();

    public void Add(long frame, double logicMs, double drawMs) => _rows.Add((frame, logicMs, drawMs));

    public int Count => _rows.Count;

    public void Write(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
            Directory.CreateDirectory(folder);
        var text = new StringBuilder("frame,logic_ms,draw_ms\n");
        foreach (var (frame, logic, draw) in _rows)
            text.Append(CultureInfo.InvariantCulture, $"{frame},{logic:F3},{draw:F3}\n");
        File.WriteAllText(path, text.ToString());
    }
}
