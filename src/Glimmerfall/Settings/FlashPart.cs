using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Settings;

/// <summary>Marks the bright flare of an effect (a blast's core, a burst of glow, the ring of a removal).
/// With reduced flashing the effect is shown without it; its rings, shards and sparks still show
/// where the blast went.</summary>
public sealed class FlashPart : Component
{
    // On every showing: a kept effect shown again follows the setting of now.
    protected override void OnEnable()
    {
        if (GetComponent<SpriteRenderer>() is { } flare)
            flare.Enabled = !GameSettings.ReducedFlashing(Engine.Services.Preferences);
    }
}
