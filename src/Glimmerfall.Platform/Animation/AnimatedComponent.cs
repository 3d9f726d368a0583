namespace Glimmerfall.Platform;

/// <summary>A component the engine advances once a frame in the animation step, after routines.</summary>
public abstract class AnimatedComponent : Component
{
    /// <summary>Advance by real time instead of game time (menus that move while the game is paused).</summary>
    public bool IgnoreTimeScale;

    /// <summary>True when a tick would do nothing (no clip or motion under way): most of these components are
    /// at rest in any frame, and the engine passes over them without looking further.</summary>
    internal virtual bool Idle => false;

    internal void Advance(Clock clock) => Tick(IgnoreTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime);

    protected abstract void Tick(float deltaSeconds);
}
