using System.Collections;
using System.Globalization;
using System.Numerics;
using Glimmerfall.Audio;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;

namespace Glimmerfall.Session;

/// <summary>Score, combo and the board's short-lived effects: the rules call it for every removed
/// piece, every resolved group and every power.</summary>
public sealed partial class EffectSpawner : Component
{
    private static readonly EngineLocal<EffectSpawner> InstanceSlot = new();

    /// <summary>The one effect spawner of the play scene.</summary>
    public static EffectSpawner effect { get => InstanceSlot.Value; set => InstanceSlot.Value = value; }

    /// <summary>The current combo step.</summary>
    public int ComboCount;

    /// <summary>The combo step reached last; the praise banner reads it when the combo ends.</summary>
    public int m_iLastCombo;

    /// <summary>Seconds the running combo has left.</summary>
    public float ComboCountdown;

    /// <summary>The combo window, in seconds from the last removed jewel.</summary>
    public float REFRESH_COMBO_TIME = 2;

    /// <summary>Seconds the score display takes to count up to a new score.</summary>
    public float duration = 0.2f;

    /// <summary>The score display; it always holds a decimal integer.</summary>
    public Text Score = null!;

    /// <summary>The level number display.</summary>
    public Text level = null!;

    /// <summary>Praise banners for long combos, weakest first.</summary>
    public GameObject[] arrGratzImage = [];

    /// <summary>Effect templates by the indices above; the other entries are unused.</summary>
    public GameObject?[] EffectPrefabs = [];

    /// <summary>The clock that flies from a time jewel to the time bar.</summary>
    public GameObject prefClock = null!;

    /// <summary>The layer piece that flies from a peeled cell to its mission display.</summary>
    public GameObject prefCellMission = null!;

    /// <summary>The ring flash of every removal, and the crash of each colour 0 to 5.</summary>
    public GameObject prefExpEffCirle = null!;
    public GameObject[] arrPrefExpEffCrash = [];

    /// <summary>Parents: board effects; flights over the overlay (its local units are board units);
    /// crash effects and mission pieces.</summary>
    public GameObject parent = null!, objScreen = null!, JewelCrashParent = null!;

    /// <summary>Where the flying clock is aimed, on the overlay near the time bar.</summary>
    public GameObject ClockTargetPos = null!;

    /// <summary>The red flash over the board.</summary>
    public Animation redglass = null!;

    /// <summary>Removals counted towards the energy strike (level mode).</summary>
    public int ThunderCount;

    /// <summary>Energy not yet drawn into the bar.</summary>
    public float EnergyStack;

    /// <summary>True while the bar is filling.</summary>
    public bool isEnergyInc;

    /// <summary>The energy bar; its place on screen is where the strike's ray starts.</summary>
    public Image Energy = null!;

    // Combo steps from which the praise banners start: the fifth group of a combo is step 4.
    private const int PraiseFromCombo = 4;

    private Routine? _scoreCounter;

    /// <summary>Where the short-lived effects are kept between showings.</summary>
    public EffectPool Pool { get; private set; } = null!;

    protected override void Awake()
    {
        effect = this;
        Pool = GameObject.AddComponent<EffectPool>();
    }

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    /// <summary>Scores one removed jewel at pos: 10 points more for each step of the running combo.</summary>
    public void ScoreInc(Vector3 pos)
    {
        int s = 10 * ComboCount + 10;
        var info = PLayerInfo.Info;
        bool playing = GameController.action.GameState == (int)Timer.GameState.PLAYING;
        if (PLayerInfo.MODE == 1)
        {
            if (playing)
                info.Score += s;
            BonusEffect();
        }
        else if (info.Score < Timer.timer.ClassicTarget)
            Timer.timer.ScoreBarProcess(s);
        else if (playing)
            Timer.timer.ClassicLvUp();
        ScoreEff(s, pos);
        SetScore(info.Score);
    }

    /// <summary>One more resolved group in the running combo.</summary>
    public void ComBoInc()
    {
        ComboCount += 1;
        m_iLastCombo = ComboCount;
    }

    /// <summary>A jewel was removed: the combo window opens again in full.</summary>
    public void ContinueCombo() => ComboCountdown = REFRESH_COMBO_TIME;

    /// <summary>The combo clock, once a frame for the whole play scene. When the window runs out the combo
    /// ends, and a long one earns its praise banner as soon as the player may move again.</summary>
    public IEnumerator ComboTick()
    {
        while (true)
        {
            if (ComboCountdown > 0)
                ComboCountdown -= Time.DeltaTime;
            else
            {
                ComboCount = 0;
                if (m_iLastCombo >= PraiseFromCombo && GameController.action.isAllowMoveJewel && arrGratzImage.Length > 0)
                {
                    int i = Math.Min(m_iLastCombo - PraiseFromCombo, arrGratzImage.Length - 1);
                    m_iLastCombo = 0;
                    ShowPraise(i);
                }
            }
            yield return null;
        }
    }

    // One banner at a time; showing it again restarts its clip.
    private void ShowPraise(int i)
    {
        foreach (var banner in arrGratzImage)
            banner.SetActive(false);
        arrGratzImage[i].SetActive(true);
        SoundController.Sound?.GratzSound(i);
    }

    /// <summary>Counts the score display up (or down) to score; a new call takes over from the number on
    /// display.</summary>
    public void SetScore(int score)
    {
        StopRoutine(_scoreCounter);
        _scoreCounter = StartRoutine(CountTo(score));
    }

    private IEnumerator CountTo(int score)
    {
        int start = int.TryParse(Score.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int shown) ? shown : 0;
        for (float t = 0; t < duration; t += Time.DeltaTime)
        {
            Score.Value = Show((int)float.Lerp(start, score, t / duration));
            yield return null;
        }
        Score.Value = Show(score);
    }

    public void SetLevel(int lv) => level.Value = Show(lv);

    private static string Show(int n) => NumberText.Of(n);
}
