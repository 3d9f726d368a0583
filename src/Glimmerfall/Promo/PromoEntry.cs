namespace Glimmerfall.Promo;

/// <summary>One app of the promotion list, as list preparation reads it.</summary>
public sealed record PromoEntry(string IconUrl, string Name, string Description, string Package, string SsUrl,
    int AdsPower, int AdsNative);
