/*
 * Checks what the home scene sets up when it opens and what its exit, back and rate controls ask
 * for. Each test opens a ShellHost, acts through a tap, a back press or a direct call of a
 * handler, and then reads the outcome from the engine's recording services, the preferences, the
 * quit flag or the list of opened addresses.
 */
using Glimmerfall.Ads;
using Glimmerfall.App;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Rating;

namespace Glimmerfall.Tests.Shell;

public class HomeTests
{
    [Fact]
    public void The_home_screen_hides_the_banner_reports_itself_and_starts_the_menu_music()
    {
        using var app = new ShellHost(SceneNames.Home);
        var ads = AdmobManager.Instance!;
        app.Host.Step();

        Assert.False(ads.bIsOpenFirstInThisSession);
        Assert.False(ads.m_bIsShowBannerOnLoad);
        Assert.Equal("AND_HomeScene", ((RecordingAnalytics)app.Engine.Services.Analytics).UserProperties["Player_Current_Screen"]);
        Assert.True(((RecordingGameAnalytics)app.Engine.Services.GameAnalytics).Initialized);
        Assert.Equal("music/menu", app.Host.Audio.Outputs.Single(o => o.Name == "music").Track);
    }

    [Fact]
    public void The_back_key_on_home_quits()
    {
        using var app = new ShellHost(SceneNames.Home);
        app.Engine.Input.PressBack();
        app.Host.Step();

        Assert.True(app.Engine.QuitRequested);
    }

    [Fact]
    public void The_exit_button_quits_and_the_back_key_elsewhere_does_not()
    {
        // The block disposes the info app before the home app is built, so the two never run side
        // by side.
        using (var info = new ShellHost(SceneNames.Info))
        {
            info.Engine.Input.PressBack();
            info.Host.Step();
            Assert.False(info.Engine.QuitRequested);
        }
        using var home = new ShellHost(SceneNames.Home);
        home.Tap("Exit");
        Assert.True(home.Engine.QuitRequested);
    }

    /// <summary>
    /// The address decides the joint: one without a query gets "?id=", one that already has
    /// "?lang=en" gets "&amp;id=". The id is escaped, so the "&amp;" and "=" in "a b&amp;c=d"
    /// become %26 and %3D and cannot split the query.
    /// </summary>
    [Theory]
    [InlineData("com.glimmerfall.game", "https://store.glimmerfall.example/apps/details", "https://store.glimmerfall.example/apps/details?id=com.glimmerfall.game")]
    [InlineData("a b&c=d", "https://store.example/app?lang=en", "https://store.example/app?lang=en&id=a%20b%26c%3Dd")]
    public void Rate_opens_the_store_page_with_the_package_id_as_a_query_value(string package, string address, string url)
    {
        using var app = new ShellHost(SceneNames.Home);
        // Configure.instance is there once a scene is open, so the overrides go after the host is
        // built and before the tap that reads them.
        Configure.instance.strPackageId = package;
        Configure.instance.strStoreAddress = address;
        app.Tap("Rate");

        Assert.Equal([url], app.Opened);
    }

    [Fact]
    public void The_map_rate_button_counts_the_visit_to_the_store()
    {
        using var app = new ShellHost(SceneNames.Home);
        var buttons = app.Engine.FindAll<TheBachBtnInfoScene>().Single();
        buttons.OnClickRateMapScene();
        // The second call shows that the count adds up rather than being set to 1.
        buttons.OnClickRateMapScene();

        Assert.Equal(2, app.Engine.Services.Preferences.GetInt("RATE_COUNT", 0));
        Assert.Equal(2, app.Opened.Count);
    }
}
