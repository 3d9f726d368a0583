using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;

namespace Glimmerfall.Hosting;

/// <summary>
/// Opens the play scene on a level and lays pieces on its board from a board text: the fixture of the
/// board's tests and of the level checker. Everything goes through the real reader, builder and fill.
/// </summary>
public static class PlayBoard
{
    /// <summary>The level name board texts are stored under.</summary>
    public const string TextLevel = "board";

    /// <summary>Long enough for the start routine to hand the board to the player (1.5 s and a frame).</summary>
    public const double ReadySeconds = 1.6;

    /// <summary>The level number a board opened without one plays as: past the first levels, whose help
    /// menu would pause the session, and short of the first that asks for a rating.</summary>
    public const int QuietLevel = 4;

    /// <summary>Opens the play scene on a level file and runs until the board has been handed over.</summary>
    public static void Open(HeadlessHost host, string mapName, byte mode = 1, int level = QuietLevel)
    {
        // The play context it chooses is the host's own.
        host.Engine.Enter();
        PLayerInfo.Choose(mode, new Player { Level = level, Name = mapName });
        host.LoadScene(SceneNames.Play);
        host.RunFor(ReadySeconds);
    }

    /// <summary>Opens the play scene on the cells of a board text, then puts its pieces on the board.
    /// Cells marked "?" keep the piece the fill gave them.</summary>
    public static BoardLayout OpenText(HeadlessHost host, string boardText, byte mode = 1)
    {
        var layout = BoardText.Parse(boardText);
        host.Text.Texts[LevelFile.PathOf(mode == 1 ? TextLevel : "classic")] = layout.ToLevelText();
        Open(host, TextLevel, mode);
        Lay(layout);
        return layout;
    }

    /// <summary>Replaces every piece on the board with the pieces the layout names.</summary>
    public static void Lay(BoardLayout layout)
    {
        var spawner = JewelSpawner.spawn;
        var kept = new JewelObj?[BoardCodes.Width, BoardCodes.Height];
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = 0; y < BoardCodes.Height; y++)
            {
                var piece = spawner.JewelGribScript[x, y];
                if (layout.Jewels[x, y] is { Type: JewelCode.Any } && piece.Exists())
                {
                    kept[x, y] = piece;
                    spawner.Place(x, y, piece);
                    continue;
                }
                if (piece.Exists())
                    spawner.Engine.Destroy(piece.GameObject);
                spawner.Take(x, y);
            }
        }
        GameController.action.JewelStar = null;
        for (int x = 0; x < BoardCodes.Width; x++)
            for (int y = 0; y < BoardCodes.Height; y++)
                if (layout.Jewels[x, y] is { } wanted && layout.Map[x, y] >= 1 && kept[x, y] is null)
                    Put(spawner, wanted, x, y);
    }

    /// <summary>Takes every piece off the board at once, without any removal.</summary>
    public static void Clear()
    {
        var spawner = JewelSpawner.spawn;
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = 0; y < BoardCodes.Height; y++)
            {
                spawner.Engine.Destroy(spawner.JewelGrib[x, y]);
                spawner.Take(x, y);
            }
        }
    }

    private static void Put(JewelSpawner spawner, JewelCode wanted, int x, int y)
    {
        var obj = spawner.RJewelInstantiate(x, y);
        obj.GetChild(0).LocalScale = Vector3.One;
        var piece = spawner.JewelScript!;
        if (wanted.Type != JewelCode.Any)
        {
            piece.jewel.JewelType = wanted.Type;
            piece.jewel.JewelPower = wanted.Power;
            piece.render.Sprite = SpriteOf(wanted);
        }
        if (wanted.Type == BoardCodes.StarType)
            GameController.action.JewelStar = piece;
    }

    private static string SpriteOf(JewelCode wanted) => wanted switch
    {
        { Type: BoardCodes.StarType } => Sprites.Star,
        { Type: BoardCodes.MagicType } => Sprites.Magic,
        { Power: (int)GameController.Power.BOOM } => Sprites.Bomb(wanted.Type),
        { Power: (int)GameController.Power.ROW_LIGHTING } => Sprites.RowLightning(wanted.Type),
        { Power: (int)GameController.Power.COLLUMN_LIGHTING } => Sprites.ColumnLightning(wanted.Type),
        _ => Sprites.Jewel(wanted.Type),
    };
}
