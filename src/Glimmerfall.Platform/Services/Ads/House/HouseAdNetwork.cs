namespace Glimmerfall.Platform;

/// <summary>
/// The game's own advert network: banners, interstitials and rewarded videos with our own creatives. It
/// keeps what is on the screen as state that the game draws, and runs on real seconds handed to
/// <see cref="Tick"/> (adverts go on while the game's clock stands still). It serves both advert roles: the
/// first network (banner, interstitial, rewarded video) and the second (rewarded-video placements).
/// </summary>
public sealed class HouseAdNetwork : IAdNetwork, IRewardedVideoNetwork
{
    public const string NoFill = "no fill";

    private readonly List<(double Due, Action<bool> Done)> _loads = new();
    private readonly HashSet<string> _readyPlacements = new();
    private Random _fill;
    private HouseAdSettings _settings;
    private double _now;
    private Action<bool>? _onScreenClosed;

    public HouseAdNetwork(string name, HouseAdSettings settings)
    {
        Name = name;
        _settings = settings;
        _fill = new Random(settings.Seed);
        RewardedVideo = new HouseRewardedVideo(this);
    }

    /// <summary>Which role it plays, for the log and the pictures.</summary>
    public string Name { get; }

    public HouseAdSettings Settings
    {
        get => _settings;
        set
        {
            _settings = value;
            _fill = new Random(value.Seed);
        }
    }

    /// <summary>The latest banner made; the one the game draws.</summary>
    public HouseBanner? Banner { get; private set; }

    public IRewardBasedVideoAd RewardedVideo { get; }

    /// <summary>The full-screen advert on view, if any.</summary>
    public HouseScreenKind Screen { get; private set; }

    /// <summary>Seconds the full-screen advert has been on view.</summary>
    public double ScreenSeconds { get; private set; }

    /// <summary>Whether the interstitial's close button is there yet.</summary>
    public bool CloseAvailable => Screen == HouseScreenKind.Video || ScreenSeconds >= _settings.CloseDelay;

    /// <summary>Whole seconds left on the video's countdown.</summary>
    public int VideoSecondsLeft => (int)Math.Ceiling(Math.Max(0, _settings.VideoSeconds - ScreenSeconds));

    /// <summary>Told as a full-screen advert goes away, before its outcome is reported, so the game is
    /// running again when the outcome's handlers run.</summary>
    public event Action? ScreenClosing;

    /// <summary>Full-screen adverts shown so far.</summary>
    public int Shows { get; private set; }

    public string? GameId { get; private set; }

    public bool IsSupported => true;

    public IBannerView CreateBanner(string unitId, BannerSize size, AdPosition position) =>
        Banner = new HouseBanner(this, unitId, size, position);

    public IInterstitialAd CreateInterstitial(string unitId) => new HouseInterstitial(this, unitId);

    // A second initialise with the same id keeps what is loaded, as the network does.
    public void Initialize(string gameId, bool testMode = false)
    {
        if (GameId == gameId)
            return;
        GameId = gameId;
        _readyPlacements.Clear();
        LoadPlacement(VideoPlacements.Default);
    }

    public bool IsReady(string placement) => GameId is not null && _readyPlacements.Contains(placement);

    public void Show(string placement, Action<VideoResult> result)
    {
        if (!IsReady(placement))
        {
            result(VideoResult.Failed);
            return;
        }
        _readyPlacements.Remove(placement);
        if (_settings.FailShows)
        {
            LoadPlacement(placement);
            result(VideoResult.Failed);
            return;
        }
        Open(HouseScreenKind.Video, closedEarly =>
        {
            LoadPlacement(placement);
            result(closedEarly ? VideoResult.Skipped : VideoResult.Finished);
        });
    }

    /// <summary>The player's close button: an interstitial goes away once its button is there; a video
    /// closed before its end counts as skipped.</summary>
    public void CloseScreen()
    {
        if (Screen == HouseScreenKind.None || !CloseAvailable)
            return;
        Close(closedEarly: Screen == HouseScreenKind.Video);
    }

    /// <summary>Moves the network on by real seconds: loads finish, the video's countdown runs.</summary>
    public void Tick(double seconds)
    {
        _now += seconds;
        if (Screen != HouseScreenKind.None)
        {
            ScreenSeconds += seconds;
            if (Screen == HouseScreenKind.Video && ScreenSeconds >= _settings.VideoSeconds)
                Close(closedEarly: false);
        }
        // Most ticks have no load due, and must not allocate to find that out.
        if (!LoadDue())
            return;
        // A finished load may start another one: take the due ones first.
        var due = _loads.Where(l => l.Due <= _now).ToArray();
        _loads.RemoveAll(l => l.Due <= _now);
        foreach (var (_, done) in due)
            done(_fill.NextDouble() < _settings.FillRate);
    }

    private bool LoadDue()
    {
        foreach (var (due, _) in _loads)
            if (due <= _now)
                return true;
        return false;
    }

    internal void Load(Action<bool> done) => _loads.Add((_now + _settings.LoadSeconds, done));

    internal void Open(HouseScreenKind kind, Action<bool> onClosed)
    {
        Shows++;
        Screen = kind;
        ScreenSeconds = 0;
        _onScreenClosed = onClosed;
    }

    // An unfilled placement tries again, as the network keeps asking until it has a video.
    private void LoadPlacement(string placement) => Load(ok =>
    {
        if (ok)
            _readyPlacements.Add(placement);
        else
            LoadPlacement(placement);
    });

    private void Close(bool closedEarly)
    {
        var closed = _onScreenClosed;
        Screen = HouseScreenKind.None;
        ScreenSeconds = 0;
        _onScreenClosed = null;
        ScreenClosing?.Invoke();
        closed?.Invoke(closedEarly);
    }
}
