namespace Glimmerfall.Platform;

/// <summary>Whether a sprite is clipped to the enabled sprite masks.</summary>
public enum MaskInteraction
{
    None,
    VisibleInsideMask,
}
