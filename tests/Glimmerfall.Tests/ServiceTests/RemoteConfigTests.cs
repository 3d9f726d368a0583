using System.Text.Json.Nodes;
using Glimmerfall.Ads;
using Glimmerfall.App;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;

namespace Glimmerfall.Tests.ServiceTests;

public class RemoteConfigTests
{
    // A home screen whose manager has fetched from the host, with the fetch handled on the game's side. The
    // host runs on the calling thread, as the game's loop does, so the test reads its class-wide members there.
    private static HeadlessHost Fetched(Uri address, TimeSpan? timeout = null)
    {
        var host = new HeadlessHost(serviceHost: address, serviceTimeout: timeout ?? TimeSpan.FromSeconds(5));
        host.LoadScene(SceneNames.Home);
        RemoteFetch.Settle(host);
        return host;
    }

    [Fact]
    public async Task A_fetch_that_succeeds_replaces_the_values_and_a_key_the_host_lacks_takes_its_registered_default()
    {
        await using var live = await LiveHost.Start();
        live.Configure("normal", new JsonObject { ["MaxCountMenuLose"] = 3, ["min_level_show_rate"] = 25, ["mapscene_show_menurate"] = false });
        using var host = Fetched(live.Address);

        var (configure, ads) = (Configure.instance, AdmobManager.Instance!);
        Assert.Equal((3, 25, false), (ads.m_nMaxCountMenuLose, configure.iMinLevel_ShowRate, configure.bMapScene_Show_MenuRate));
        // Absent on the host: the registered defaults, not the built-in 12, 5 and 1.
        Assert.Equal((9, 4, 999, 999, 1), (configure.iMapScene_ShowRate_TimeNumber, configure.iMinLevel_ShowAdsFull,
            ads.m_nMaxCountMenuHome, ads.m_nMaxCountPause, ads.m_nMaxCountMenuWin));
        foreach (var line in new[] { "RemoteConfig configured and ready!", "Fetching data...", "Fetch completed successfully!", "Remote data loaded and ready (last fetch time" })
            Assert.True(host.Log.Contains(line), line);
    }

    [Theory]
    [InlineData("throttle", "Fetch throttled until ")]
    [InlineData("fail", "Fetch failed for unknown reason")]
    [InlineData("slow", "Fetch failed for unknown reason")]
    [InlineData("garbage", "Fetch failed for unknown reason")]
    public async Task A_fetch_that_is_throttled_fails_times_out_or_reads_garbage_leaves_the_built_in_values_for_the_run(string mode, string line)
    {
        await using var live = await LiveHost.Start();
        live.Configure(mode, new JsonObject { ["MaxCountMenuLose"] = 3, ["min_level_show_ads"] = 9 }, delaySeconds: 30);
        // Long enough for a normal answer on a machine busy with other tests, short of the slow answer's delay.
        using var host = Fetched(live.Address, TimeSpan.FromSeconds(5));

        Assert.True(host.Log.Contains("Fetch encountered an error."));
        Assert.True(host.Log.Contains(line));
        Assert.False(host.Log.Contains("Remote data loaded"));
        Assert.Equal((1, 5, 12), (AdmobManager.Instance!.m_nMaxCountMenuLose, Configure.instance.iMinLevel_ShowAdsFull, Configure.instance.iMapScene_ShowRate_TimeNumber));
        Assert.Empty(host.Engine.Errors);
    }

    [Fact]
    public async Task With_no_host_at_the_address_the_fetch_fails_and_the_game_plays_on()
    {
        var live = await LiveHost.Start();
        var gone = live.Address;
        await live.DisposeAsync();
        using var host = Fetched(gone);

        Assert.True(host.Log.Contains("Fetch failed for unknown reason"));
        Assert.Equal(1, AdmobManager.Instance!.m_nMaxCountMenuLose);
    }
}
