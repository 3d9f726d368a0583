/*
 * Follows analytics events from the game's log calls through QueuedAnalytics to the collector of a
 * LiveHost. The queue keeps one JSON line per event, in memory and in a file. Flush sends the
 * waiting lines and leaves them in the file when the host doesn't answer, so another queue opened
 * on the same path can deliver them. The tests flush before they read what was collected.
 */
using Glimmerfall.Ads;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Tests.ServiceTests;

public class AnalyticsTests
{
    [Fact]
    public async Task The_games_events_arrive_at_the_collector_with_their_names_and_parameters()
    {
        // The server has to run first because the game host takes its address. Disposal goes in
        // reverse, so the game closes before the server it sends to.
        await using var live = await LiveHost.Start();
        using var host = new HeadlessHost(serviceHost: live.Address);
        host.LoadScene(SceneNames.Home);
        PLayerInfo.MapPlayer = Player.ForLevel(7);
        AdmobManager.Instance!.AnalyticLogEvent_LOSE(7);
        host.Engine.Services.GameAnalytics.ProgressionEvent(ProgressionStatus.Complete, "WIN_LEVEL_7", "OPEN_GAME_COUNT_1", 61000);
        var queue = (QueuedAnalytics)host.Engine.Services.Analytics;
        await queue.Flush();

        var collected = live.Collected();
        // Single checks the count as well as the name: a lost or doubled event throws.
        var screen = collected.Single(o => (string?)o["name"] == "Player_Current_Screen");
        Assert.Equal(("user_property", "AND_HomeScene"), ((string?)screen["kind"], (string?)screen["parameters"]!["value"]));
        var lose = collected.Single(o => (string?)o["name"] == "AND_LevelComplete_LOSE")["parameters"]!;
        Assert.Equal(("1.0", "Lose_level_7"), ((string?)lose["Version"], (string?)lose["Complete_Level"]));
        Assert.False(string.IsNullOrEmpty((string?)lose["Devices_Model"]));
        var win = collected.Single(o => (string?)o["kind"] == "progression")["parameters"]!;
        Assert.Equal(("Complete", "WIN_LEVEL_7", "OPEN_GAME_COUNT_1", 61000),
            ((string?)win["status"], (string?)win["progression01"], (string?)win["progression02"], (int)win["score"]!));
        Assert.Empty(queue.Pending);
    }

    [Fact]
    public async Task With_the_host_down_events_wait_in_the_file_and_arrive_in_order_once_it_is_back()
    {
        var folder = Directory.CreateTempSubdirectory("glimmerfall-analytics-").FullName;
        string file = Path.Combine(folder, QueuedAnalytics.FileName);
        int port;
        // This host is started only to obtain a free port. It is disposed as soon as the port is
        // read, so the flush below meets an address where it no longer listens.
        await using (var first = await LiveHost.Start())
            port = first.Address.Port;
        var address = new Uri($"http://127.0.0.1:{port}/");
        using var web = new HttpWebRequests();
        var log = new MemoryLog();
        var down = new QueuedAnalytics(file, web, address, log);
        down.LogEvent("first", new Dictionary<string, object> { ["n"] = 1 });
        down.DesignEvent("CLICK_RATE_PLAY_SCENE:Click_Rate_Level_20:RateStar_5");
        await down.Flush();
        Assert.Equal(2, File.ReadAllLines(file).Length);
        Assert.True(log.Contains("they stay in analytics.jsonl"));

        // A later run finds them in the file and sends them when the host answers.
        await using var live = await LiveHost.Start(port: port);
        var later = new QueuedAnalytics(file, web, address, log);
        await later.Flush();
        Assert.Equal(["first", "CLICK_RATE_PLAY_SCENE:Click_Rate_Level_20:RateStar_5"], live.Collected().Select(o => (string?)o["name"]));
        Assert.Empty(later.Pending);
        // Reading the file also proves it still exists, since ReadAllLines throws on a missing
        // one: delivery empties it and does not delete it.
        Assert.Empty(File.ReadAllLines(file));
    }

    [Fact]
    public void The_queue_file_keeps_the_newest_lines_within_its_capacity_and_drops_damaged_ones()
    {
        var folder = Directory.CreateTempSubdirectory("glimmerfall-analytics-").FullName;
        string file = Path.Combine(folder, QueuedAnalytics.FileName);
        // One good line and two damaged ones: the second isn't JSON, the third is JSON but its
        // kind is a number.
        File.WriteAllText(file, "{\"kind\":\"event\",\"name\":\"old\"}\nnot json at all\n{\"kind\":3}\n");
        var log = new MemoryLog();
        var queue = new QueuedAnalytics(file, new OfflineWeb(), null, log, capacity: 3);
        Assert.True(log.Contains("analytics.jsonl: 2 damaged lines dropped"));
        for (int i = 0; i < 4; i++)
            queue.LogEvent("e" + i);

        // The surviving "old" and e0 to e3 make five lines for a capacity of 3, so the oldest two,
        // "old" and e0, are gone. Nothing is flushed here, so logging alone must have rewritten
        // the file.
        string[] names = ["e1", "e2", "e3"];
        Assert.Equal(names, queue.Pending.Select(Name));
        Assert.Equal(names, File.ReadAllLines(file).Select(Name));
    }

    private static string? Name(string line) => (string?)System.Text.Json.Nodes.JsonNode.Parse(line)!["name"];
}
