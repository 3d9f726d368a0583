using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>Marks the bright flare of an effect (a blast's core, a burst of glow, the ring of a removal).
/// With reduced flashing a copy of the effect is made without it; its rings, shards and sparks still show
/// where the blast went.</summary>
public sealed class FlashPart : Component
{
    protected override void Awake()
    {
        if (GameSettings.ReducedFlashing(Engine.Services.Preferences) && GetComponent<SpriteRenderer>() is { } flare)
            flare.Enabled = false;
    }
}
