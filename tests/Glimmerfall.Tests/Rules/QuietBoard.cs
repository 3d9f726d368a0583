namespace Glimmerfall.Tests.Rules;

/// <summary>
/// A full board whose colours repeat every three cells across and every three cells up: no run stands,
/// and pieces that slide down one column never line up with their new row neighbours, so only the
/// refill's own random pieces can start a cascade.
/// </summary>
internal static class QuietBoard
{
    private static readonly string[] RowPatterns = ["RAYRAYR", "GBVGBVG", "AYRAYRA"];

    /// <summary>The colour letter of [x, y].</summary>
    public static string Letter(int x, int y) => RowPatterns[y % 3][x].ToString();

    /// <summary>The board, with some tokens replaced; a token may use "*" for the position's own colour.</summary>
    public static string With(params (int X, int Y, string Token)[] changes)
    {
        var rows = Enumerable.Range(0, 9).Select(r => string.Join(' ', RowPatterns[(8 - r) % 3].Select(c => c.ToString())));
        var board = string.Join('\n', rows);
        return Boards.With(board, changes.Select(c => (c.X, c.Y, c.Token.Replace("*", Letter(c.X, c.Y)))).ToArray());
    }

    public static readonly string Plain = With();
}
