using System.Globalization;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Promo;

namespace Glimmerfall.Ads.House;

/// <summary>
/// Draws the house advert network: its banner strip at the foot of the screen, and its full-screen
/// interstitial or rewarded video with their close buttons. App-wide, like the adverts themselves; it also
/// moves the networks on in real time, and holds the game still while a video runs.
/// </summary>
public sealed class HouseAdView : Component
{
    // Over every scene's canvases and the save notice: an advert covers everything.
    private const int AdCanvas = 150;

    private static readonly EngineLocal<HouseAdView?> InstanceSlot = new();

    private static HouseAdView? m_instance => InstanceSlot.Value;

    public GameObject Banner = null!, Fullscreen = null!, CloseButton = null!, Countdown = null!;
    public Text CountdownText = null!, Headline = null!, Line = null!;

    /// <summary>The poster's own art, and the picture a promoted game shows in its place.</summary>
    public GameObject OwnArt = null!;
    public Image PromoShot = null!;

    // Which promoted game the next interstitial shows: they take turns.
    private int _promoTurn;
    private bool _presenting;
    private float _heldTimeScale = 1;
    private bool _holding;

    /// <summary>The view for this engine's networks; the first call of an app run makes it.</summary>
    public static HouseAdView Attach(Engine engine)
    {
        if (m_instance.Exists() && m_instance.Engine == engine)
            return m_instance;
        var root = engine.CreateObject("HouseAds");
        root.AddComponent<Canvas>().SortOrder = AdCanvas;
        var view = root.AddComponent<HouseAdView>();
        view.Banner = HouseCreatives.Banner(engine, root);
        HouseCreatives.Poster(engine, root, view);
        return view;
    }

    /// <summary>This app run's view, once made.</summary>
    public static HouseAdView? Instance => m_instance;

    /// <summary>The network whose full-screen advert is up, if any.</summary>
    public HouseAdNetwork? Covering
    {
        get
        {
            var (first, second) = Networks();
            return first is { Screen: not HouseScreenKind.None } ? first
                : second is { Screen: not HouseScreenKind.None } ? second : null;
        }
    }

    protected override void Awake()
    {
        if (!AppWide.Claim(InstanceSlot, this))
            return;
        var (first, second) = Networks();
        if (first is not null)
            first.ScreenClosing += () => Hold(false);
        if (second is not null)
            second.ScreenClosing += () => Hold(false);
    }

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    protected override void Update()
    {
        var (first, second) = Networks();
        first?.Tick(Time.UnscaledDeltaTime);
        second?.Tick(Time.UnscaledDeltaTime);
        Banner.SetActive((Engine.Services.Ads as HouseAdNetwork)?.Banner?.Visible == true);
        var covering = Covering;
        Fullscreen.SetActive(covering is not null);
        if (covering is not null)
            Present(covering);
        else
            _presenting = false;
        Hold(covering?.Screen == HouseScreenKind.Video);
    }

    /// <summary>The close button: the interstitial goes away, the video is skipped.</summary>
    public void OnClickClose() => Covering?.CloseScreen();

    private void Present(HouseAdNetwork network)
    {
        bool video = network.Screen == HouseScreenKind.Video;
        CloseButton.SetActive(network.CloseAvailable);
        Countdown.SetActive(video);
        CountdownText.Value = network.VideoSecondsLeft.ToString(CultureInfo.InvariantCulture);
        if (_presenting)
            return;
        _presenting = true;
        var promoted = video ? null : NextPromoted();
        OwnArt.SetActive(promoted is null);
        PromoShot.GameObject.SetActive(promoted is not null);
        PromoShot.Sprite = promoted?.spriteSS;
        Headline.Value = promoted?.strName ?? (video ? "Watch to the end for your reward" : "500 levels of sparkle");
        Line.Value = promoted is null ? "Swap, match and bring the star home" : "Another game of our studio: free to play";
    }

    // The interstitial shows the studio's promoted games in turn, once their own pictures have arrived (a
    // game with the stand-in picture is not worth an advert); a video always shows our own art, since its
    // reward is in this game.
    private AGAppItemInfo? NextPromoted()
    {
        var items = AGAssetsStorage.Instance?.m_pStructItem;
        if (items is null || items.Length == 0)
            return null;
        for (int tried = 0; tried < items.Length; tried++)
        {
            var item = items[_promoTurn++ % items.Length];
            if (item.spriteSS is not null && item.spriteSS != Sprites.PromoDefault && item.strName is not null)
                return item;
        }
        return null;
    }

    // The game's clock stands still under a video, as under a phone's: the menu that asked for it is hidden
    // while it runs. An interstitial comes between screens, where nothing is running against the clock.
    private void Hold(bool hold)
    {
        if (hold == _holding)
            return;
        _holding = hold;
        if (hold)
        {
            _heldTimeScale = Time.TimeScale;
            Time.TimeScale = 0;
        }
        else
        {
            Time.TimeScale = _heldTimeScale;
        }
    }

    // A pair, not a sequence: this runs every frame and must not allocate.
    private (HouseAdNetwork? First, HouseAdNetwork? Second) Networks()
    {
        var first = Engine.Services.Ads as HouseAdNetwork;
        var second = Engine.Services.PartnerAds as HouseAdNetwork;
        return (first, ReferenceEquals(second, first) ? null : second);
    }
}
