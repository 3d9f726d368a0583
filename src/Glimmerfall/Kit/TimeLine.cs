using Glimmerfall.Platform;

namespace Glimmerfall.Kit;

/// <summary>A scene motion made of tweens that play together: the overlay coming in at the start of the
/// scene, or going out before it is left.</summary>
public sealed class TimeLine : Component
{
    public Tween[] Steps = [];

    /// <summary>Plays every step from its start.</summary>
    public void Play()
    {
        foreach (var step in Steps)
        {
            step.GameObject.SetActive(true);
            step.Snap(toEnd: false);
            step.PlayForward();
        }
    }
}
