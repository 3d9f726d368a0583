using Glimmerfall.Ads;
using Glimmerfall.Ads.House;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Promo;

namespace Glimmerfall.Tests.ServiceTests;

public class HouseAdPosterTests
{
    [Fact]
    public void An_interstitial_shows_the_promoted_games_whose_pictures_arrived_in_turn_and_else_our_own_art()
    {
        using var host = new HeadlessHost();
        host.LoadScene(SceneNames.Home);
        // The promotion list is prepared from the built-in one (no host answers) before the store is set here.
        host.RunFor(2);
        var poster = HouseAdView.Instance!;
        var promoted = AGAssetsStorage.Instance!;
        promoted.CreateArrayStructItems(3);
        // The first never got its own picture; the other two did.
        promoted.SetDataForStruct(0, Sprites.PromoDefault, "Stand-in", "com.example.standin");
        promoted.SetDataForStruct(1, "promo/shot/1", "Gem Rush", "com.example.gemrush");
        promoted.SetDataForStruct(2, "promo/shot/2", "Pearl Tide", "com.example.pearltide");

        string[] headlines = [Show(host), Show(host), Show(host)];

        Assert.Equal(["Gem Rush", "Pearl Tide", "Gem Rush"], headlines);
        Assert.True(poster.PromoShot.GameObject.ActiveSelf);
        Assert.False(poster.OwnArt.ActiveSelf);

        promoted.CreateArrayStructItems(0);
        Assert.Equal("500 levels of sparkle", Show(host));
        Assert.True(poster.OwnArt.ActiveSelf);
        Assert.False(poster.PromoShot.GameObject.ActiveSelf);
    }

    // One interstitial on the map's counter, looked at, then closed by its button once it shows.
    private static string Show(HeadlessHost host)
    {
        AdmobManager.Instance!.ShowInterstitialAds(ShowAdsMenu.Map);
        var poster = HouseAdView.Instance!;
        Assert.True(host.RunUntil(() => poster.Fullscreen.ActiveSelf, 2));
        string headline = poster.Headline.Value;
        Assert.True(host.RunUntil(() => poster.CloseButton.ActiveInHierarchy, 5));
        host.TapOverlay(poster.CloseButton);
        Assert.True(host.RunUntil(() => !poster.Fullscreen.ActiveSelf, 1));
        // The next interstitial has loaded a frame later.
        host.Step(2);
        return headline;
    }
}
