namespace Glimmerfall.Desktop.Art;

/// <summary>Where one picture sits in the atlas, in pixels (its padding not included).</summary>
public readonly record struct AtlasSlot(int X, int Y, int Width, int Height);
