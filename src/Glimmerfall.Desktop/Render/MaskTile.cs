using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Render;

/// <summary>An enabled sprite mask as found this frame.</summary>
public readonly record struct MaskTile(SpriteMask Mask, DrawSpace Space);
