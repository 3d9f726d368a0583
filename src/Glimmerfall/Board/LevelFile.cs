using System.Globalization;

namespace Glimmerfall.Board;

/// <summary>
/// The level file: 63 integers separated by tab, line feed or comma, the top row first. A space is not a
/// separator, so "1 1" is one broken field; lines may end in a carriage return, which counts as white space.
/// </summary>
public static class LevelFile
{
    public const int FieldCount = BoardCodes.Width * BoardCodes.Height;

    private const NumberStyles FieldStyle =
        NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign;

    /// <summary>Where the resource of a level name lives.</summary>
    public static string PathOf(string mapName) => "Maps/" + mapName;

    /// <summary>Field k gives [k mod 7, 8 - k div 7].</summary>
    public static (int X, int Y) PositionOf(int field) =>
        (field % BoardCodes.Width, BoardCodes.Height - 1 - field / BoardCodes.Width);

    /// <summary>Reads a level text into its values indexed [x, y]. Values whose pictures the cell picture list
    /// cannot show (a layer index or effect index of pictureCount or more) are refused here, so a bad file
    /// never gets as far as a half-built board.</summary>
    public static int[,] Parse(string path, string? text, int pictureCount)
    {
        if (text is null)
            throw new LevelFileException(path, "no such text resource, or it is not readable text");
        var map = new int[BoardCodes.Width, BoardCodes.Height];
        int start = 0, line = 1, value = 1;
        for (int field = 0; field < FieldCount; field++)
        {
            if (start > text.Length)
                throw new LevelFileException(path, field, line, value, $"missing: the text ends after {field} fields");
            int end = text.IndexOfAny(Separators, start);
            if (end < 0)
                end = text.Length;
            var raw = text.AsSpan(start, end - start);
            if (field == 0 && raw.StartsWith(ByteOrderMark))
                throw new LevelFileException(path, field, line, value,
                    "the text starts with a byte order mark, which a level file may not hold; save it as UTF-8 without one");
            if (raw.IsWhiteSpace())
                throw new LevelFileException(path, field, line, value, "empty");
            if (!int.TryParse(raw, FieldStyle, CultureInfo.InvariantCulture, out int number))
                throw new LevelFileException(path, field, line, value, $"{Quote(raw)} is not a whole number in range");
            if (!Showable(number, pictureCount))
                throw new LevelFileException(path, field, line, value, $"value {number} has no cell picture");
            var (x, y) = PositionOf(field);
            map[x, y] = number;
            if (end < text.Length && text[end] == '\n')
                (line, value) = (line + 1, 1);
            else
                value++;
            start = end + 1;
        }
        return map;
    }

    /// <summary>A field as a message quotes it: trimmed, on one line, and cut short when long, so a runaway
    /// field of megabytes makes a line a reader can take in.</summary>
    public static string Quote(ReadOnlySpan<char> raw)
    {
        var trimmed = raw.Trim();
        return trimmed.Length <= QuoteLength
            ? $"'{OneLine(trimmed)}'"
            : $"'{OneLine(trimmed[..QuoteLength])}...' ({trimmed.Length} characters)";
    }

    private static string OneLine(ReadOnlySpan<char> text) =>
        text.ToString().Replace("\r", "\\r").Replace("\n", "\\n").Replace("\t", "\\t");

    private const int QuoteLength = 32;
    private const char ByteOrderMark = '\uFEFF';

    private static readonly char[] Separators = ['\t', '\n', ','];

    /// <summary>A hole, or a cell whose layer picture (CellType - 1) and effect picture both exist.</summary>
    private static bool Showable(int value, int pictureCount)
    {
        if (value <= 0)
            return true;
        var (cellType, effect) = Decode(value);
        return cellType - 1 < pictureCount && effect < pictureCount;
    }

    /// <summary>The cell a level value of 1 or more stands for: up to 10 a cell type alone, from 11 the tens
    /// give the cell type and the units the effect.</summary>
    public static (int CellType, int CellEffect) Decode(int value) =>
        value < 11 ? (value % 10, 0) : (value / 10, value % 10);
}
