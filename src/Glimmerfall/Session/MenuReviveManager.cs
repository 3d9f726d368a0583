using Glimmerfall.Platform;
using Glimmerfall.Rules;

namespace Glimmerfall.Session;

/// <summary>The revive offer: while it is shown the session is paused and game time stands still, so the
/// clock stays where it ran out and nothing behind the panel moves.</summary>
public sealed class MenuReviveManager : Component
{
    protected override void OnEnable()
    {
        GameController.action.GameState = (int)Timer.GameState.PAUSE;
        Time.TimeScale = 0;
    }

    protected override void OnDisable()
    {
        Time.TimeScale = 1;
        // The scene going away with the offer open leaves no session to resume.
        if (GameController.action.Exists())
            GameController.action.GameState = (int)Timer.GameState.PLAYING;
    }

    public void OnClickBtn_Revive() => GameController.action.ShowRewardBasedAd();

    /// <summary>Declined: play resumes for one frame, in which the clock, already out, ends the level.</summary>
    public void OnClickBtn_No() => GameObject.SetActive(false);

    public void OnClickBtn_Close() => GameObject.SetActive(false);
}
