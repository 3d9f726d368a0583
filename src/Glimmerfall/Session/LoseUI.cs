using System.Globalization;
using Glimmerfall.Ads;
using Glimmerfall.App;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Session;

/// <summary>The lose menu's summary, made once when the menu first opens: the score and the best, the loss
/// reported. A classic run that beats its best keeps the new best; a lost level changes no record.</summary>
public sealed class LoseUI : Component
{
    public Text Score = null!, Best = null!;

    /// <summary>The score shown: in the classic mode with the targets of the stages passed.</summary>
    public int playerScore;

    protected override void OnEnable() => MenuBanner.MenuShown();

    protected override void OnDisable() => MenuBanner.MenuClosed();

    protected override void Start()
    {
        playerScore = PLayerInfo.Info.Score;
        if (PLayerInfo.MODE != 1)
            playerScore += PLayerInfo.MapPlayer.Level * Timer.ClassicBaseScore - Timer.ClassicBaseScore;
        Score.Value = playerScore.ToString(CultureInfo.InvariantCulture);
        Best.Value = getBestScore(playerScore).ToString(CultureInfo.InvariantCulture);

        var services = Engine.Services;
        int level = PLayerInfo.MapPlayer.Level;
        Configure.instance.m_iNumLevelPlayed++;
        AdmobManager.Instance?.AnalyticLogEvent_LOSE(level);
        int n = OpenGameCount.Step(services.Preferences);
        services.GameAnalytics.ProgressionEvent(ProgressionStatus.Fail, WinUI.Progression("LOSE_LEVEL_", level, n));
    }

    /// <summary>The best shown under the score: in the classic mode a higher score becomes the best.</summary>
    public int getBestScore(int playerScore) =>
        PLayerInfo.MODE == 1 ? PLayerInfo.MapPlayer.HightScore : PLayerInfo.getClassicBestScore(playerScore, Engine.Services.Preferences);
}
