using Glimmerfall.Platform;

namespace Glimmerfall.Rating;

/// <summary>A rating panel that its close button hides.</summary>
public sealed class ControlRate : Component
{
    public void Close() => GameObject.SetActive(false);
}
