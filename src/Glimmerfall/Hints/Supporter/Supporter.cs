using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Rules;

namespace Glimmerfall.Hints;

/// <summary>The move finder: whether the board still offers a swap that completes a run, and which pair
/// the hint would show. The hint itself, its stock and its dialog are in the other parts of this class.</summary>
public sealed partial class Supporter : Component
{
    private static readonly EngineLocal<Supporter> InstanceSlot = new();

    /// <summary>The one finder of the play scene.</summary>
    public static Supporter sp { get => InstanceSlot.Value; set => InstanceSlot.Value = value; }

    /// <summary>The wait of the hint search, restarted by every removal: five seconds of quiet play.</summary>
    public const float HintWait = 5f;

    /// <summary>Seconds to the next hint search; every removal sets it back to <see cref="HintWait"/>.</summary>
    public float SP_DELAY = HintWait;

    /// <summary>True when the latest search found no move.</summary>
    public bool isNomove;

    /// <summary>The pair found by the latest search: [0] the piece that moves, [1] its partner.</summary>
    public Vector2[] AvaiableMove = new Vector2[2];
    public JewelObj?[] AvaiableObj = new JewelObj?[2];

    /// <summary>The candidate target cells of the piece being tested.</summary>
    public List<Vector2> vtmplist = new();

    /// <summary>The piece being tested.</summary>
    public JewelObj? obj;

    /// <summary>Hints left in this play scene; never stored.</summary>
    public int m_iHintTime = 2;

    /// <summary>The hint count on the hint button.</summary>
    public Text textHint = null!;

    /// <summary>The arrow a hinted piece points at its partner with.</summary>
    public GameObject prefabHintArrow = null!;

    /// <summary>The game's identifier on the second video network.</summary>
    public string m_sPartnerGameId = "glimmerfall";

    /// <summary>The dialog that offers hints for a video.</summary>
    public GameObject objRequestHintTable = null!;

    /// <summary>The offer's buttons (no, yes, close) and the result's button.</summary>
    public GameObject btnNo1 = null!, btnYes1 = null!, btnClose1 = null!, btnOK2 = null!;

    /// <summary>The dialog's pictures: the offer, video watched, video skipped, video not available.</summary>
    public GameObject ObjImgContent = null!, ObjImgSuccess = null!, ObjImgSkiped = null!, ObjImgFalse = null!;

    protected override void Awake() => sp = this;

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    /// <summary>True when a move exists (despite the name). Column by column from the left, each bottom up,
    /// the first piece that has a move decides, and its pair is kept for the hint.</summary>
    public bool isNoMoreMove()
    {
        StopSuggestionAnim();
        // Cleared in place: the search runs every five seconds of quiet play.
        Array.Clear(AvaiableMove);
        Array.Clear(AvaiableObj);
        var grid = JewelSpawner.spawn.JewelGribScript;
        var cells = GribManager.cell;
        for (int x = 0; x < BoardCodes.Width; x++)
        {
            for (int y = 0; y < BoardCodes.Height; y++)
            {
                var a = grid[x, y];
                if (!a.Exists() || cells.EffectAt(x, y) != 0)
                    continue;
                if (a.jewel.JewelType == BoardCodes.MagicType)
                {
                    if (MagicHasPartner(grid, x, y))
                        return Found();
                    continue;
                }
                obj = a;
                var b = MoveChecker(x, y, a);
                if (b.Exists())
                {
                    AvaiableMove[0] = a.jewel.JewelPosition;
                    AvaiableObj[0] = a;
                    AvaiableMove[1] = b.jewel.JewelPosition;
                    AvaiableObj[1] = b;
                    return Found();
                }
            }
        }
        isNomove = true;
        return false;
    }

    private bool Found()
    {
        isNomove = false;
        return true;
    }

    // The magic jewel swaps with any neighbouring piece but the star; effects do not matter here.
    private static bool MagicHasPartner(JewelObj?[,] grid, int x, int y)
    {
        ReadOnlySpan<(int Dx, int Dy)> sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];
        foreach (var (dx, dy) in sides)
        {
            int nx = x + dx, ny = y + dy;
            if (BoardCodes.OnBoard(nx, ny) && grid[nx, ny] is { } piece && piece.Exists() &&
                piece.jewel.JewelType != BoardCodes.StarType)
                return true;
        }
        return false;
    }

    /// <summary>The cells around [x, y] a piece could move to, in the order above, below, right, left:
    /// each a cell without effect; whether a piece stands there is not asked. The list is reused by the
    /// next call: a search asks for every piece's and must not allocate one each.</summary>
    public List<Vector2> getListPos(int x, int y)
    {
        vtmplist.Clear();
        var cells = GribManager.cell;
        AddTarget(cells, x, y + 1);
        AddTarget(cells, x, y - 1);
        AddTarget(cells, x + 1, y);
        AddTarget(cells, x - 1, y);
        return vtmplist;
    }

    private void AddTarget(GribManager cells, int x, int y)
    {
        if (cells.CellAt(x, y) is { } target && target.cell.CellEffect == 0)
            vtmplist.Add(new Vector2(x, y));
    }

    /// <summary>The partner that gives obj a move, or none. The first candidate at which obj would complete
    /// a run decides, even when no piece stands there to swap with. A pair the swap rule refuses (the star
    /// with a bomb, a lightning or the magic jewel) is passed over: reported, it would hold off the
    /// reshuffle of a board the player cannot move on.</summary>
    public JewelObj? MoveChecker(int x, int y, JewelObj obj)
    {
        var grid = JewelSpawner.spawn.JewelGribScript;
        var cells = GribManager.cell;
        foreach (var q in getListPos(x, y))
        {
            var (qx, qy) = BoardCodes.CellOf(q);
            var there = grid[qx, qy];
            bool piece = there.Exists();
            if (piece && GameController.StarRefusesPair(obj.jewel, there!.jewel))
                continue;
            if (piece && there!.jewel.JewelType == BoardCodes.MagicType)
                return there;
            if (obj.SwapListCount(q, grid, cells) >= 3)
                return piece ? there : null;
        }
        return null;
    }

    /// <summary>Stops the hint on both remembered pieces that still exist.</summary>
    public void StopSuggestionAnim()
    {
        foreach (var piece in AvaiableObj)
            if (piece.Exists())
                piece.JewelStopSuggesttion();
    }
}
