using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Hints;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;
using Glimmerfall.Session;

namespace Glimmerfall.Hosting;

/// <summary>
/// The game without a window: a fixed 1/60 s step, a seeded random source, preferences in memory,
/// a scripted pointer, recording stand-ins for sound and analytics, the house advert network loading at
/// once, a clock of its own for the notifications, pictures that keep only their size, and no service host
/// unless one is given. Tests and the
/// bot drive it as a player would, through input and time.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>One logic step, in seconds: the engine's fixed step.</summary>
    public const float StepSeconds = Clock.FixedStep;

    private Vector2 _pointer = Engine.ScreenSize / 2;

    // The clock in universal time, converted when it is set: the scheduler reads it every second of play,
    // and a conversion from local time allocates.
    private DateTime _now = StartTime, _nowUtc = StartTime.ToUniversalTime();
    private bool _held;

    // The play scene's panels on view at the end of the last frame, for PanelShown.
    private readonly HashSet<GameObject> _shownPanels = new();

    /// <summary>The host's clock starts here: a fixed day, so notification times can be checked.</summary>
    public static readonly DateTime StartTime = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Local);

    /// <summary>With a service host address, the remote configuration asks it (with that timeout) and the
    /// analytics are queued for it; otherwise both stay offline.</summary>
    public HeadlessHost(int seed = 1, IPreferences? preferences = null, ITextResources? content = null,
        Uri? serviceHost = null, TimeSpan? serviceTimeout = null)
    {
        Log = new MemoryLog();
        Preferences = preferences ?? new MemoryPreferences();
        Text = new MemoryTextResources(content ?? GameApp.Content());
        Audio = new RecordingAudio();
        Web = serviceHost is null ? new OfflineWeb() : new HttpWebRequests();
        var instant = new HouseAdSettings { LoadSeconds = 0 };
        Ads = new HouseAdNetwork("admob", instant);
        PartnerAds = new HouseAdNetwork("partner", instant);
        Review = new HouseReview(Log);
        Notifications = new LocalNotificationScheduler(null, Log, () => _nowUtc);
        IAnalytics analytics = serviceHost is null ? new RecordingAnalytics() : new QueuedAnalytics(null, Web, serviceHost, Log);
        Engine = new Engine(new Services
        {
            Log = Log,
            Preferences = Preferences,
            Text = Text,
            Audio = Audio,
            Web = Web,
            ServiceHost = serviceHost,
            ServiceTimeout = serviceTimeout ?? TimeSpan.FromSeconds(5),
            Pictures = Pictures,
            Device = new LocalDevice { Clock = () => Now, Reachable = () => Web is HttpWebRequests { Answering: true } },
            Analytics = analytics,
            GameAnalytics = analytics as IGameAnalytics ?? new RecordingGameAnalytics(),
            Ads = Ads,
            PartnerAds = PartnerAds,
            RemoteConfig = new ServiceHostRemoteConfig(Web, serviceHost, () => Now, serviceTimeout),
            Review = Review,
            Notifications = Notifications,
            DesktopNotifications = DesktopNotifications,
        }, seed);
        GameApp.Register(Engine);
    }

    /// <summary>The host's wall clock, for the device and the notification scheduler; tests move it.</summary>
    public DateTime Now
    {
        get => _now;
        set => (_now, _nowUtc) = (value, value.ToUniversalTime());
    }

    public Engine Engine { get; }
    public MemoryLog Log { get; }
    public IPreferences Preferences { get; }

    /// <summary>Text resources: put a text here to lay it over the shipped content.</summary>
    public MemoryTextResources Text { get; }
    public RecordingAudio Audio { get; }
    public IWebRequests Web { get; }

    /// <summary>The pictures made from downloads: their ids and decoded sizes.</summary>
    public SizedPictures Pictures { get; } = new();

    /// <summary>The two advert networks; set their <see cref="HouseAdNetwork.Settings"/> for fill, load time and failures.</summary>
    public HouseAdNetwork Ads { get; }
    public HouseAdNetwork PartnerAds { get; }
    public HouseReview Review { get; }
    public LocalNotificationScheduler Notifications { get; }
    public NoDesktopNotifications DesktopNotifications { get; } = new();

    /// <summary>Called after every frame; tests hang invariant checks here.</summary>
    public event Action? FrameEnded;

    public long Frame => Engine.Clock.FrameCount;

    /// <summary>A piece's removal has started (it is off the board by then): every hit piece, every run member,
    /// every piece slid into a new special piece.</summary>
    public event Action<JewelObj>? PieceRemoved
    {
        add => PlayEvents.Of(Engine).PieceRemoved += value;
        remove => PlayEvents.Of(Engine).PieceRemoved -= value;
    }

    /// <summary>The refill timer ran out and a drop and refill cycle started, in the frame <see cref="Frame"/>.</summary>
    public event Action? RefillStarted
    {
        add => PlayEvents.Of(Engine).RefillStarted += value;
        remove => PlayEvents.Of(Engine).RefillStarted -= value;
    }

    /// <summary>A scene has been built; called with its name.</summary>
    public event Action<string>? SceneLoaded
    {
        add => Engine.Scenes.Loaded += value;
        remove => Engine.Scenes.Loaded -= value;
    }

    /// <summary>A panel of the play scene (pause, win, lose, help, revive, rating, hint offer) came on view;
    /// told at the end of the frame that showed it, before <see cref="FrameEnded"/>.</summary>
    public event Action<GameObject>? PanelShown;

    /// <summary>Sets the seconds left on the session clock, as if the countdown had run down to them.</summary>
    public void SetClock(float secondsLeft) => Timer.timer.GameTime = secondsLeft;

    /// <summary>Sets the running score of the play scene; the display shows it from the next scored piece.</summary>
    public void SetScore(int score) => PLayerInfo.Info.Score = score;

    /// <summary>Sets the classic stage being played: its score target is the stage times 5 000.</summary>
    public void SetClassicStage(int stage) => PLayerInfo.MapPlayer.Level = stage;

    /// <summary>Puts the star on [x, y] as the refill after the last peeled layer does, without its sound.</summary>
    public void PlaceStar(int x, int y)
    {
        JewelSpawner.spawn.SpawnStar(new Vector2(x, y));
        GameController.action.isShowStar = false;
        GameController.action.isStar = true;
    }

    /// <summary>Integer draws the random source hands out first, in order; then the seeded sequence goes on
    /// where it stood.</summary>
    public void ScriptDraws(params int[] draws) => Engine.Random.Script(draws);

    /// <summary>Asks for a scene and runs the frame that builds it.</summary>
    public void LoadScene(string name)
    {
        Engine.Scenes.Load(name);
        Step();
    }

    /// <summary>Runs frames of one fixed step each.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.Input.SetPointer(_pointer, _held);
            Engine.Step(StepSeconds);
            if (PanelShown is not null)
                TellShownPanels();
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Runs as many frames as the seconds of real time they stand for (0.4 s is 24 frames).</summary>
    public void RunFor(double seconds) => Step(FramesIn(seconds));

    /// <summary>Runs until the condition holds or the timeout passes; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds)
    {
        int limit = FramesIn(timeoutSeconds);
        for (int i = 0; i < limit; i++)
        {
            if (condition())
                return true;
            Step();
        }
        return condition();
    }

    public static int FramesIn(double seconds) => (int)Math.Round(seconds / StepSeconds);

    /// <summary>Where a world point is on the screen, through the main camera.</summary>
    public Vector2 ToScreen(Vector2 world) =>
        Engine.MainCamera?.WorldToScreen(world) ?? throw new InvalidOperationException("the scene has no main camera");

    /// <summary>Presses the pointer at a world point and runs that frame.</summary>
    public void Press(Vector2 world) => PressScreen(ToScreen(world));

    public void MoveTo(Vector2 world) => MoveScreen(ToScreen(world));

    public void Release() => ReleaseAt(_pointer);

    public void PressScreen(Vector2 screen)
    {
        _pointer = screen;
        _held = true;
        Step();
    }

    public void MoveScreen(Vector2 screen)
    {
        _pointer = screen;
        Step();
    }

    private void ReleaseAt(Vector2 screen)
    {
        _pointer = screen;
        _held = false;
        Step();
    }

    /// <summary>Turns the mouse wheel by some notches with the pointer at a screen point, and runs that frame.</summary>
    public void Wheel(Vector2 screen, float notches)
    {
        _pointer = screen;
        Engine.Input.TurnWheel(notches);
        Step();
    }

    /// <summary>A press and a release on the next frame, at one world point.</summary>
    public void Tap(Vector2 world)
    {
        Press(world);
        Release();
    }

    /// <summary>A press and a release at a screen point (for overlay buttons).</summary>
    public void TapScreen(Vector2 screen)
    {
        PressScreen(screen);
        ReleaseAt(screen);
    }

    /// <summary>A tap on an object of the screen overlay, at its centre.</summary>
    public void TapOverlay(GameObject obj)
    {
        var at = obj.WorldPosition;
        TapScreen(Engine.Screen.FromCanvas(new Vector2(at.X, at.Y)));
    }

    /// <summary>Presses keys of the keyboard (or a pad) in one frame and runs it.</summary>
    public void Key(params NavKey[] keys)
    {
        foreach (var key in keys)
            Engine.Input.PressNav(key);
        Step();
    }

    /// <summary>Presses the back key (Escape) and runs that frame.</summary>
    public void Back()
    {
        Engine.Input.PressBack();
        Step();
    }

    /// <summary>Presses at one world point, moves to another over a few frames and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int moveFrames = 6)
    {
        var start = ToScreen(from);
        var end = ToScreen(to);
        PressScreen(start);
        for (int i = 1; i <= moveFrames; i++)
            MoveScreen(Vector2.Lerp(start, end, i / (float)moveFrames));
        ReleaseAt(end);
    }

    public void Dispose()
    {
        Engine.Shutdown();
        (Web as IDisposable)?.Dispose();
    }

    private void TellShownPanels()
    {
        if (!Timer.timer.Exists())
        {
            _shownPanels.Clear();
            return;
        }
        var t = Timer.timer;
        foreach (var panel in (ReadOnlySpan<GameObject>)[t.PauseUI, t.WinUI, t.LoseUI, t.HelpUI, t.ReviveMenuUI,
                     t.objRatePopup, Supporter.sp.objRequestHintTable])
        {
            if (!panel.ActiveInHierarchy)
                _shownPanels.Remove(panel);
            else if (_shownPanels.Add(panel))
                PanelShown!(panel);
        }
    }
}
