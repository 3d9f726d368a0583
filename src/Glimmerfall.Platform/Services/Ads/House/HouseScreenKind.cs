namespace Glimmerfall.Platform;

/// <summary>What the house network covers the screen with.</summary>
public enum HouseScreenKind
{
    None,
    Interstitial,
    Video,
}
