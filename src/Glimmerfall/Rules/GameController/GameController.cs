using System.Collections;
using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Session;

namespace Glimmerfall.Rules;

/// <summary>The match-rules controller: it starts the level, resolves matches and holds the session state
/// and the level's mission counters.</summary>
public sealed partial class GameController : Component
{
    private static readonly EngineLocal<GameController> InstanceSlot = new();

    /// <summary>The one controller of the play scene.</summary>
    public static GameController action { get => InstanceSlot.Value; set => InstanceSlot.Value = value; }

    /// <summary>What a special piece does when it is destroyed.</summary>
    public enum Power
    {
        BOOM = 1,
        ROW_LIGHTING = 2,
        COLLUMN_LIGHTING = 3,
        TIME = 4,
        MAGIC = 8,
    }

    /// <summary>How fast pieces fall, in cells a second.</summary>
    public const float DROP_SPEED = 12;

    /// <summary>Seconds from the last removal to the refill, so a burst of removals gives one refill.</summary>
    public const float DROP_DELAY = 0.4f;

    // The board build takes 1 s and three frame ends, so it has finished when this wait is over.
    private const float BoardBuildWait = 1.5f;

    /// <summary>The session state, a <see cref="Timer.GameState"/> value.</summary>
    public int GameState;

    /// <summary>The overlay that blocks touches on the board while it is shown.</summary>
    public GameObject NoSelect = null!;

    /// <summary>The star piece while it is on the board.</summary>
    public JewelObj? JewelStar;

    /// <summary>Set when the board's last layer is peeled; the next refill brings the star.</summary>
    public bool isShowStar;

    /// <summary>The star piece has been placed on the board.</summary>
    public bool isStar;

    /// <summary>The refill timer of the play scene.</summary>
    public SpawnController drop = null!;

    /// <summary>The input gate: while false, the player's touches select no piece.</summary>
    public bool isAllowMoveJewel = true;

    /// <summary>A press began while the gate was open and has not been released.</summary>
    public bool ishold;

    /// <summary>The first piece of a pending swap; it survives the release of the finger.</summary>
    public GameObject? Pointer;

    /// <summary>The piece under the finger in this frame of a drag; cleared as soon as it is used.</summary>
    public GameObject? Selected;

    /// <summary>A highlight frame, shown only by <see cref="EnableSelector"/>.</summary>
    public GameObject Selector = null!;

    // The piece that took the press, lit up until the release.
    private JewelObj? _pressed;

    /// <summary>The anchor of the list being resolved: the piece whose cell receives the special piece.</summary>
    public JewelObj? JewelScript;

    // The pieces line blasts struck in the frame _struckFrame, by the cell they stood on. A piece leaves the
    // grids as soon as it is struck, yet a row and a column blast crossing it in one frame both hit it: it is
    // removed twice and scores twice, which is how the crossing blasts of the combinations pay out.
    private readonly JewelObj?[,] _struck = new JewelObj?[BoardCodes.Width, BoardCodes.Height];

    private long _struckFrame = -1;

    /// <summary>The blasts of the latest bomb + lightning: each start cell's mask-tile position, z 1 for a row
    /// blast and 0 for a column blast.</summary>
    public List<Vector3> listPosFireArrow = new();

    /// <summary>The same blasts' start cells as board positions, in the same order.</summary>
    public List<Vector3> listPosPDestroy = new();

    /// <summary>The pieces the latest magic + bomb or magic + lightning turned into specials.</summary>
    public List<JewelObj> listObjExpNow = new();

    /// <summary>A request for one bonus lightning; the scene sets it.</summary>
    public bool isAddPower;

    /// <summary>Cells that still have at least one layer.</summary>
    public int CellNotEmpty;

    /// <summary>Mission totals: the cells with at least one, two and three layers at the start.</summary>
    public int m_iCellCount_Type1, m_iCellCount_Type2, m_iCellCount_Type3;

    /// <summary>Mission progress: the layers peeled so far at depth one, two and three.</summary>
    public int m_iCellCountCur_Type1, m_iCellCountCur_Type2, m_iCellCountCur_Type3;

    /// <summary>The three mission displays, index k - 1 for counter k; each has the children "TxCount" and "ImgOk".</summary>
    public GameObject[] m_arrObjCellMission = [];

    /// <summary>The keyboard's cursor over the board: shown from the first key pressed on the board until the
    /// pointer is pressed.</summary>
    public GameObject KeyCursor = null!;

    // The cell under the cursor; it opens in the middle of the board.
    private int _cursorX = BoardCodes.Width / 2, _cursorY = BoardCodes.Height / 2;

    protected override void Awake()
    {
        action = this;
        Engine.Focus.Claim(this, () => KeysOnBoard);
    }

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    protected override void Start() => StartRoutine(StartLevel());

    /// <summary>Arms the refill and the no-move check; every removal calls this.</summary>
    public void dropjewel()
    {
        drop.DELAY = DROP_DELAY;
        drop.Enabled = true;
        drop.scriptNoMoreMoveC.DELAY = NoMoreMoveController.ARM_DELAY;
        drop.scriptNoMoreMoveC.Enabled = true;
    }

    /// <summary>The level start: build the board, and once it stands start the combo clock, the session
    /// clock and the player's input.</summary>
    private IEnumerator StartLevel()
    {
        string name = PLayerInfo.MODE == 1 ? PLayerInfo.MapPlayer.Name : "classic";
        StartRoutine(GribManager.cell.GribMapCreate(name));
        yield return Wait.Seconds(BoardBuildWait);
        StartRoutine(EffectSpawner.effect.ComboTick());
        Timer.timer.TimeTick(true);
        GameState = (int)Timer.GameState.PLAYING;
        NoSelect.SetActive(false);
    }
}
