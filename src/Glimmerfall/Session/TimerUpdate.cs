using Glimmerfall.Platform;

namespace Glimmerfall.Session;

/// <summary>Drives the session clock once a frame while both its switch and its tick gate are open.</summary>
public sealed class TimerUpdate : Component
{
    public static TimerUpdate Instance = null!;

    /// <summary>The second gate: closed while a menu holds the clock.</summary>
    public bool bIsAllowUpdateTick = true;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => SceneWide.Release(ref Instance, this);

    protected override void Update()
    {
        if (bIsAllowUpdateTick)
            Timer.timer.Tick();
    }

    public void disableUpdateTick() => bIsAllowUpdateTick = false;

    public void enableUpdateTick() => bIsAllowUpdateTick = true;
}
