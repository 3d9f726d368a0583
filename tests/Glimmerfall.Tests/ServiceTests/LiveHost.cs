using System.Text.Json.Nodes;
using Glimmerfall.Server;
using Microsoft.AspNetCore.Builder;

namespace Glimmerfall.Tests.ServiceTests;

/// <summary>The service host started in-process on a free loopback port, with a data folder of its own.</summary>
internal sealed class LiveHost : IAsyncDisposable
{
    private readonly WebApplication _app;

    private LiveHost(WebApplication app, string dataDir, Uri address)
    {
        _app = app;
        DataDir = dataDir;
        Address = address;
    }

    public string DataDir { get; }

    /// <summary>The host's base address, ending in a slash.</summary>
    public Uri Address { get; }

    public string ConfigPath => Path.Combine(DataDir, RemoteConfigFile.FileName);
    public string CollectedPath => Path.Combine(DataDir, AnalyticsCollector.FileName);

    public static async Task<LiveHost> Start(string? dataDir = null, int port = 0)
    {
        dataDir ??= Directory.CreateTempSubdirectory("glimmerfall-host-").FullName;
        var app = ServiceHost.Build(["--urls", $"http://127.0.0.1:{port}", "--data-dir", dataDir, "--Logging:LogLevel:Default", "Warning"]);
        await app.StartAsync();
        return new LiveHost(app, dataDir, new Uri(app.Urls.Single().TrimEnd('/') + "/"));
    }

    /// <summary>Rewrites the operator's file: an answer mode and the values.</summary>
    public void Configure(string mode, JsonObject? values = null, double delaySeconds = 10)
    {
        var document = new JsonObject { ["mode"] = mode, ["delaySeconds"] = delaySeconds, ["values"] = values ?? new JsonObject() };
        File.WriteAllText(ConfigPath, document.ToJsonString());
    }

    /// <summary>The lines the collector has appended, parsed.</summary>
    public JsonObject[] Collected() => File.Exists(CollectedPath)
        ? File.ReadAllLines(CollectedPath).Where(l => l.Length > 0).Select(l => JsonNode.Parse(l)!.AsObject()).ToArray()
        : [];

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }
}
