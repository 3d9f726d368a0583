namespace Glimmerfall.Hosting;

/// <summary>
/// Reads boards written as text, for tests and level authors. Nine lines, the top row (y = 8) first,
/// seven tokens a line separated by white space. A token is "#" for a hole, or a jewel then cell marks:
/// <list type="bullet">
/// <item>jewel: R A Y G B V T for colours 0 to 6, M the magic jewel, S the star, "." none, "?" any;</item>
/// <item>a power right after a colour: "-" row lightning, "|" column lightning, "o" bomb, "t" time;</item>
/// <item>cell marks: a digit 1 to 3 for layers, L a lock, I ice.</item>
/// </list>
/// For example "R", "Go2", "BL", ".I", "?3".
/// </summary>
public static class BoardText
{
    private const string Colours = "RAYGBVT";
    private const int MagicType = 8;
    private const int StarType = 99;
    private const int MagicPower = 8;
    private const int LockEffect = 4;
    private const int IceEffect = 5;

    public static BoardLayout Parse(string text)
    {
        var lines = text.Split('\n')
            .Select(l => l.Trim())
            .Where(l => l.Length > 0)
            .ToArray();
        if (lines.Length != BoardLayout.Height)
            throw new FormatException($"a board has {BoardLayout.Height} rows, this one has {lines.Length}");
        var layout = new BoardLayout();
        for (int row = 0; row < lines.Length; row++)
        {
            int y = BoardLayout.Height - 1 - row;
            var tokens = lines[row].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length != BoardLayout.Width)
                throw new FormatException($"row {row + 1} has {tokens.Length} cells, a row has {BoardLayout.Width}");
            for (int x = 0; x < BoardLayout.Width; x++)
                ParseToken(tokens[x], x, y, layout);
        }
        return layout;
    }

    private static void ParseToken(string token, int x, int y, BoardLayout layout)
    {
        string where = $"'{token}' at [{x}, {y}]";
        if (token == "#")
        {
            layout.Map[x, y] = 0;
            return;
        }
        int i = 0;
        char head = token[i++];
        JewelCode? jewel;
        int colour = Colours.IndexOf(head);
        if (colour >= 0)
        {
            int power = 0;
            if (i < token.Length && PowerOf(token[i]) is int p)
            {
                power = p;
                i++;
            }
            jewel = new JewelCode(colour, power);
        }
        else
        {
            jewel = head switch
            {
                'M' => new JewelCode(MagicType, MagicPower),
                'S' => new JewelCode(StarType, 0),
                '?' => new JewelCode(JewelCode.Any, 0),
                '.' => null,
                _ => throw new FormatException($"unknown jewel {where}"),
            };
        }
        int layers = 0, effect = 0;
        for (; i < token.Length; i++)
        {
            char mark = token[i];
            if (mark is >= '1' and <= '3' && layers == 0)
                layers = mark - '0';
            else if (mark == 'L' && effect == 0)
                effect = LockEffect;
            else if (mark == 'I' && effect == 0)
                effect = IceEffect;
            else
                throw new FormatException($"unknown or repeated mark '{mark}' in {where}");
        }
        int cellType = layers + 1;
        layout.Map[x, y] = effect == 0 ? cellType : cellType * 10 + effect;
        layout.Jewels[x, y] = jewel;
    }

    private static int? PowerOf(char mark) => mark switch
    {
        '-' => 2,
        '|' => 3,
        'o' => 1,
        't' => 4,
        _ => null,
    };
}
