namespace Glimmerfall.Platform;

/// <summary>The outcome of a web request: a body, or an error text. Status is the HTTP status, 0 when no
/// answer came (refused, timed out, not allowed).</summary>
public sealed record WebResponse(string? Error, string Text, byte[] Bytes, int Status = 200)
{
    public bool Ok => Error is null;
    public static WebResponse Failed(string error, int status = 0, string text = "") => new(error, text, Array.Empty<byte>(), status);
}

/// <summary>HTTP requests. They finish later; the game waits for the task in a routine. A request never
/// throws: every failure is a failed response.</summary>
public interface IWebRequests
{
    Task<WebResponse> Get(string url, TimeSpan timeout);

    /// <summary>Sends a JSON body.</summary>
    Task<WebResponse> PostJson(string url, string json, TimeSpan timeout);
}
