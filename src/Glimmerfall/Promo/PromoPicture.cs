using Glimmerfall.Kit;

namespace Glimmerfall.Promo;

/// <summary>An app shown by its screenshot: the promoted-game popup's and the native promotion's records.
/// Picture and texts stay null until its download ends.</summary>
public abstract class PromoPicture
{
    /// <summary>The screenshot's sprite id.</summary>
    public string? spriteSS;
    public string? strName, strPack;

    /// <summary>The screenshot, or the stand-in while it is still loading (never the app drawn before).</summary>
    public string Shown => spriteSS ?? Sprites.PromoDefault;
}
