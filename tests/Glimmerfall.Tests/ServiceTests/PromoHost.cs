using System.Text.Json.Nodes;
using System.Threading;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Promo;
using Glimmerfall.Server;

namespace Glimmerfall.Tests.ServiceTests;

/// <summary>The promotion server's files on a live host, and a game run until its list is prepared and every
/// picture download has ended.</summary>
internal static class PromoHost
{
    public static void Answer(this LiveHost live, string version = "normal", string list = "normal", string pictures = "normal",
        double delaySeconds = 10, double hugeMegabytes = 100) =>
        File.WriteAllText(Path.Combine(live.DataDir, PromoServer.AnswerFile), new JsonObject
        {
            ["version"] = version, ["list"] = list, ["pictures"] = pictures,
            ["delaySeconds"] = delaySeconds, ["hugeMegabytes"] = hugeMegabytes,
        }.ToJsonString());

    public static void Serve(this LiveHost live, double version, string? list = null)
    {
        File.WriteAllText(Path.Combine(live.DataDir, PromoServer.VersionFile), new JsonObject { ["version"] = new JsonObject { ["ver"] = version } }.ToJsonString());
        if (list is not null)
            File.WriteAllText(Path.Combine(live.DataDir, PromoServer.ListFile), list);
    }

    /// <summary>A list of apps "a", "b", ...: the first `promoted` of them with both flags.</summary>
    public static string List(int count, int promoted, string? screenshot = null)
    {
        var data = new JsonArray();
        for (int i = 1; i <= count; i++)
            data.Add(new JsonObject
            {
                ["index"] = i.ToString(), ["icon_url"] = $"promo/icon/{i}.png", ["name"] = $"App {i}",
                ["description"] = $"Game number {i}", ["package"] = $"com.example.app{i}",
                ["ss_url"] = screenshot ?? $"promo/ss/{i}.png",
                // Numbers are read from numbers and numeric strings alike.
                ["ads_power"] = i <= promoted ? 1 : 0, ["ads_native"] = i <= promoted ? "1" : "0",
            });
        return new JsonObject { ["data"] = data }.ToJsonString();
    }

    /// <summary>A home screen whose exchange has ended and whose records are all filled. The host runs on the
    /// calling thread, as the game's loop does, so the test reads its class-wide members there.</summary>
    public static HeadlessHost Started(Uri? address, IPreferences? prefs = null, TimeSpan? timeout = null)
    {
        var host = new HeadlessHost(preferences: prefs ?? new MemoryPreferences(), serviceHost: address,
            serviceTimeout: timeout ?? TimeSpan.FromSeconds(5));
        host.LoadScene(SceneNames.Home);
        // The requests end on the thread pool: frames alone may outrun them.
        var deadline = DateTime.UtcNow.AddSeconds(15);
        while (!(ControllerServer.Instance!.bIsDone && Filled()) && DateTime.UtcNow < deadline)
        {
            host.Step();
            Thread.Sleep(1);
        }
        Assert.True(ControllerServer.Instance!.bIsDone && Filled(), "the promotion exchange did not end");
        return host;
    }

    public static AGAppItemInfo[] Promoted => AGAssetsStorage.Instance!.m_pStructItem;
    public static NAVAppItemInfo[] Native => NAVAssetsStorage.Instance!.m_pStructItem;
    public static MGAppItemInfo[] More => MGAssetsStorage.Instance!.m_pStructItem;

    private static bool Filled() =>
        Promoted.All(r => r.strName is not null) && Native.All(r => r.strName is not null) && More.All(r => r.strName is not null);
}
