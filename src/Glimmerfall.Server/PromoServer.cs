using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Glimmerfall.Platform;

namespace Glimmerfall.Server;

/// <summary>
/// The promotion server: "/GetVersion.php" answers promo-version.json and "/GetListApp.php" promo-list.json,
/// both edited by the operator and read again on every request; "/promo/icon/N.png" and "/promo/ss/N.png"
/// are the pictures. promo-answer.json says how each answers ("version", "list", "pictures": "normal",
/// "slow" after "delaySeconds", "fail" with HTTP 500, "garbage", or "huge": "hugeMegabytes" of body, and
/// for a picture a header claiming an image far too large), so every failure path can be produced.
/// </summary>
public sealed class PromoServer
{
    public const string VersionFile = "promo-version.json", ListFile = "promo-list.json", AnswerFile = "promo-answer.json";

    private const string InitialVersion = """{ "version": { "ver": 2.9 } }""";
    private const string InitialAnswer =
        """
        {
          "version": "normal",
          "list": "normal",
          "pictures": "normal",
          "delaySeconds": 10,
          "hugeMegabytes": 100
        }
        """;

    private readonly string _dir;
    private readonly PromoPictures _pictures = new();

    public PromoServer(string dataDir)
    {
        _dir = dataDir;
        WriteIfAbsent(VersionFile, InitialVersion);
        WriteIfAbsent(ListFile, DefaultList());
        WriteIfAbsent(AnswerFile, InitialAnswer);
    }

    public Task Version(HttpContext http) => AnswerText(http, "version", VersionFile);

    public Task List(HttpContext http) => AnswerText(http, "list", ListFile);

    public async Task Picture(HttpContext http, string kind, string file)
    {
        var mode = await Mode(http, "pictures");
        if (mode is null)
            return;
        var png = file.EndsWith(".png", StringComparison.Ordinal) && int.TryParse(file[..^4], out int number) ? _pictures.Get(kind, number) : null;
        if (png is null)
        {
            http.Response.StatusCode = 404;
            return;
        }
        http.Response.ContentType = "image/png";
        switch (mode.Value.Mode)
        {
            case "garbage":
                await http.Response.WriteAsync("this is not a picture", http.RequestAborted);
                return;
            case "huge":
                await http.Response.Body.WriteAsync(PngWriter.HeaderOnly(60000, 60000), http.RequestAborted);
                return;
        }
        await http.Response.Body.WriteAsync(png, http.RequestAborted);
    }

    private async Task AnswerText(HttpContext http, string endpoint, string file)
    {
        var mode = await Mode(http, endpoint);
        if (mode is null)
            return;
        http.Response.ContentType = "application/json";
        switch (mode.Value.Mode)
        {
            case "garbage":
                await http.Response.WriteAsync("<html>this is not the promotion document", http.RequestAborted);
                return;
            case "huge":
                await Huge(http, mode.Value.HugeMegabytes);
                return;
        }
        string text;
        try
        {
            text = await File.ReadAllTextAsync(Path.Combine(_dir, file), http.RequestAborted);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            await Fail(http, $"{file} cannot be read: {ex.Message}");
            return;
        }
        await http.Response.WriteAsync(text, http.RequestAborted);
    }

    // The answer file's mode for an endpoint, after the delay when slow; none when the answer is given already.
    private async Task<(string Mode, double HugeMegabytes)?> Mode(HttpContext http, string endpoint)
    {
        JsonObject answer;
        try
        {
            answer = JsonNode.Parse(await File.ReadAllTextAsync(Path.Combine(_dir, AnswerFile), http.RequestAborted)) as JsonObject
                ?? throw new JsonException("the document is not a JSON object");
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
        {
            await Fail(http, $"{AnswerFile} cannot be used: {ex.Message}");
            return null;
        }
        string mode = answer[endpoint] is JsonValue v && v.TryGetValue(out string? s) ? s : "normal";
        switch (mode)
        {
            case "slow":
                await Task.Delay(TimeSpan.FromSeconds(Number(answer, "delaySeconds", 10)), http.RequestAborted);
                return ("normal", 0);
            case "fail":
                await Fail(http, $"the promotion server is failing on purpose (\"{endpoint}\": \"fail\")");
                return null;
        }
        return (mode, Number(answer, "hugeMegabytes", 100));
    }

    // A body that starts like a list and never ends in time: spaces, a block at a time, until the size or the client gives up.
    private static async Task Huge(HttpContext http, double megabytes)
    {
        var block = Encoding.ASCII.GetBytes(new string(' ', 64 * 1024));
        await http.Response.WriteAsync("{\"data\":[", http.RequestAborted);
        long left = (long)(megabytes * 1024 * 1024);
        try
        {
            for (; left > 0 && !http.RequestAborted.IsCancellationRequested; left -= block.Length)
                await http.Response.Body.WriteAsync(block.AsMemory(0, (int)Math.Min(block.Length, left)), http.RequestAborted);
        }
        catch (Exception ex) when (ex is OperationCanceledException or IOException)
        {
        }
    }

    private static async Task Fail(HttpContext http, string why)
    {
        http.Response.StatusCode = 500;
        await http.Response.WriteAsync(why);
    }

    private void WriteIfAbsent(string file, string text)
    {
        string path = Path.Combine(_dir, file);
        if (!File.Exists(path))
            File.WriteAllText(path, text);
    }

    // The game's own built-in list, shipped with the host as its first list.
    private static string DefaultList()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("DefaultListApp.json")
            ?? throw new InvalidOperationException("the first promotion list is not in the host's assembly");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private static double Number(JsonObject o, string name, double fallback) =>
        o[name] is JsonValue v && v.TryGetValue(out double d) && d >= 0 && double.IsFinite(d) ? d : fallback;
}
