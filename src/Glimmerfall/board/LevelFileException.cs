namespace Glimmerfall;

/// <summary>A level file that cannot be read: which file, which field (-1 when none was reached) and why.</summary>
public sealed class LevelFileException : Exception
{
    public LevelFileException(string path, int field, string reason)
        : base(field < 0 ? $"{path}: {reason}" : $"{path}: field {field} {FieldPlace(field)}: {reason}")
    {
        Path = path;
        Field = field;
        Reason = reason;
    }

    public string Path { get; }

    /// <summary>The field that broke the read, counting from 0; -1 when the text itself is missing.</summary>
    public int Field { get; }

    public string Reason { get; }

    private static string FieldPlace(int field)
    {
        var (x, y) = LevelFile.PositionOf(field);
        return $"(line {field / BoardCodes.Width + 1}, value {field % BoardCodes.Width + 1}, board [{x}, {y}])";
    }
}
