namespace Glimmerfall.Platform;

/// <summary>A log that keeps its lines, for tests and the headless host; optionally echoes them.</summary>
public sealed class MemoryLog : ILog
{
    private readonly ILog? _echo;

    public MemoryLog(ILog? echo = null) => _echo = echo;

    public List<string> Lines { get; } = new();

    public void Info(string message) => Add("INFO", message, () => _echo?.Info(message));
    public void Warn(string message) => Add("WARN", message, () => _echo?.Warn(message));
    public void Error(string message) => Add("ERROR", message, () => _echo?.Error(message));

    /// <summary>Whether any line contains the text.</summary>
    public bool Contains(string text) => Lines.Exists(l => l.Contains(text, StringComparison.Ordinal));

    private void Add(string level, string message, Action echo)
    {
        Lines.Add($"{level} {message}");
        echo();
    }
}
