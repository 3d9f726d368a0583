using Glimmerfall.Platform;

namespace Glimmerfall.Session;

/// <summary>Drives the session clock once a frame while both its switch and its tick gate are open.</summary>
public sealed class TimerUpdate : Component
{
    private static readonly EngineLocal<TimerUpdate> InstanceSlot = new();

    public static TimerUpdate Instance { get => InstanceSlot.Value; set => InstanceSlot.Value = value; }

    /// <summary>The second gate: closed while a menu holds the clock.</summary>
    public bool bIsAllowUpdateTick = true;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    protected override void Update()
    {
        if (bIsAllowUpdateTick)
            Timer.timer.Tick();
    }

    public void disableUpdateTick() => bIsAllowUpdateTick = false;

    public void enableUpdateTick() => bIsAllowUpdateTick = true;
}
