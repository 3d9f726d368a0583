namespace Glimmerfall.Promo;

/// <summary>A promoted app of the full-screen popup.</summary>
public sealed class AGAppItemInfo : PromoPicture;
