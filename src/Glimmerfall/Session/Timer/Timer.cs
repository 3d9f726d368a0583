using System.Collections;
using Glimmerfall.App;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;

namespace Glimmerfall.Session;

/// <summary>The play session: its state names, the time bar and its countdown, the ways a session ends
/// and the ways out of the scene.</summary>
public sealed partial class Timer : Component
{
    private static readonly EngineLocal<Timer> InstanceSlot = new();

    /// <summary>The one session of the play scene.</summary>
    public static Timer timer { get => InstanceSlot.Value; set => InstanceSlot.Value = value; }

    /// <summary>Names of the values of <see cref="GameController.GameState"/>.</summary>
    public enum GameState
    {
        PLAYING = 0,
        PAUSE = 1,
        WIN = 2,
        LOST = 3,
    }

    // The warning shows while less than this many seconds are left.
    private const float WarnBelow = 30;

    // Scene start: the overlay comes in after this long; the help of the first levels a little later.
    private const float TimeLineStartDelay = 0.5f;
    private const float HelpDelay = 2f;
    private const int LastLevelWithHelp = 3;

    /// <summary>Seconds left to play.</summary>
    public float GameTime = 270;

    /// <summary>The session's full length: <see cref="GameTime"/> when the scene started.</summary>
    public float _time;

    /// <summary>The time bar; in the classic mode the score bar. <see cref="m_pScrollBar"/> shows the same.</summary>
    public Image Timebar = null!;
    public Slider m_pScrollBar = null!;

    /// <summary>The per-frame driver; switched on only while the clock may run.</summary>
    public TimerUpdate update = null!;

    /// <summary>The overlay that blocks touches on the board.</summary>
    public GameObject NoSelect = null!;

    public GameObject PauseUI = null!, WinUI = null!, WinFrame = null!, LoseUI = null!, LoseFrame = null!, HelpUI = null!;

    /// <summary>The banners: level complete, time bonus, no more moves.</summary>
    public GameObject objTxLevelComplete = null!, objTxBonusTime = null!, Nomove = null!;

    public GameObject ReviveMenuUI = null!, objRatePopup = null!;

    /// <summary>The low-time decoration on the bar.</summary>
    public GameObject objTimebarWarn = null!;

    /// <summary>The overlay coming in at the start, and going out before the scene is left.</summary>
    public TimeLine m_pTimeLine_Start = null!, m_pTimeLine_End = null!;

    /// <summary>True once the revive offer has been made in this session.</summary>
    public bool bIsRevived;

    /// <summary>True from the moment the level is won or the classic stage passed: from then on the board
    /// takes no touches until the scene is left.</summary>
    public bool m_bIsWinning;

    /// <summary>Classic points not yet moved into the score.</summary>
    public int ScoreStack;

    /// <summary>True while the classic bar is filling.</summary>
    public bool startplus;

    protected override void Awake() => timer = this;

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    protected override void Start()
    {
        _time = GameTime;
        SetBar(0);
        StartRoutine(After(TimeLineStartDelay, m_pTimeLine_Start.Play));
        if (PLayerInfo.MODE == 1 && PLayerInfo.MapPlayer.Level <= LastLevelWithHelp)
            StartRoutine(After(HelpDelay, () => HelpUI.SetActive(true)));
        if (IsShowRateAtLevel())
            StartRoutine(IEShowMenuRate());
    }

    /// <summary>Starts the clock in the level mode; stops it otherwise.</summary>
    public void TimeTick(bool b) => update.Enabled = b && PLayerInfo.MODE == 1;

    /// <summary>One frame of the countdown. Time running out while playing makes the revive offer once in
    /// the level mode, and ends the session the next time.</summary>
    public void Tick()
    {
        var action = GameController.action;
        bool playing = action.GameState == (int)GameState.PLAYING;
        if (GameTime > 0 && playing)
        {
            GameTime -= Time.DeltaTime;
            timebarprocess(GameTime);
            objTimebarWarn.SetActive(GameTime < WarnBelow);
            return;
        }
        if (!playing)
            return;
        if (!bIsRevived && PLayerInfo.MODE == 1)
        {
            bIsRevived = true;
            ReviveMenuUI.SetActive(true);
            return;
        }
        action.GameState = (int)GameState.LOST;
        GameTime = 0;
        Lost();
        update.Enabled = false;
    }

    /// <summary>Shows time seconds of the full length on the bar.</summary>
    public void timebarprocess(float time) => SetBar(time / _time);

    private void SetBar(float ratio)
    {
        Timebar.FillAmount = ratio;
        m_pScrollBar.Value = ratio;
    }

    private static IEnumerator After(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    // Levels that ask for a rating: the 20th, and every 50th above the 30th.
    private const int FirstRateLevel = 20;
    private const int RateFromLevel = 30;
    private const int RateEvery = 50;
    private const float RateDelay = 1.8f;

    /// <summary>Whether this level opens the rating prompt: not once the player has gone to rate more often
    /// than the configured limit.</summary>
    public bool IsShowRateAtLevel()
    {
        if (PrefKeys.RateCount.Get(Engine.Services.Preferences) > Configure.instance.iMax_RateCount)
            return false;
        int level = PLayerInfo.MapPlayer.Level;
        return level == FirstRateLevel || (level > RateFromLevel && level % RateEvery == 0);
    }

    public IEnumerator IEShowMenuRate()
    {
        yield return Wait.Seconds(RateDelay);
        objRatePopup.SetActive(true);
    }
}
