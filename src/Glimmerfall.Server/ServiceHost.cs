using Microsoft.AspNetCore.Http.Json;

namespace Glimmerfall.Server;

/// <summary>
/// The game's service host: the remote configuration ("/config"), the analytics collector
/// ("/analytics", and a page of the last events at "/") and the promotion server ("/GetVersion.php",
/// "/GetListApp.php" and the pictures under "/promo/"). Listens on loopback unless --urls says otherwise;
/// keeps its files in --data-dir (default: "data" beside the project).
/// </summary>
public static class ServiceHost
{
    public const string DefaultUrl = "http://127.0.0.1:5080";

    // The game sends at most a few hundred small events at once; anything far bigger is not ours.
    private const long MaxBodyBytes = 1024 * 1024;

    public static WebApplication Build(string[] args)
    {
        var builder = WebApplication.CreateSlimBuilder(args);
        if (string.IsNullOrEmpty(builder.Configuration["urls"]))
            builder.WebHost.UseUrls(DefaultUrl);
        builder.WebHost.ConfigureKestrel(k => k.Limits.MaxRequestBodySize = MaxBodyBytes);
        string dataDir = builder.Configuration["data-dir"] is { Length: > 0 } dir
            ? Path.GetFullPath(dir)
            : Path.Combine(builder.Environment.ContentRootPath, "data");
        Directory.CreateDirectory(dataDir);
        builder.Services.AddSingleton(new RemoteConfigFile(Path.Combine(dataDir, RemoteConfigFile.FileName)));
        builder.Services.AddSingleton(new AnalyticsCollector(Path.Combine(dataDir, AnalyticsCollector.FileName)));
        builder.Services.AddSingleton(new PromoServer(dataDir));
        builder.Services.Configure<JsonOptions>(o => o.SerializerOptions.WriteIndented = true);

        var app = builder.Build();
        app.MapGet("/config", (RemoteConfigFile config, CancellationToken cancel) => config.Answer(cancel));
        app.MapPost("/analytics", (HttpRequest request, AnalyticsCollector collector) => collector.Take(request));
        app.MapGet("/analytics", (AnalyticsCollector collector, int? count) => Results.Text(collector.LastJson(count ?? 50), "application/json"));
        app.MapGet("/GetVersion.php", (HttpContext http, PromoServer promo) => promo.Version(http));
        app.MapGet("/GetListApp.php", (HttpContext http, PromoServer promo) => promo.List(http));
        app.MapGet("/promo/{kind}/{file}", (HttpContext http, PromoServer promo, string kind, string file) => promo.Picture(http, kind, file));
        app.MapGet("/", (AnalyticsCollector collector) => Results.Content(collector.Page(), "text/html; charset=utf-8"));
        app.Logger.LogInformation("Service host data in {DataDir}", dataDir);
        return app;
    }
}
