using Glimmerfall.Board;

namespace Glimmerfall.Tool.Levels;

/// <summary>Which positions of the board have a cell. Shapes are mirrored about the centre column.</summary>
internal sealed class Shape
{
    public const int W = BoardCodes.Width;
    public const int H = BoardCodes.Height;
    public const int Centre = W / 2;

    private readonly bool[,] _cells = new bool[W, H];

    public Shape(string name) => Name = name;

    public string Name { get; }

    public bool this[int x, int y]
    {
        get => BoardCodes.OnBoard(x, y) && _cells[x, y];
        set => _cells[x, y] = value;
    }

    public int Count
    {
        get
        {
            int n = 0;
            foreach (bool cell in _cells)
                if (cell)
                    n++;
            return n;
        }
    }

    /// <summary>A shape with a cell wherever the rule says, evaluated on the left half and mirrored.</summary>
    public static Shape Where(string name, Func<int, int, bool> rule)
    {
        var shape = new Shape(name);
        for (int x = 0; x <= Centre; x++)
            for (int y = 0; y < H; y++)
                shape.SetPair(x, y, rule(x, y));
        return shape;
    }

    /// <summary>Sets [x, y] and its mirror image.</summary>
    public void SetPair(int x, int y, bool cell)
    {
        _cells[x, y] = cell;
        _cells[W - 1 - x, y] = cell;
    }

    public IEnumerable<(int X, int Y)> Cells()
    {
        for (int x = 0; x < W; x++)
            for (int y = 0; y < H; y++)
                if (_cells[x, y])
                    yield return (x, y);
    }

    /// <summary>The cells on the left half and the centre column; each stands for itself and its mirror.</summary>
    public IEnumerable<(int X, int Y)> HalfCells() => Cells().Where(c => c.X <= Centre);
}
