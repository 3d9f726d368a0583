using Glimmerfall.Board;

namespace Glimmerfall.Tool.Levels;

/// <summary>What the format allows but a designer wants to know: lines of other than seven values, and
/// text after the 63rd value, which the reader ignores.</summary>
internal static class LevelLayout
{
    private const int ValuesPerLine = 7;
    private static readonly char[] Separators = ['\t', '\n', ','];
    private static readonly char[] InLine = ['\t', ','];

    /// <summary>The warnings for a text the reader took, so its first 63 fields are all there.</summary>
    public static List<string> Warnings(string text)
    {
        int start = 0;
        for (int field = 0; field < LevelFile.FieldCount && start <= text.Length; field++)
        {
            int end = text.IndexOfAny(Separators, start);
            start = end < 0 ? text.Length + 1 : end + 1;
        }
        // start is now just past the separator that ended the 63rd value (or past the text's end).
        int lastLineEnd = start > text.Length ? text.Length : text.IndexOf('\n', start - 1);
        var warnings = new List<string>();
        var lines = text[..(lastLineEnd < 0 ? text.Length : lastLineEnd)].Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            int values = lines[i].Split(InLine).Length;
            if (values != ValuesPerLine)
                warnings.Add($"line {i + 1} has {values} values, not {ValuesPerLine}");
        }
        var after = start > text.Length ? ReadOnlySpan<char>.Empty : text.AsSpan(start);
        if (!after.IsWhiteSpace())
            warnings.Add($"text after the 63rd value is ignored: {LevelFile.Quote(after)}");
        return warnings;
    }
}
