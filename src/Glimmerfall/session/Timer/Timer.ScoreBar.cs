using System.Collections;

namespace Glimmerfall;

public sealed partial class Timer
{
    /// <summary>Points a classic stage asks for, per stage number.</summary>
    public const int ClassicBaseScore = 5000;

    // The classic bar moves this many points into the score each frame.
    private const int BarStep = 10;

    /// <summary>The score of the classic stage being played that passes it.</summary>
    public int ClassicTarget => PLayerInfo.MapPlayer.Level * ClassicBaseScore;

    /// <summary>Queues classic points; the bar takes them in at 10 a frame and never passes the stage's target.</summary>
    public void ScoreBarProcess(int score)
    {
        ScoreStack += score;
        if (startplus)
            return;
        startplus = true;
        StartRoutine(IEScoreBar());
    }

    private IEnumerator IEScoreBar()
    {
        var info = PLayerInfo.Info;
        while (ScoreStack > 0 && GameController.action.GameState == (int)GameState.PLAYING)
        {
            ScoreStack -= BarStep;
            int next = info.Score + BarStep;
            int target = ClassicTarget;
            if (next >= target)
            {
                info.Score = target;
                break;
            }
            info.Score = next;
            SetBar((float)info.Score / target);
            yield return null;
        }
        startplus = false;
    }
}
