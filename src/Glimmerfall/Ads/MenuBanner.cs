using Glimmerfall.Promo;

namespace Glimmerfall.Ads;

/// <summary>What the play menus ask of the advert layer and the native promotion when they come and go.</summary>
public static class MenuBanner
{
    /// <summary>A menu over the board takes the banner's place; the native promotion shows under it while
    /// the network answers.</summary>
    public static void MenuShown()
    {
        AdmobManager.Instance?.ShowBanner(false);
        if (AdsNativeGameController.Instance is { } native && native.Engine.Services.Device.InternetReachable)
            native.EnableAdsGame();
    }

    /// <summary>Play goes on under the banner.</summary>
    public static void MenuHidden()
    {
        AdmobManager.Instance?.ShowBanner(true);
        MenuClosed();
    }

    /// <summary>A menu that leaves the scene takes the native promotion with it.</summary>
    public static void MenuClosed() => AdsNativeGameController.Instance?.DisableAdsGame();
}
