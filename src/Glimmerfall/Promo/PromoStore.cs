using Glimmerfall.App;
using Glimmerfall.Platform;

namespace Glimmerfall.Promo;

/// <summary>Opens an app's page in the store, the way the game opens its own.</summary>
public static class PromoStore
{
    /// <summary>Opens the page; an app whose package id has not arrived yet has no page to open.</summary>
    public static void Open(Engine engine, string? packageId)
    {
        if (string.IsNullOrEmpty(packageId))
            return;
        engine.Services.Device.OpenUrl(Configure.instance.StorePageUrl(packageId));
    }
}
