namespace Glimmerfall.Board;

/// <summary>A level file that cannot be read: which file, which field (-1 when none was reached) and why.</summary>
public sealed class LevelFileException : Exception
{
    /// <summary>The text itself is missing.</summary>
    public LevelFileException(string path, string reason)
        : this(path, -1, reason, reason)
    {
    }

    /// <summary>The field that broke the read, and where it stands in the text: lines counted by line feeds,
    /// values by separators since the line began, both from 1.</summary>
    public LevelFileException(string path, int field, int line, int value, string reason)
        : this(path, field, reason, $"field {field} (line {line}, value {value}, board {Board(field)}): {reason}")
    {
    }

    private LevelFileException(string path, int field, string reason, string detail)
        : base($"{path}: {detail}")
    {
        Path = path;
        Field = field;
        Reason = reason;
        Detail = detail;
    }

    public string Path { get; }

    /// <summary>The field that broke the read, counting from 0; -1 when the text itself is missing.</summary>
    public int Field { get; }

    public string Reason { get; }

    /// <summary>The message without the resource path, for a caller that names the file its own way.</summary>
    public string Detail { get; }

    private static string Board(int field)
    {
        var (x, y) = LevelFile.PositionOf(field);
        return $"[{x}, {y}]";
    }
}
