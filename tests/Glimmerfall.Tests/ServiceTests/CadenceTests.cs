/*
 * Checks when AdmobManager shows an interstitial or the banner, with the adverts simulated by the
 * headless host. At prepares a home screen at a given level, and Asks repeats one kind of request
 * and reports which attempts raised host.Ads.Shows. The manager keeps a counter and a limit for
 * each kind of screen change, and reads the level from the static PLayerInfo.MapPlayer. A host
 * must therefore exist, and the level be set, before a test asks for anything.
 */
using Glimmerfall.Ads;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Tests.ServiceTests;

public class CadenceTests
{
    // The home screen with the manager started and its first adverts loaded; the level being played set.
    private static HeadlessHost At(int level)
    {
        var host = new HeadlessHost();
        host.LoadScene(SceneNames.Home);
        host.Step();
        PLayerInfo.MapPlayer = Player.ForLevel(level);
        return host;
    }

    // Asks for the kind n times, a frame apart so the next interstitial has loaded; which asks showed one.
    private static int[] Asks(HeadlessHost host, ShowAdsMenu kind, int n)
    {
        var shown = new List<int>();
        for (int i = 1; i <= n; i++)
        {
            // Shows is a running total for the host, so only a rise across this one call tells
            // that this attempt showed an advert. Attempts are numbered from 1, which is how the
            // expected arrays read.
            int before = host.Ads.Shows;
            AdmobManager.Instance!.ShowInterstitialAds(kind);
            if (host.Ads.Shows > before)
                shown.Add(i);
            host.Step();
        }
        return shown.ToArray();
    }

    /// <summary>
    /// Levels 4 and 5 lie either side of the minimum. The Map and FreeCoin rows use level 1 to show
    /// that the minimum does not hold them back.
    /// </summary>
    [Theory]
    [InlineData(5, ShowAdsMenu.Win, new[] { 1, 2, 3 })]
    [InlineData(5, ShowAdsMenu.Lose, new[] { 1, 2, 3 })]
    [InlineData(4, ShowAdsMenu.Win, new int[0])]
    [InlineData(4, ShowAdsMenu.Lose, new int[0])]
    [InlineData(1, ShowAdsMenu.Map, new[] { 1, 2, 3 })]
    [InlineData(1, ShowAdsMenu.WorldSelect, new int[0])]
    [InlineData(1, ShowAdsMenu.FreeCoin, new[] { 1, 2, 3 })]
    public void With_every_limit_at_1_each_counted_change_shows_one_and_wins_and_losses_only_from_the_minimum_level(
        int level, ShowAdsMenu kind, int[] shown)
    {
        using var host = At(level);
        Assert.Equal(shown, Asks(host, kind, 3));
        // Below the minimum the counters stand still.
        if (level < 5)
            Assert.Equal((1, 1), (AdmobManager.Instance!.m_nCountMenuWin, AdmobManager.Instance.m_nCountMenuLose));
    }

    [Fact]
    public void A_lose_limit_of_3_shows_every_third_loss_and_a_limit_of_0_shows_none()
    {
        using var host = At(6);
        var ads = AdmobManager.Instance!;
        ads.m_nMaxCountMenuLose = 3;
        // Seven asks complete two rounds of three, at the 3rd and 6th; the 7th only begins another
        // round.
        Assert.Equal([3, 6], Asks(host, ShowAdsMenu.Lose, 7));
        // Zero switches the kind off. It does not mean an advert at every ask.
        ads.m_nMaxCountMenuWin = 0;
        Assert.Empty(Asks(host, ShowAdsMenu.Win, 3));
    }

    [Fact]
    public void Without_a_loaded_interstitial_the_counter_resets_and_a_new_one_is_asked_for()
    {
        using var host = At(5);
        // The rate is changed after At has loaded the first interstitial, so that one can still
        // show and only later loads come back empty.
        host.Ads.Settings = host.Ads.Settings with { FillRate = 0 };
        // The one loaded at start shows; the next load gets nothing.
        AdmobManager.Instance!.ShowInterstitialAds(ShowAdsMenu.Map);
        host.Step();
        AdmobManager.Instance.ShowInterstitialAds(ShowAdsMenu.Map);

        Assert.Equal(1, host.Ads.Shows);
        // The second ask showed nothing, yet the counter is back at 1: a missed advert is not owed
        // to the next change.
        Assert.Equal(1, AdmobManager.Instance.m_nCountMenuMap);
        Assert.True(host.Log.Contains("=> Interstitial is not load!"));
    }

    [Fact]
    public void The_home_screens_interstitial_can_only_be_the_first_screen_of_a_run()
    {
        using var host = At(1);
        // The home screen has cleared the first-open flag.
        Assert.Empty(Asks(host, ShowAdsMenu.MainMenu, 2));
        // Flag and counter are both set by hand to bring back the state of a run's first screen.
        // The first ask uses it up, so the second shows nothing.
        AdmobManager.Instance!.bIsOpenFirstInThisSession = true;
        AdmobManager.Instance.m_nCountMenuHome = 1;
        Assert.Equal([1], Asks(host, ShowAdsMenu.MainMenu, 2));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void The_banner_shows_during_play_only_from_the_minimum_level(int level, bool visible)
    {
        using var session = new Session.SessionHost(level: level);
        session.Host.Step(2);
        Assert.Equal(visible, session.Host.Ads.Banner!.Visible);
        // Size and position are checked at level 3 too: below the minimum the banner exists and is
        // merely hidden.
        Assert.Equal((BannerSize.SmartBanner, AdPosition.Bottom), (session.Host.Ads.Banner.Size, session.Host.Ads.Banner.Position));
        AdmobManager.Instance!.ShowBanner(false);
        Assert.False(session.Host.Ads.Banner.Visible);
    }

    [Fact]
    public void A_banner_that_fails_to_load_is_dropped_and_the_next_show_asks_for_a_new_one()
    {
        using var host = new HeadlessHost();
        // This must come before the scene loads, because the home screen asks for its banner while
        // starting and that load has to fail.
        host.Ads.Settings = host.Ads.Settings with { FillRate = 0 };
        host.LoadScene(SceneNames.Home);
        host.Step();
        var failed = host.Ads.Banner!;
        Assert.True(failed.Destroyed);

        PLayerInfo.MapPlayer = Player.ForLevel(5);
        host.Ads.Settings = host.Ads.Settings with { FillRate = 1 };
        AdmobManager.Instance!.ShowBanner(true);
        host.Step();
        // The failed banner is already destroyed, so showing it again would be no use; a different
        // object must have taken its place.
        Assert.NotSame(failed, host.Ads.Banner);
        Assert.True(host.Ads.Banner!.Visible);
    }

    [Fact]
    public void Every_load_asks_with_the_games_request()
    {
        // The request comes from a static method, so neither a host nor a scene is needed.
        var request = AdmobManager.CreateAdRequest();
        Assert.Equal([""], request.TestDevices);
        Assert.Equal(["game"], request.Keywords);
        Assert.Equal(("male", false, "9B30FF"), (request.Gender, request.TagForChildDirectedTreatment, request.Extras["color_bg"]));
    }

    [Fact]
    public void The_screen_property_names_the_play_scene_and_its_level()
    {
        using var session = new Session.SessionHost(level: 12);
        var analytics = (RecordingAnalytics)session.Engine.Services.Analytics;
        Assert.Equal("AND_PlayScene_Level_12", analytics.UserProperties["Player_Current_Screen"]);
    }
}
