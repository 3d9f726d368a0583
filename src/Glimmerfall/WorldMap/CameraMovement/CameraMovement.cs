using System.Numerics;
using Glimmerfall.Ads;
using Glimmerfall.App;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.WorldMap;

/// <summary>The world map's camera: it follows the scroll view, restores the last view, takes the taps on
/// level buttons and the back key, and shows the level popup.</summary>
public sealed partial class CameraMovement : Component
{
    /// <summary>The name of the star pointer's looping clip.</summary>
    public const string StarPointClip = "StarPoint";

    /// <summary>The content y at which the camera stands at map y 0.</summary>
    public const float ContentAtMapZero = 9047;

    /// <summary>The highest map y the view opens at; the lowest is 0.</summary>
    public const float HighestView = 172.79f;

    private static readonly EngineLocal<CameraMovement> InstanceSlot = new();

    /// <summary>The component of the open map.</summary>
    public static CameraMovement mcamera { get => InstanceSlot.Value; set => InstanceSlot.Value = value; }

    private static readonly EngineLocal<int> StarPointMoveIndexSlot = new(() => -1);

    /// <summary>The level the pointer glides to when the map is next built; -1 for none. Set by the win
    /// menu's way back to the map.</summary>
    public static int StarPointMoveIndex { get => StarPointMoveIndexSlot.Value; set => StarPointMoveIndexSlot.Value = value; }

    private static readonly EngineLocal<bool> MovementSlot = new();

    /// <summary>The map has scrolled while a level button was held.</summary>
    public static bool movement { get => MovementSlot.Value; set => MovementSlot.Value = value; }

    private static readonly EngineLocal<bool> SetStateSlot = new();

    /// <summary>A level button is held.</summary>
    public static bool setstate { get => SetStateSlot.Value; set => SetStateSlot.Value = value; }

    /// <summary>The content of the scroll view the player drags.</summary>
    public GameObject container = null!;
    public ScrollView scroll = null!;

    /// <summary>The level popup: children 1 to 3 the stars, 4 the best score, 5 the level number.</summary>
    public GameObject PopUp = null!;

    /// <summary>The star pointer; its child 0 carries the "StarPoint" clip.</summary>
    public GameObject StarPoint = null!;

    /// <summary>The popup's star pictures: 0 earned, 1 not earned.</summary>
    public string[] star = [];

    /// <summary>The input-blocking overlay, the same one as the map component's.</summary>
    public GameObject fade = null!;

    /// <summary>Map units per scroll-view unit, as the map was laid out.</summary>
    public const float DefaultDistance = 0.009990171f;

    /// <summary>Map units per scroll-view unit.</summary>
    public float distance = DefaultDistance;

    public bool isPopup;

    /// <summary>The record the popup shows.</summary>
    public Player map = null!;

    /// <summary>The keyboard's frame over the focused level button; hidden until a key is pressed on the map.</summary>
    public GameObject KeyFocus = null!;

    // The level index the keyboard is on; -1 until the first key.
    private int _focus = -1;

    /// <summary>The map's rating popup, and its rate button on the overlay.</summary>
    public GameObject Rate = null!, objBtnRate = null!;

    private Camera _camera = null!;

    // The button the pointer went down on, until it comes up.
    private Map? _held;

    protected override void Awake()
    {
        mcamera = this;
        _camera = GetComponent<Camera>()!;
        Engine.Focus.Claim(this, () => !isPopup && DataLoader.enableclick);
        movement = false;
        setstate = false;
    }

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    protected override void Start()
    {
        scroll.OnValueChanged.Add(CameraPosUpdate);
        setLastpos();
        SetPoint();
        StartRate();
        if (AdmobManager.Instance is { } ads)
        {
            ads.ShowBanner(false);
            ads.AnalyticHitScreen();
        }
    }

    protected override void Update()
    {
        TouchButtons();
        MapKeys();
        if (!Input.BackPressed)
            return;
        if (isPopup)
            UnfreezeMap();
        else
            ButtonActionController.Click.HomeScene();
    }

    /// <summary>Sets the camera's height from the scroll view's content; a held button counts as dragged.</summary>
    public void CameraPosUpdate()
    {
        var at = GameObject.LocalPosition;
        GameObject.LocalPosition = at with { Y = distance * (ContentAtMapZero - container.LocalPosition.Y) };
        if (setstate)
            movement = true;
    }

    /// <summary>Opens the view on the last chosen level, kept between 0 and the top of the map.</summary>
    public void setLastpos()
    {
        float lastpos = Math.Clamp(PrefKeys.LastPos.Get(Engine.Services.Preferences), 0, HighestView);
        var at = GameObject.LocalPosition;
        GameObject.LocalPosition = at with { Y = at.Y + lastpos };
        scroll.ScrollTo(ContentAtMapZero - lastpos / distance - scroll.ContentOrigin);
    }

    /// <summary>Puts the pointer on the last chosen level; at first, on level 1.</summary>
    public void SetPoint()
    {
        var preferences = Engine.Services.Preferences;
        var at = StarPoint.LocalPosition;
        StarPoint.LocalPosition = new Vector3(PrefKeys.LastPosX.Get(preferences), PrefKeys.LastPosPointer.Get(preferences), at.Z);
    }

    // A press on a level button is the button's press, and the release that follows is its release,
    // wherever the pointer is by then. Whatever of the overlay lies under the pointer takes the press instead.
    private void TouchButtons()
    {
        if (!Input.PointerKnown)
            return;
        if (Input.PointerDown && !OnOverlay(Input.PointerPosition))
        {
            var world = _camera.ScreenToWorld(Input.PointerPosition);
            _held = Engine.Physics.OverlapPoint(world)?.GetComponent<Map>();
            _held?.OnPress();
        }
        else if (Input.PointerUp && _held.Exists())
        {
            var released = _held;
            _held = null;
            released.OnRelease();
        }
    }

    private bool OnOverlay(Vector2 screen) =>
        Engine.Physics.OverlapPoint(Engine.Screen.ToCanvas(screen), onCanvas: true) is not null;
}
