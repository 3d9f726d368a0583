using System.Collections;
using System.Globalization;
using System.Numerics;
using Glimmerfall.Ads;
using Glimmerfall.Audio;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.WorldMap;

/// <summary>The world map's component: it seeds the progress of a first run, builds the 500 level buttons
/// behind the loading bar, a few each frame, and glides the star pointer to the next level after a win.</summary>
public sealed class DataLoader : Component
{
    // The builder makes one button in each block of 100 levels per frame: five a frame over 100 frames.
    private const int Blocks = 5;
    private const int BlockSize = Player.LevelCount / Blocks;
    private const float BarStep = 0.005f;
    private const float StepWait = 0.3f;

    /// <summary>How long the pointer glides to the next level, and how long the map waits before its popup.</summary>
    public const float GlideTime = 1.5f;

    // The pointer stands a little in front of the buttons; it glides a little further in front.
    private const float GlideDepth = -0.3f;

    /// <summary>Where the pointer's picture rests above the point it marks.</summary>
    public static readonly Vector3 PointerRest = new(0, 0.619f, 0);

    private static readonly EngineLocal<DataLoader> InstanceSlot = new();

    /// <summary>The map component of the open scene.</summary>
    public static DataLoader Data { get => InstanceSlot.Value; set => InstanceSlot.Value = value; }

    private static readonly EngineLocal<bool> EnableClickSlot = new();

    /// <summary>Whether level buttons react to taps: not while the map is built, the pointer glides or the
    /// popup is open.</summary>
    public static bool enableclick { get => EnableClickSlot.Value; set => EnableClickSlot.Value = value; }

    // The keys of the progress list and of the first-run flag, by the map's names for them.
    public static readonly StringKey KEY_DATA = PrefKeys.Data;
    public static readonly IntKey KEY_FRISTTIME = PrefKeys.FirstTime;

    /// <summary>The progress list (<see cref="ProgressList"/>), as the map knows it.</summary>
    public static List<Player> MyData { get => ProgressList.Records; set => ProgressList.Records = value; }

    /// <summary>The progress a first run is seeded with.</summary>
    public string datadefaut = DefaultProgress.Text;

    /// <summary>The level button template.</summary>
    public GameObject map = null!;
    public GameObject mapParent = null!;

    /// <summary>The buttons: index i is level i + 1.</summary>
    public GameObject[] listmap = [];

    /// <summary>The level position table: index i is level i + 1.</summary>
    public Vector2[] mappos = [];

    /// <summary>The loading bar; its parent is the bar's frame.</summary>
    public Image processbar = null!;

    /// <summary>The input-blocking overlay (the same one the camera component uses).</summary>
    public GameObject fade = null!;

    /// <summary>Button pictures: 0 locked, 1 open, 2 won, 3 pressed while open, 4 pressed while won.</summary>
    public string[] MapSprite = [];

    // Every button asks for the map music on its first frame; only the first ask of a build starts it,
    // or 500 asks would restart the track each frame the buttons appear.
    private bool _musicAsked;

    protected override void Awake()
    {
        Data = this;
        if (AdmobManager.Instance is { } ads)
            ads.bIsOpenMapLevel = true;
    }

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    /// <summary>On the first map visit ever, stores the default progress and raises the first-run flag.</summary>
    public void SeedFirstRun() => ProgressList.Seed(Engine.Services.Preferences, datadefaut);

    /// <summary>Opens every level with two stars, best scores and backgrounds kept, and saves the list.</summary>
    public static void UnlockToGetScreenshot(Services services) => ProgressList.UnlockAll(services);

    protected override void Start()
    {
        Time.TimeScale = 1;
        listmap = new GameObject[Player.LevelCount];
        SeedFirstRun();
        StartRoutine(MapButtonDrawer());
    }

    /// <summary>Starts the map music, once per build of the map.</summary>
    public void AskMapMusic()
    {
        if (_musicAsked)
            return;
        _musicAsked = true;
        MusicController.Music?.BG_map();
    }

    /// <summary>Fills the level position table.</summary>
    public void MapPosD() => mappos = MapPositions.Create();

    private IEnumerator MapButtonDrawer()
    {
        enableclick = false;
        MapPosD();
        processbar.FillAmount = 0.1f;
        yield return Wait.Seconds(StepWait);
        ProgressList.Load(Engine.Services);
        processbar.FillAmount = 0.3f;
        yield return Wait.Seconds(StepWait);
        for (int i = 0; i < BlockSize; i++)
        {
            processbar.FillAmount += BarStep;
            for (int block = 0; block < Blocks; block++)
            {
                int k = i + block * BlockSize;
                insmap(mappos[k], k);
            }
            yield return null;
        }
        processbar.FillAmount = 1;
        yield return Wait.Seconds(StepWait);
        processbar.GameObject.Parent!.SetActive(false);
        enableclick = true;
        var camera = CameraMovement.mcamera;
        int index = CameraMovement.StarPointMoveIndex;
        // -1 and 500 mean no glide; so does any other index without a button, rather than a frozen map.
        if (index < 0 || index >= Player.LevelCount)
        {
            fade.SetActive(false);
            camera.StarPoint.GetChild(0).GetComponent<Animation>()!.Play(CameraMovement.StarPointClip);
            yield break;
        }
        // Left set: every later build of the map in this run glides to the same level again.
        StarPointMove();
        yield return Wait.Seconds(GlideTime);
        camera.PopUpShow(MyData[index]);
        var at = listmap[index].LocalPosition;
        var preferences = Engine.Services.Preferences;
        PrefKeys.LastPos.Set(preferences, at.Y);
        PrefKeys.LastPosX.Set(preferences, at.X);
    }

    /// <summary>Makes the button of a level index at a position and shows its record.</summary>
    public void insmap(Vector2 position, int index)
    {
        var button = Engine.Instantiate(map, mapParent);
        button.LocalPosition = new Vector3(position, 0);
        listmap[index] = button;
        string name = (index + 1).ToString(CultureInfo.InvariantCulture);
        button.GetChild(1).GetComponent<Text>()!.Value = name;
        button.Name = name;
        var level = button.GetComponent<Map>()!;
        level.map = MyData[index];
        level.SetMapInfo();
    }

    /// <summary>Glides the star pointer to the button of <see cref="CameraMovement.StarPointMoveIndex"/>.</summary>
    public void StarPointMove()
    {
        enableclick = false;
        var pointer = CameraMovement.mcamera.StarPoint;
        var target = listmap[CameraMovement.StarPointMoveIndex].LocalPosition + new Vector3(0, 0, GlideDepth);
        Ulti.MoveTo(pointer, target, GlideTime, target.Z);
        StartRoutine(stopanimation());
    }

    private IEnumerator stopanimation()
    {
        var picture = CameraMovement.mcamera.StarPoint.GetChild(0);
        picture.LocalPosition = PointerRest;
        yield return Wait.Seconds(GlideTime);
        picture.GetComponent<Animation>()!.Play(CameraMovement.StarPointClip);
    }
}
