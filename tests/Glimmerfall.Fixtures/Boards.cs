namespace Glimmerfall.Fixtures;

/// <summary>Board texts and level texts shared by the tests and the benchmarks.</summary>
public static class Boards
{
    /// <summary>Every position a plain cell with whatever piece the fill gives it.</summary>
    public static readonly string AnyFull = Rows(9, "? ? ? ? ? ? ?");

    /// <summary>Four colours in a 2 x 2 tiling: no run stands and no swap makes one.</summary>
    public static readonly string NoMove = """
        R A R A R A R
        Y G Y G Y G Y
        R A R A R A R
        Y G Y G Y G Y
        R A R A R A R
        Y G Y G Y G Y
        R A R A R A R
        Y G Y G Y G Y
        R A R A R A R
        """;

    /// <summary>Nine lines of level values, seven 1s each, comma separated.</summary>
    public static string PlainValues(string eol = "\n") =>
        string.Concat(Enumerable.Repeat("1,1,1,1,1,1,1" + eol, 9));

    /// <summary>A plain full board with other values at some positions.</summary>
    public static string ValuesWith(params (int X, int Y, int Value)[] cells)
    {
        var map = new int[7, 9];
        for (int x = 0; x < 7; x++)
            for (int y = 0; y < 9; y++)
                map[x, y] = 1;
        foreach (var (x, y, v) in cells)
            map[x, y] = v;
        var lines = new List<string>();
        for (int y = 8; y >= 0; y--)
            lines.Add(string.Join(',', Enumerable.Range(0, 7).Select(x => map[x, y])));
        return string.Join('\n', lines) + "\n";
    }

    /// <summary>A board text with the token at [x, y] replaced.</summary>
    public static string With(string board, params (int X, int Y, string Token)[] changes)
    {
        var rows = board.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(r => r.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        foreach (var (x, y, token) in changes)
            rows[8 - y][x] = token;
        return string.Join('\n', rows.Select(r => string.Join(' ', r)));
    }

    private static string Rows(int count, string row) => string.Join('\n', Enumerable.Repeat(row, count));
}
