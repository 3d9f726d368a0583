namespace Glimmerfall;

/// <summary>An app of the native promotion. Picture and texts stay null until its download ends.</summary>
public sealed class NAVAppItemInfo
{
    /// <summary>The screenshot's sprite id.</summary>
    public string? spriteSS;
    public string? strName, strPack;
}
