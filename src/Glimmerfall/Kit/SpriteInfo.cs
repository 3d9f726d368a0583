namespace Glimmerfall.Kit;

/// <summary>One picture of the catalogue: its id, its size where it is drawn (world units for board
/// pieces, design units for the overlay) and the pixel size it is painted at.</summary>
public sealed record SpriteInfo(string Id, float Width, float Height, int PixelWidth, int PixelHeight);
