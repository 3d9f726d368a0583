namespace Glimmerfall;

/// <summary>What the play menus ask of the advert layer when they come and go.</summary>
public static class MenuBanner
{
    /// <summary>A menu over the board takes the banner's place.</summary>
    public static void MenuShown() => AdmobManager.Instance?.ShowBanner(false);

    /// <summary>Play goes on under the banner.</summary>
    public static void MenuHidden() => AdmobManager.Instance?.ShowBanner(true);
}
