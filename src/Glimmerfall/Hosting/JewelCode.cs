namespace Glimmerfall.Hosting;

/// <summary>A jewel written in a board text: its type (colour, 8 magic, 99 star, -1 any) and power.</summary>
public readonly record struct JewelCode(int Type, int Power)
{
    /// <summary>The type of a "?" token: whatever the fill picks.</summary>
    public const int Any = -1;
}
