namespace Glimmerfall.Platform;

/// <summary>A component the engine advances once a frame in the animation step, after routines.</summary>
public abstract class AnimatedComponent : Component
{
    /// <summary>Advance by real time instead of game time (menus that move while the game is paused).</summary>
    public bool IgnoreTimeScale;

    internal void Advance(Clock clock) => Tick(IgnoreTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime);

    protected abstract void Tick(float deltaSeconds);
}
