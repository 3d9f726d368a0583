using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Board;

public sealed partial class GribManager
{
    /// <summary>The frame: side and outer corner pieces around every cell, inner corners in every hole.</summary>
    public void BorderCreate(int[,] map)
    {
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = 0; y < BoardCodes.Height; y++)
            {
                if (map[x, y] >= 1)
                {
                    var parent = GribCell[x, y]!;
                    borderins(parent, left(x, y), right(x, y), top(x, y), bot(x, y));
                    CornerOutChecker(parent, topleft(x, y), topright(x, y), botleft(x, y), botright(x, y), x, y);
                }
                else
                    boderInChecker(map, x, y);
            }
        }
    }

    // Each side test is true when no cell lies on that side; the board's edge counts as open.
    public bool left(int x, int y) => x == 0 || Map[x - 1, y] < 1;
    public bool right(int x, int y) => x == BoardCodes.Width - 1 || Map[x + 1, y] < 1;
    public bool top(int x, int y) => y == BoardCodes.Height - 1 || Map[x, y + 1] < 1;
    public bool bot(int x, int y) => y == 0 || Map[x, y - 1] < 1;
    public bool topleft(int x, int y) => x == 0 || y == BoardCodes.Height - 1 || Map[x - 1, y + 1] < 1;
    public bool topright(int x, int y) => x == BoardCodes.Width - 1 || y == BoardCodes.Height - 1 || Map[x + 1, y + 1] < 1;
    public bool botleft(int x, int y) => x == 0 || y == 0 || Map[x - 1, y - 1] < 1;
    public bool botright(int x, int y) => x == BoardCodes.Width - 1 || y == 0 || Map[x + 1, y - 1] < 1;

    /// <summary>The straight pieces on the open sides of the cell object parent.</summary>
    public void borderins(GameObject parent, bool left, bool right, bool top, bool bot)
    {
        var at = parent.LocalPosition;
        if (left)
            PlaceSide(border[2], at);
        if (right)
            PlaceSide(border[3], at);
        if (top)
            PlaceSide(border[1], at);
        if (bot)
            PlaceSide(border[0], at);
    }

    /// <summary>An outer corner where two open sides of the cell meet around an open diagonal.</summary>
    public void CornerOutChecker(GameObject parent, bool topleft, bool topright, bool botleft, bool botright, int x, int y)
    {
        var at = new Vector3(x, y, 0);
        if (top(x, y) && left(x, y) && topleft)
            PlaceCorner(corner[0], at);
        if (top(x, y) && right(x, y) && topright)
            PlaceCorner(corner[1], at);
        if (bot(x, y) && left(x, y) && botleft)
            PlaceCorner(corner[2], at);
        if (bot(x, y) && right(x, y) && botright)
            PlaceCorner(corner[3], at);
    }

    /// <summary>The inner corners of a hole, each placed at the bottom-left member of the 2 x 2 block it turns in.</summary>
    public void boderInChecker(int[,] map, int x, int y)
    {
        bool cellLeft = x - 1 >= 0 && map[x - 1, y] >= 1;
        bool cellRight = x + 1 < BoardCodes.Width && map[x + 1, y] >= 1;
        bool cellBelow = y - 1 >= 0 && map[x, y - 1] >= 1;
        bool cellAbove = y + 1 < BoardCodes.Height && map[x, y + 1] >= 1;
        if (cellLeft && cellBelow)
            PlaceCorner(corner[6], new Vector3(x - 1, y - 1, 0));
        if (cellLeft && cellAbove)
            PlaceCorner(corner[4], new Vector3(x - 1, y, 0));
        if (cellRight && cellBelow)
            PlaceCorner(corner[7], new Vector3(x, y - 1, 0));
        if (cellRight && cellAbove)
            PlaceCorner(corner[5], new Vector3(x, y, 0));
    }

    private void PlaceSide(GameObject template, Vector3 at)
    {
        var piece = PlaceCorner(template, at);
        piece.LocalScale = Vector3.One;
    }

    private GameObject PlaceCorner(GameObject template, Vector3 at)
    {
        ObjTmp = Engine.Instantiate(template, BorderParent);
        ObjTmp.LocalPosition = template.LocalPosition + at;
        return ObjTmp;
    }
}
