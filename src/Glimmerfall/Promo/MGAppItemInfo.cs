namespace Glimmerfall.Promo;

/// <summary>An app of the more-games list. Picture and texts stay null until its download ends.</summary>
public sealed class MGAppItemInfo
{
    /// <summary>The icon's sprite id.</summary>
    public string? spriteIcon;
    public string? strName, strDescription, strPack;
}
