using System.Numerics;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;

namespace Glimmerfall.Board;

/// <summary>The one maker of pieces: the first fill, refill pieces and the plain-piece clear used by the
/// reshuffle. Its two grids are the live board.</summary>
public sealed partial class JewelSpawner : Component
{
    private static readonly EngineLocal<JewelSpawner> InstanceSlot = new();

    /// <summary>The one spawner of the play scene.</summary>
    public static JewelSpawner spawn { get => InstanceSlot.Value; set => InstanceSlot.Value = value; }

    // Draws a fill colour tries before it settles for colour 0.
    private const int MaxDraws = 101;

    public GameObject?[,] JewelGrib = new GameObject?[BoardCodes.Width, BoardCodes.Height];
    public JewelObj?[,] JewelGribScript = new JewelObj?[BoardCodes.Width, BoardCodes.Height];

    public GameObject JewelParent = null!;

    /// <summary>The plain piece template: <see cref="JewelObj"/>, its sprite child, a collider, the clips.</summary>
    public GameObject JewelObject = null!;

    /// <summary>The colour pictures: entry c shows JewelType c.</summary>
    public string[] JewelSprite = [];

    /// <summary>The special pieces found by the last wake-up of the board.</summary>
    public List<JewelObj> listSpecialJewel = new();

    public GameObject? ObjTmp;
    public JewelObj? JewelScript;

    /// <summary>True while a reshuffle runs; a second one asked for meanwhile does nothing.</summary>
    public bool m_bIsRespawning;

    /// <summary>The spawner's touch-blocking overlay.</summary>
    public GameObject NoSelect = null!;

    /// <summary>The magic jewel template, with its own picture.</summary>
    public GameObject JewelColor = null!;

    /// <summary>The bomb pictures: entry c is the bomb of colour c.</summary>
    public string[] JewelSpriteBoom = [];

    /// <summary>The lightning pictures: entry 2c is the row lightning of colour c, 2c + 1 the column lightning.</summary>
    public string[] JewelSpriteArrow = [];

    /// <summary>The star piece template: a piece whose record has the star's type.</summary>
    public GameObject Star = null!;

    /// <summary>The star's glow: it plays the appearance and delivery clips and carries the follower.</summary>
    public GameObject StarEffect = null!;

    protected override void Awake() => spawn = this;

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    /// <summary>Puts piece on [x, y] in both jewel grids: the only way a piece enters them.</summary>
    public void Place(int x, int y, JewelObj piece)
    {
        JewelGrib[x, y] = piece.GameObject;
        JewelGribScript[x, y] = piece;
    }

    /// <summary>Empties [x, y] in both jewel grids: the only way a piece leaves them.</summary>
    public void Take(int x, int y)
    {
        JewelGrib[x, y] = null;
        JewelGribScript[x, y] = null;
    }

    /// <summary>Colours in play: six in the level mode, seven in the classic mode.</summary>
    public static int ColourCount => PLayerInfo.MODE == 1 ? 6 : 7;

    /// <summary>A fill piece at [x, y], hidden until its Enable clip, in a colour that completes no line
    /// toward the left or downward.</summary>
    public GameObject RJewelInstantiate(int x, int y)
    {
        MakePiece(x, y, new Vector3(x, y, 0));
        ObjTmp!.GetChild(0).LocalScale = JewelObj.Hidden;
        Colour(randomjewel(x, y), x, y);
        return ObjTmp;
    }

    /// <summary>A refill piece registered at [x, y] in any colour, visible at once; the refill drops it in.</summary>
    public GameObject JewelInstantiate(int x, int y)
    {
        var at = JewelObject.LocalPosition + new Vector3(x, y, 0);
        MakePiece(x, y, new Vector3(at.X, at.Y, 0));
        Colour(Random.Range(0, ColourCount), x, y);
        return ObjTmp!;
    }

    /// <summary>A colour for [x, y] that is not the colour of both pieces to its left, nor of both below it.</summary>
    public int randomjewel(int x, int y)
    {
        int n = ColourCount;
        for (int draw = 0; draw < MaxDraws; draw++)
        {
            int c = Random.Range(0, n);
            if (x >= 2 && IsType(x - 1, y, c) && IsType(x - 2, y, c))
                continue;
            if (y >= 2 && IsType(x, y - 1, c) && IsType(x, y - 2, c))
                continue;
            return c;
        }
        return 0;
    }

    /// <summary>Takes every plain piece off the board, without any removal sequence; special pieces and the star stay.</summary>
    public void RemakeGrib()
    {
        var star = GameController.action.JewelStar;
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = 0; y < BoardCodes.Height; y++)
            {
                var piece = JewelGribScript[x, y];
                if (!piece.Exists() || piece == star || piece.jewel.JewelPower != 0)
                    continue;
                Engine.Destroy(piece.GameObject);
                Take(x, y);
            }
        }
    }

    /// <summary>Wakes the board after a build or a reshuffle: plain pieces play their Enable clip, special
    /// pieces are listed.</summary>
    public void EnableAllJewel()
    {
        listSpecialJewel.Clear();
        var star = GameController.action.JewelStar;
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = 0; y < BoardCodes.Height; y++)
            {
                var piece = JewelGribScript[x, y];
                if (!piece.Exists() || piece == star)
                    continue;
                if (piece.jewel.JewelPower == 0)
                    piece.JewelEnable();
                else
                    listSpecialJewel.Add(piece);
            }
        }
    }

    private void MakePiece(int x, int y, Vector3 localPosition)
    {
        ObjTmp = Engine.Instantiate(JewelObject, JewelParent);
        JewelScript = ObjTmp.GetComponent<JewelObj>()!;
        ObjTmp.LocalPosition = localPosition;
        Place(x, y, JewelScript);
    }

    private void Colour(int c, int x, int y)
    {
        JewelScript!.render.Sprite = JewelSprite[c];
        JewelScript.jewel.JewelPosition = new Vector2(x, y);
        JewelScript.jewel.JewelType = c;
    }

    private bool IsType(int x, int y, int type) =>
        JewelGribScript[x, y] is { } piece && piece.Exists() && piece.jewel.JewelType == type;
}
