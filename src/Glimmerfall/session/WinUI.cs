using System.Collections;
using System.Globalization;
using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>The win menu's summary, made once when the menu first opens: the score and the best, the stars
/// earned shown one by one, and the win recorded in the progress list.</summary>
public sealed class WinUI : Component
{
    public Text Score = null!, Best = null!;

    /// <summary>The gold stars over the three star slots, hidden until earned.</summary>
    public GameObject[] Stargold = [];

    // Each earned star lights this long after the one before.
    private const float StarDelay = 0.7f;

    protected override void Start()
    {
        PLayerInfo.m_iWinCount++;
        int playerScore = PLayerInfo.Info.Score;
        Score.Value = playerScore.ToString(CultureInfo.InvariantCulture);
        Best.Value = PLayerInfo.getBestScore(playerScore).ToString(CultureInfo.InvariantCulture);
        int star = PLayerInfo.getGameStar(playerScore);
        StartRoutine(IEShowStars(star));
        PLayerInfo.SaveData(Engine.Services);
    }

    private IEnumerator IEShowStars(int star)
    {
        for (int i = 0; i < star && i < Stargold.Length; i++)
        {
            Stargold[i].SetActive(true);
            yield return Wait.Seconds(StarDelay);
        }
    }
}
