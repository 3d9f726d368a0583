using System.Globalization;
using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>The lose menu's summary, made once when the menu first opens: the score and the best. A classic
/// run that beats its best keeps the new best; a lost level changes no record.</summary>
public sealed class LoseUI : Component
{
    public Text Score = null!, Best = null!;

    protected override void Start()
    {
        int playerScore = PLayerInfo.Info.Score;
        // A classic run counts the targets of the stages it passed.
        if (PLayerInfo.MODE != 1)
            playerScore += PLayerInfo.MapPlayer.Level * Timer.ClassicBaseScore - Timer.ClassicBaseScore;
        Score.Value = playerScore.ToString(CultureInfo.InvariantCulture);
        Best.Value = getBestScore(playerScore).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The best shown under the score: in the classic mode a higher score becomes the best.</summary>
    public int getBestScore(int playerScore) =>
        PLayerInfo.MODE == 1 ? PLayerInfo.MapPlayer.HightScore : PLayerInfo.getClassicBestScore(playerScore, Engine.Services.Preferences);
}
