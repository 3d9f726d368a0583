using Glimmerfall.Ads;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Board;

/// <summary>
/// The board builder: reads the level, makes the cells with their checkerboard backing and visibility mask,
/// the frame, and has the spawner fill the board. Its grids are the board's cells for the whole play scene.
/// </summary>
public sealed partial class GribManager : Component
{
    private static readonly EngineLocal<GribManager> InstanceSlot = new();

    /// <summary>The one builder of the play scene.</summary>
    public static GribManager cell { get => InstanceSlot.Value; set => InstanceSlot.Value = value; }

    private static readonly EngineLocal<int> ReCreateCountSlot = new();

    /// <summary>Boards the first fill threw away since the build began; above 30 the fill gave up.</summary>
    public static int iCountReCreate { get => ReCreateCountSlot.Value; set => ReCreateCountSlot.Value = value; }

    public GameObject CellPrefab = null!;
    public GameObject GribParent = null!;
    public GameObject prefabsCaroCell = null!;
    public GameObject GirbCaroParent = null!;

    /// <summary>Checkerboard pictures: entry 0 on odd positions, entry 1 on even ones.</summary>
    public string[] arrSpriteCaro = [];
    public GameObject prefabsMaskCell = null!;
    public GameObject GirbMaskParent = null!;

    /// <summary>Layer pictures at 1 to 3, the lock at 4, the ice at 5; entry 0 is never shown.</summary>
    public string?[] CellSprite = [];

    /// <summary>Straight frame pieces: 0 bottom, 1 top, 2 left, 3 right.</summary>
    public GameObject[] border = [];

    /// <summary>Frame corners: 0 to 3 outer (top-left, top-right, bottom-left, bottom-right), 4 to 7 inner.</summary>
    public GameObject[] corner = [];
    public GameObject BorderParent = null!;

    public GameObject?[,] GribCell = new GameObject?[BoardCodes.Width, BoardCodes.Height];
    public CellObj?[,] GribCellObj = new CellObj?[BoardCodes.Width, BoardCodes.Height];
    public GameObject?[,] arrObjMaskCell = new GameObject?[BoardCodes.Width, BoardCodes.Height];

    /// <summary>The level value of every position, as read; 0 or less is a hole.</summary>
    public int[,] Map = new int[BoardCodes.Width, BoardCodes.Height];

    public GameObject? ObjTmp;
    public CellObj? cellscript;

    protected override void Awake() => cell = this;

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    protected override void Start()
    {
        AdmobManager.Instance?.ShowBanner(true);
        Engine.Services.GameAnalytics.ProgressionEvent(ProgressionStatus.Start, "Level " + PLayerInfo.MapPlayer.Level);
    }

    /// <summary>Reads the level file of a level name; throws <see cref="LevelFileException"/> when it is damaged.</summary>
    public int[,] MapReader(string mapName)
    {
        string path = LevelFile.PathOf(mapName);
        return LevelFile.Parse(path, Engine.Services.Text.Load(path), CellSprite.Length);
    }

    /// <summary>The cell at [x, y], or none for a hole or a position off the board.</summary>
    public CellObj? CellAt(int x, int y)
    {
        if (!BoardCodes.OnBoard(x, y))
            return null;
        var found = GribCellObj[x, y];
        return found.Exists() ? found : null;
    }

    /// <summary>The effect on the cell at [x, y]; 0 where there is no cell.</summary>
    public int EffectAt(int x, int y) => CellAt(x, y)?.cell.CellEffect ?? 0;
}
