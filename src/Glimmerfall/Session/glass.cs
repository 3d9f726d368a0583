using Glimmerfall.Platform;

namespace Glimmerfall.Session;

/// <summary>The red flash over the board: its player is switched off again when the flash ends, so it
/// costs nothing between flashes.</summary>
#pragma warning disable CS8981 // the name the flash has always had
public sealed class glass : Component
{
    public Animation amin = null!;

    /// <summary>Called by the event at the end of the flash clip.</summary>
    public void DisableAnimator() => amin.Enabled = false;
}
#pragma warning restore CS8981
