using Glimmerfall.Ads;
using Glimmerfall.Platform;

namespace Glimmerfall.Session;

/// <summary>The pause menu: the banner gives way to it while it is open.</summary>
public sealed class PauseUI : Component
{
    protected override void OnEnable() => MenuBanner.MenuShown();

    protected override void OnDisable() => MenuBanner.MenuHidden();
}
