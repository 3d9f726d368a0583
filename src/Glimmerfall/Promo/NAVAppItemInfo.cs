namespace Glimmerfall.Promo;

/// <summary>An app of the native promotion.</summary>
public sealed class NAVAppItemInfo : PromoPicture;
