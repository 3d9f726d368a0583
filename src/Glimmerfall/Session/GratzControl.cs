using Glimmerfall.Platform;

namespace Glimmerfall.Session;

/// <summary>A praise banner: it hides itself when its clip ends.</summary>
public sealed class GratzControl : Component
{
    /// <summary>Called by the event at the end of the banner's clip.</summary>
    public void OnFinished() => GameObject.SetActive(false);
}
