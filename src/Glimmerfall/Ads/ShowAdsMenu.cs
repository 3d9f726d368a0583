namespace Glimmerfall.Ads;

/// <summary>The screen changes that may carry a full-screen advert.</summary>
public enum ShowAdsMenu
{
    MainMenu = 0,
    Map = 1,
    WorldSelect = 2,
    Gameplay = 3,
    Win = 4,
    Lose = 5,
    UpLevel = 6,
    Pause = 7,
    FreeCoin = 8,
}
