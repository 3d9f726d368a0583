namespace Glimmerfall;

/// <summary>A promoted app of the full-screen popup. Picture and texts stay null until its download ends.</summary>
public sealed class AGAppItemInfo
{
    /// <summary>The screenshot's sprite id.</summary>
    public string? spriteSS;
    public string? strName, strPack;
}
