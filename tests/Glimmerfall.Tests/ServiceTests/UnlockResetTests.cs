/*
 * Covers the two actions of the info screen that rewrite progress: opening every level in return
 * for a finished partner video, and the reset that deletes the stored keys. Each goes from its
 * button through a request menu to a result menu. Progress is held both in DataLoader.MyData and
 * in the preferences, so the tests check the memory directly and the stored copy through a new
 * PlayerUtils. The unlock needs a map visit earlier in the same run.
 */
using Glimmerfall.Ads;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Shell;
using Glimmerfall.Tests.Shell;
using Glimmerfall.WorldMap;

namespace Glimmerfall.Tests.ServiceTests;

public class UnlockResetTests
{
    /// <summary>
    /// Single throws unless the scene holds exactly one manager, so call this only with the info
    /// screen loaded.
    /// </summary>
    private static ManagerUnlockAllLevel Manager(ShellHost app) => app.Engine.FindAll<ManagerUnlockAllLevel>().Single();

    // The info screen after a map visit of this run (the map fills the progress list and says it opened).
    private static ShellHost InfoAfterMap(IPreferences? prefs = null)
    {
        var app = new ShellHost(SceneNames.Map, prefs);
        // Gives the map time to fill the progress list before the scene is left.
        app.Host.RunFor(1);
        app.Host.LoadScene(SceneNames.Info);
        app.Host.Step();
        return app;
    }

    [Fact]
    public void Before_the_map_has_been_opened_in_this_run_the_unlock_button_is_disabled()
    {
        using var app = new ShellHost(SceneNames.Info);
        app.Host.Step();
        Assert.False(Manager(app).BtnUnlock.Interactable);
        app.Tap("BtnUnlock");
        Assert.False(Manager(app).objRequest_MenuUnlock.ActiveSelf);
    }

    [Theory]
    [InlineData("watch", "UNLOCK OK!", true)]
    [InlineData("close", "The Video was skipped! Unlock false", false)]
    [InlineData("fail", "Error! Video not available.\nPlease, try again", false)]
    [InlineData("none", "Error! Video not available.\nPlease, try again", false)]
    public void The_unlock_goes_through_the_second_networks_own_callback_and_only_a_finished_video_opens_every_level(
        string video, string text, bool unlocked)
    {
        var prefs = new MemoryPreferences();
        using var app = InfoAfterMap(prefs);
        var manager = Manager(app);
        // The unlock gives 2 stars, so starting from 3 shows whether the record in memory was
        // really rewritten.
        DataLoader.MyData[0].Stars = 3;
        app.Host.PartnerAds.Settings = app.Host.PartnerAds.Settings with { FailShows = video == "fail", FillRate = video == "none" ? 0 : 1 };
        // A video loaded before the fill rate fell to 0 could still be shown, so it is used up
        // here with a callback that does nothing.
        if (video == "none")
        {
            app.Host.PartnerAds.Show(AdmobManager.PartnerPlacement, _ => { });
            app.Host.Step();
            app.Tap("AdClose");
        }
        app.Host.Step();
        bool shared = false;
        // Stands in the advert manager's shared callback; it must stay untouched, because the
        // unlock passes its own callback to the partner network.
        AdmobManager.OnAction_AfterAdsFinish = () => shared = true;

        app.Tap("BtnUnlock");
        Assert.True(manager.objRequest_MenuUnlock.ActiveSelf);
        app.Tap("BtnOKUnlockAll");
        Assert.False(manager.objRequest_MenuUnlock.ActiveSelf);
        // Runs just past the video's length, so it counts as finished.
        if (video == "watch")
            app.Host.RunFor(app.Host.PartnerAds.Settings.VideoSeconds + 0.1);
        // Closed after a single frame, long before its end, so it counts as skipped.
        if (video == "close")
        {
            app.Host.Step();
            app.Tap("AdClose");
        }

        Assert.True(manager.objResult_MenuUnlock.ActiveSelf);
        Assert.Equal(text, manager.txUnlockContain.Value);
        Assert.False(shared);
        // Read back from the preferences, which shows that the unlock was saved as well as applied
        // in memory.
        var records = new PlayerUtils(prefs, app.Host.Log).Load();
        Assert.Equal(unlocked, records.All(r => !r.Locked && r.Stars == 2));
        Assert.Equal(unlocked, DataLoader.MyData[0].Stars == 2);
    }

    [Fact]
    public void The_reset_deletes_every_key_and_the_next_map_visit_opens_only_level_1()
    {
        var prefs = new MemoryPreferences();
        using var app = InfoAfterMap(prefs);
        DataLoader.UnlockToGetScreenshot(app.Engine.Services);
        // A key outside the level data, to show that the reset reaches further than progress.
        prefs.SetInt("RATE_COUNT", 3);
        var manager = Manager(app);

        app.Tap("BtnRestone");
        Assert.True(manager.objRequest_MenuRestone.ActiveSelf);
        app.Tap("BtnOKRestone");
        Assert.True(manager.objResult_MenuRestone.ActiveSelf);
        // The key is passed as the assert's message, so a failure names the one left behind.
        foreach (var key in new[] { "DATA", "one", "RATE_COUNT", "FirstTimeOpenApp", "UseHint" })
            Assert.False(prefs.HasKey(key), key);

        // With the keys gone the map starts as on a first run: it writes "one" again and a list
        // with only level 1 open.
        app.Host.LoadScene(SceneNames.Map);
        app.Host.RunFor(1);
        Assert.Equal(1, prefs.GetInt("one"));
        var records = new PlayerUtils(prefs, app.Host.Log).Load();
        Assert.Equal([1], records.Where(r => !r.Locked).Select(r => r.Level));
    }
}
