using System.Collections;
using System.Globalization;
using Glimmerfall.Ads;
using Glimmerfall.App;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Session;

/// <summary>The win menu's summary, made once when the menu first opens: the time bonus, the score and the
/// best, the stars earned shown one by one, the win recorded in the progress list and reported.</summary>
public sealed class WinUI : Component
{
    public Text Score = null!, TimeBonus = null!, Best = null!;

    /// <summary>The gold stars over the three star slots, hidden until earned.</summary>
    public GameObject[] Stargold = [];

    /// <summary>The session's final score, and the stars it earned.</summary>
    public int playerScore, star;

    // Each earned star lights this long after the one before.
    private const float StarDelay = 0.7f;

    protected override void OnEnable() => MenuBanner.MenuShown();

    protected override void OnDisable() => MenuBanner.MenuClosed();

    protected override void Start()
    {
        PLayerInfo.m_iWinCount++;
        TimeBonus.Value = ((int)MathF.Abs(Timer.timer.GameTime * Timer.PointsPerSecond)).ToString(CultureInfo.InvariantCulture);
        playerScore = PLayerInfo.Info.Score;
        Score.Value = playerScore.ToString(CultureInfo.InvariantCulture);
        Best.Value = PLayerInfo.getBestScore(playerScore).ToString(CultureInfo.InvariantCulture);
        star = PLayerInfo.getGameStar(playerScore);
        Configure.instance.m_iNumLevelPlayed++;
        StartRoutine(IEShowStars());

        var services = Engine.Services;
        int level = PLayerInfo.MapPlayer.Level;
        PLayerInfo.SaveData(services);
        AdmobManager.Instance?.AnalyticLogEvent_WIN(level);
        int n = OpenGameCount.Step(services.Preferences);
        services.GameAnalytics.ProgressionEvent(ProgressionStatus.Complete,
            Progression("WIN_LEVEL_", level, n), playerScore);
    }

    /// <summary>The two strings of a progression event, as one path.</summary>
    public static string Progression(string kind, int level, int count) =>
        string.Create(CultureInfo.InvariantCulture, $"{kind}{level}:OPEN_GAME_COUNT_{count}");

    private IEnumerator IEShowStars()
    {
        for (int i = 0; i < star && i < Stargold.Length; i++)
        {
            Stargold[i].SetActive(true);
            yield return Wait.Seconds(StarDelay);
        }
    }
}
