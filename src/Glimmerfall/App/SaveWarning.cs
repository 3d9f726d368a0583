using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.App;

/// <summary>
/// The notice that this run's progress cannot be kept (a data folder the game may not write to, a
/// damaged save it must not write over). App-wide: shown once an app run, over whatever scene is open,
/// for a few seconds; it takes no touches, so play goes on under it.
/// </summary>
public sealed class SaveWarning : Component
{
    public const string Message = "Progress cannot be saved on this computer. You can play on, but it will not be kept.";

    // Long enough to read two lines, short enough not to sit over the board for long.
    private const float ShowSeconds = 6f;

    // Over every canvas a scene makes.
    private const int NoticeCanvas = 100;
    private static readonly Vector2 NoticeSize = new(440, 84);
    private static readonly Vector2 NoticeAt = new(0, -330);

    private static readonly EngineLocal<SaveWarning?> InstanceSlot = new();

    private static SaveWarning? m_instance => InstanceSlot.Value;

    public GameObject Notice = null!;
    private bool _told;
    private double _hideAt;

    /// <summary>Makes sure the notice is there (the app-wide objects call it for every scene); the first
    /// call in an app run makes it, the others find it.</summary>
    public static SaveWarning Attach(Engine engine)
    {
        if (m_instance.Exists() && m_instance.Engine == engine)
            return m_instance;
        var root = engine.CreateObject("SaveWarning");
        root.AddComponent<Canvas>().SortOrder = NoticeCanvas;
        var notice = engine.CreateObject("Notice", root);
        notice.LocalPosition = new Vector3(NoticeAt, 0);
        UiKit.Picture(engine, notice, "Back", Sprites.PanelDark, Vector2.Zero, NoticeSize);
        var text = UiKit.Label(engine, notice, "Message", Message, Vector2.Zero, 20, UiKit.Pale, NoticeSize.X - 40, bold: false);
        text.Wrap = true;
        text.Size = new Vector2(NoticeSize.X - 40, NoticeSize.Y - 16);
        notice.SetActive(false);
        var warning = root.AddComponent<SaveWarning>();
        warning.Notice = notice;
        return warning;
    }

    /// <summary>Whether the notice is on the screen now.</summary>
    public bool Showing => Notice.ActiveInHierarchy;

    protected override void Awake() => AppWide.Claim(InstanceSlot, this);

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    protected override void Update()
    {
        // Real time: the notice must go away on a paused screen too.
        if (Showing && Time.RealTime >= _hideAt)
            Notice.SetActive(false);
        if (_told || Engine.Services.Preferences.SaveFailure is null)
            return;
        _told = true;
        _hideAt = Time.RealTime + ShowSeconds;
        Notice.SetActive(true);
    }
}
