using System.Text;

namespace Glimmerfall.Hosting;

/// <summary>A board read from text: the level value of every position and the jewel written on it.</summary>
public sealed class BoardLayout
{
    public const int Width = 7;
    public const int Height = 9;

    /// <summary>Level values indexed [x, y], exactly as a level file would give them.</summary>
    public int[,] Map { get; } = new int[Width, Height];

    /// <summary>The jewel at [x, y], or null for no jewel (and for holes).</summary>
    public JewelCode?[,] Jewels { get; } = new JewelCode?[Width, Height];

    /// <summary>The level file for this board: nine lines of seven values, top row first.</summary>
    public string ToLevelText()
    {
        var text = new StringBuilder();
        for (int y = Height - 1; y >= 0; y--)
        {
            for (int x = 0; x < Width; x++)
            {
                if (x > 0)
                    text.Append(',');
                text.Append(Map[x, y]);
            }
            text.Append('\n');
        }
        return text.ToString();
    }
}
